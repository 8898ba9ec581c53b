namespace Prindle.Pet;

/// <summary>Draws the next fidget whenever the performer on its object comes to rest.</summary>
public sealed class RandomBehavior : Component
{
    /// <summary>So many more lots than the others has variant 0, in which the pet just stands.</summary>
    const int SpareLots = 2;

    /// <summary>How many variants there are.</summary>
    public int Range { get; init; }

    public int Draw() => Chance.Between(0, Range + SpareLots) is var lot && lot < Range ? lot : 0;

    protected override void OnCreated()
    {
        var performer = Owner.Get<Performer>();
        performer.StateEntered += state =>
        {
            if (state.Name == PetChart.IdleState)
                performer.Set(PetParameters.IdleType, Draw());
        };
    }
}
