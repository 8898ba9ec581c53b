namespace Prindle.Home;

/// <summary>What one of the lawn's buttons makes a pet do, for a kind that does not play with toys.</summary>
/// <param name="Name">No two acts share one.</param>
/// <param name="Emblem">The shape on its button, seen from -z.</param>
/// <param name="Script">Puts its props on the stage, and makes the script that plays it.</param>
sealed record LawnAct(string Name, Func<Shape> Emblem, Func<ActStage, ActionScript> Script)
{
    /// <summary>The pet's clips, in turn; none if its kind has states of its own for the action.</summary>
    public IReadOnlyList<Clip> Steps { get; init; } = [];

    /// <summary>Played as it begins. Null is the pet's own call.</summary>
    public string? Sound { get; init; }

    /// <summary>The script's time, where that is not the length of the steps.</summary>
    public float? Seconds { get; init; }

    public Sprite Icon => field ??= new Snapshot(Name, () => Fixture.Of($"Acts/Emblem/{Name}", Emblem))
    {
        Yaw = -15,
        Pitch = 18,
    };

    public void AddTo(ActStage stage, int number)
    {
        var script = Script(stage);
        (script.playerControl, script.CurrentAniType) = (stage.Pet, number);
        script.MoveTime = Seconds ?? Steps.Sum(step => step.Seconds);
        stage.Place.Add(script);
    }
}
