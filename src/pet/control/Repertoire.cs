namespace Prindle.Pet;

/// <summary>The states that a kind of pet has in one room in place of its tricks.</summary>
/// <param name="Actions">Those of <see cref="PetChart.Action"/>, and whichever they lead to.</param>
public sealed record Repertoire(IReadOnlyList<ClipState> Actions)
{
    /// <summary>Fidgets of its own, which it chooses from along with the usual ones.</summary>
    public IReadOnlyList<ClipState> Fidgets { get; init; } = [];

    /// <summary>The states of an action that plays clips one after another and returns to idling.</summary>
    public static IEnumerable<ClipState> Sequence(int number, IReadOnlyList<Clip> steps)
    {
        return steps.Select((clip, index) =>
            (index == 0 ? PetChart.Action(number, clip) : new ClipState(NameOf(index), clip).Tagged(PetTags.BigAction))
            .To(PetParameters.Run, When.On(PetParameters.Run)).Then(NameOf(index + 1)));

        string NameOf(int step) => step == steps.Count ? PetChart.IdleState : $"Action{number}.{step}";
    }
}
