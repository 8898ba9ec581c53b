/*
 * Shows the dot for the action's time and hands the pet from its own behaviour tree to a chase
 * tree. Begin disables the one and enables the other, and PutAway stops the chase however the
 * action ends. Chase lets the pet run only while HasEscaped holds.
 */
namespace Prindle.Pet;

/// <summary>An action in which the finger moves a dot of light, and the pet does nothing but chase it.</summary>
public sealed class LaserGame : MoveItems
{
    const float CaughtWithin = 0.5f, EscapedBeyond = 0.9f, TurnSpeed = 720;

    BehaviourTree chase = null!;

    public required Transform Dot { get; init; }

    /// <summary>
    /// The gap between 0.5 and 0.9 keeps the pet from twitching: with the dot 0.7 away, a pet that
    /// has caught it stays put. A dot off the walkable ground counts as its nearest point there,
    /// and height is ignored.
    /// </summary>
    bool HasEscaped => !Pet.playerAni.IsTagged(PetTags.BigAction) && WalkArea.At(Pet.Transform.Position) is { } ground
        && Vector3.Distance(ground.Nearest(Dot.Position).Flat, Pet.Transform.Position.Flat) > EscapedBeyond;

    protected override void OnCreated()
    {
        base.OnCreated();
        chase = Pet.Owner.Add(new BehaviourTree(Chase) { Enabled = false });
    }

    protected override void Begin()
    {
        Show();
        (Pet.IsMove, Pet.PlayerTree!.Enabled, chase.Enabled) = (true, false, true);
        Pet.Model.Watch(Dot);
    }

    protected override void PutAway()
    {
        base.PutAway();
        (Pet.IsMove, chase.Enabled, Pet.PlayerAgent.Enabled) = (false, false, false);
        Pet.Model.Watch(null);
        // The chase can be cut off in mid-stride, so each gait flag is cleared.
        foreach (string gait in (string[])[PetParameters.Walk, PetParameters.Trot, PetParameters.Run])
            Pet.playerAni.Set(gait, false);
    }

    protected override void OnFinished()
    {
        OnInterrupted();
        // After a full game the pet walks home from where the chase left it.
        Pet.WalkTo(Pet.PlayerPos.Position);
    }

    protected override void OnInterrupted() => Pet.EnterSceneEnd();

    TreeTask Chase(BehaviourTree tree)
    {
        var follow = new UseLaser
        {
            Strength = Pet.PlayerTree!.Variable<float>(PetVariables.Strength),
            angularSpeed = TurnSpeed,
            arriveDistance = CaughtWithin,
        };
        return new GuardTask(() => HasEscaped, new SequenceTask(
            new CallTask(() => follow.targetTransform.Value = Dot), follow, new CallTask(Pet.PlayerAgent.ClearPath)));
    }
}
