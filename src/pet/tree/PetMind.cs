namespace Prindle.Pet;

/// <summary>
/// What a pet does when it is left alone. The player comes first, then a ball that has just been put out; otherwise it
/// rests, and between rests shows a need or has another kick.
/// </summary>
/// <param name="pet">Whose mind it is.</param>
/// <param name="sulkAngles">How it stands while it sulks; null if it has no place for that.</param>
/// <param name="leadsAPair">A companion goes wherever it goes.</param>
sealed class PetMind(PlayerAniController pet, Vector3? sulkAngles, bool leadsAPair)
{
    const float ShortestRestSeconds = 9, LongestRestSeconds = 15;
    const float TurnSpeed = 720, OnTheSpot = 0.01f, KickReach = 0.95f, SwingSeconds = 0.3f;
    const int KicksAtANewBall = 3;

    bool CanRoam => pet.IsAtRest && WalkArea.At(pet.Transform.Position) is not null;

    public BehaviourTree Build() => new(Root) { Enabled = false };

    static TreeTask SeesBall() => new CanSeeObject2 { fieldOfViewAngle = 360, offset = Vector3.UnitY };

    static TreeTask Kick()
    {
        var kick = new AddForce2();
        return new SequenceTask(
            new Seek2 { angularSpeed = TurnSpeed, arriveDistance = KickReach },
            new WaitTask(SwingSeconds),
            new CallTask(() => kick.targetGameObject.Value = null),
            kick,
            new WaitTask(1.2f));
    }

    static TreeTask PlayBall(int kicks) =>
        new SequenceTask(new RepeatTask(new GuardTask(SeesBall(), Kick())) { Times = kicks }, new FaceThePlayer());

    TreeTask Root(BehaviourTree tree)
    {
        var isAction = tree.Variable<bool>(PetVariables.IsAction);
        var isCanMove = tree.Variable<bool>(PetVariables.IsCanMove);
        var seesNewBall = new SequenceTask(new CheckTask(() => PlayerPrefsKey.HaveMoveBall && CanRoam), SeesBall());
        return new SelectorTask(
            new GuardTask(() => isAction.Value, new CallTask(() => isAction.Value = false)) { Interrupts = true },
            new GuardTask(() => isCanMove.Value, Walk(isCanMove)) { Interrupts = true },
            new GuardTask(seesNewBall, PlayBall(KicksAtANewBall)) { Interrupts = true },
            new SequenceTask(new WaitTask(ShortestRestSeconds, LongestRestSeconds), Pastime(tree)));
    }

    /// <summary>A tap while it is still turning round fails the turn, so that the next walk begins at once.</summary>
    SequenceTask Walk(Shared<bool> isCanMove) => new(
        leadsAPair
            ? new PlayerMoveOne { IsMove = isCanMove, angularSpeed = TurnSpeed, arriveDistance = OnTheSpot }
            : new PlayerMove { IsMove = isCanMove, angularSpeed = TurnSpeed, arriveDistance = OnTheSpot },
        new GuardTask(() => !isCanMove.Value, new FaceThePlayer()) { KeepsChecking = true });

    /// <summary>It shows each need that is low, one after another.</summary>
    TreeTask Pastime(BehaviourTree tree)
    {
        var happy = tree.Variable<float>(PetVariables.Happy);
        var sulk = new PlayerUnHappy
        {
            PlayerRotate = sulkAngles ?? default,
            IsRotate = true,
            angularSpeed = TurnSpeed,
            arriveDistance = OnTheSpot,
        };
        return new SequenceTask(
            Show(tree.Variable<float>(PetVariables.Strength), PetParameters.Hungry),
            Show(tree.Variable<float>(PetVariables.Energy), PetParameters.Sleepy),
            Perhaps(() => happy.Value <= Mood.Low && sulkAngles is not null && CanRoam, sulk),
            Perhaps(() => pet.Ball is { IsActive: true } && CanRoam, PlayBall(kicks: 1)));
    }

    // Whatever takes over from a need has a state of its own to go to, so the need is not sent back to idle.
    TreeTask Show(Shared<float> need, string trigger) => Perhaps(
        () => need.Value <= Mood.Low && pet.IsAtRest,
        new PlayerStateAction { StateVariable = need, paramaterName = trigger, IsAutoEnd = true });

    static TreeTask Perhaps(Func<bool> condition, TreeTask task) =>
        new SelectorTask(new GuardTask(condition, task), new CheckTask(() => true));
}
