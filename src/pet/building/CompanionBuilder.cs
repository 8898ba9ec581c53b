/*
 * Builds the companion model, puts it beside the pet and gives it the parts that let it act. Add
 * chooses between AddHusky and AddChick, and each places the model through Stand and returns the
 * component that Add then ties to the pet and to the performer's events. The husky goes on the
 * stage by itself, while the chick hangs under the pet's PlayerPos and is carried along with it.
 * Mind builds the behaviour tree that steers the companion afterwards.
 */
using static Prindle.Pet.PetParameters;

namespace Prindle.Pet;

/// <summary>
/// Gives a pet its friend: a second husky for a husky, a chick for any other. The two share one origin and so one
/// route; only the friend's figure stands aside.
/// </summary>
static class CompanionBuilder
{
    const float TurnSpeed = 720, OnTheSpot = 0.01f, ChickScale = 0.46f, HuskyScale = 0.66f;
    const int CalmFidgets = 4;

    /// <summary>
    /// The two glances are a quarter of a cycle apart, so the gaze goes round in a circle twice a
    /// second.
    /// </summary>
    static readonly Clip RollingEyes = Clip.Loop("RollingEyes", 0.5).Face(FaceShape.Dizzy, 0.5f)
        .Glance(PetFace.LookRight, t => Wave.Sine(t)).Glance(PetFace.LookUp, t => Wave.Sine(t, 1, 0.25));

    public static PetModel Add(SceneObject stage, PlayerAniController pet, StateChart chart)
    {
        bool isHusky = pet.CurrentPlayerType == PlayerType.HuskyDog;
        var model = PetModel.Build(Companion.LookFor(pet.CurrentPlayerType), chart: chart).Get<PetModel>();
        Companion companion = isHusky ? AddHusky(stage, pet, model) : AddChick(pet, model);
        companion.playerControl = pet;
        // The end of the entry scene can be reached by an event in a clip or by entering the
        // waking state, and both lead to the same call.
        model.Performer.Events[PetCues.EnterSceneEnd] = companion.EnterSceneEnd;
        model.Performer.Entries[PetChart.WakingUp] = companion.EnterSceneEnd;
        // The walker and the tree are added disabled, so building the companion does not start it
        // moving.
        model.Owner.With(companion, new RandomBehavior { Range = CalmFidgets }, new Walker { Enabled = false },
            new PlayerDressControl { Model = model, AddName = Companion.DressSuffix },
            new BehaviourTree(tree => Mind(tree, pet)) { Enabled = false });
        PetColliders.AddSecondParts(model);
        return model;
    }

    static HuskyPlayer AddHusky(SceneObject stage, PlayerAniController pet, PetModel husky)
    {
        stage.Add(husky.Owner);
        Stand(husky, HuskyScale, new(-0.74f, 0, 0.3f), beside: pet);
        // The pet's own figure steps aside too, which puts the two 1.14 apart sideways in the
        // pet's measure. Only the figure moves, so the start position read below from PlayerPos is
        // not shifted.
        pet.Model.Figure.At(0.4f, 0, -0.25f);
        return new HuskyPlayer
        {
            PlayerAni = husky.Performer,
            StartPosition = pet.PlayerPos.LocalPosition,
            StartRotate = pet.PlayerPos.LocalAngles,
        };
    }

    static ChickPlayer AddChick(PlayerAniController pet, PetModel chick)
    {
        pet.PlayerPos.Owner.Add(chick.Owner);
        Stand(chick, ChickScale, new(-0.86f, 0, 0.75f), beside: pet);
        var performer = chick.Performer;
        var eyes = chick.Owner.Add(new ChickEyes { playerControl = pet, PlayerAni = performer });
        // Additive, so the rolling eyes come on top of whatever clip the chick is playing.
        performer.Layers.Add(new ClipLayer([new ClipState(RollingEyes)]) { Additive = true });
        // A tap on the head sets the eyes rolling, and the next entry into idle steadies them.
        performer.Events[PetCues.SecondHeadTapped] = () => eyes.RotateState(ChickEyes.Rolling);
        performer.Entries[PetChart.IdleState] = () => eyes.RotateState(ChickEyes.Steady);
        return new ChickPlayer { PlayerAni = performer };
    }

    /// <summary>Both its size and its place are in the pet's own measure.</summary>
    static void Stand(PetModel friend, float size, Vector3 place, PlayerAniController beside)
    {
        friend.Transform.LocalScale = size * beside.Transform.LocalScale;
        // The figure's place is scaled along with the friend, so it is divided by size first:
        // -0.86 for the chick becomes about -1.87, and 0.46 times that is -0.86 again.
        friend.Figure.At(place / size);
    }

    /// <summary>It runs where the pet is sent, and a husky keeps its friend company in a sulk.</summary>
    static TreeTask Mind(BehaviourTree tree, PlayerAniController pet)
    {
        var isAction = tree.Variable<bool>(PetVariables.IsAction);
        var isCanMove = tree.Variable<bool>(PetVariables.IsCanMove);
        // Facing the player comes after the move and is checked all the while, so a new order to
        // move breaks it off.
        var walk = new SequenceTask(
            new PlayerMoveTwo { IsMove = isCanMove, angularSpeed = TurnSpeed, arriveDistance = OnTheSpot },
            new GuardTask(() => !isCanMove.Value, new FaceThePlayer()) { KeepsChecking = true });
        var sulk = new PlayerUnHappyHusky { IsRotate = true, angularSpeed = TurnSpeed, arriveDistance = OnTheSpot };
        // Order is priority. An action interrupts what is running and clears its own flag, so it
        // acts once and lets the next choice through. The walk can also interrupt, but its guard
        // does not keep checking, which lets it go on to face the player once isCanMove is false.
        // The sulk comes last and interrupts nothing.
        return new SelectorTask(
            new GuardTask(() => isAction.Value, new CallTask(() => isAction.Value = false)) { Interrupts = true },
            new GuardTask(() => isCanMove.Value, walk) { Interrupts = true },
            new GuardTask(() => pet.CurrentPlayerType == PlayerType.HuskyDog && pet.playerAni.IsIn(UnHappy), sulk));
    }
}
