/*
 * Builds the clips for ball games, for their outcomes and for dancing. The toy clips and outcomes
 * run once and lead back to Idle in the chart, while the dances loop until another state is
 * entered. Poses supplies the body shapes, and each clip lays its own timed turns and moves over
 * them. Where a clip has events, they are placed by hand at the fraction where the motion reaches
 * that moment, so keys and events have to be changed together.
 */
using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;
using static Prindle.Pet.Poses;

namespace Prindle.Pet;

/// <summary>Ball games, winning and losing, and dances.</summary>
static class PlayClips
{
    public static Clip[] All() => [.. WithToys(), .. Outcomes(), .. Dances()];

    /// <summary>
    /// Each Peak sits where the toy is met. The kicking leg, which is the right arm, swings from 48
    /// at .28 to -88 at .42, and Peak fires at .4, 0.36 s into 0.9. Header snaps the head from -32
    /// at .38 to 26 at .48 with Peak at .46. PickUp holds the neck at its lowest from .42 to .52
    /// with the mouth still open, and Peak falls inside that hold at .48.
    /// </summary>
    static Clip[] WithToys() =>
    [
        Once(PetClip.Kick, 0.9).TurnX(RightArm, (.28, 48), (.42, -88), (.6, -78), (.85, 0))
            .TurnX(RightHand, (.28, 55), (.42, -12), (.7, 10))
            .Turn(Trunk, (.28, 7, 10, 5), (.44, -20, -12, 6), (.62, -14, -8, 4), (.86, 2, 0, 0))
            .Move(Trunk, (.28, 0, 0, -.09), (.44, 0, .1, .14), (.62, 0, .07, .1), (.86, 0, 0, 0))
            .TurnX(Head, (.28, 12), (.44, 14), (.7, 2))
            .TurnBoth(RightLeg, t => new(22 * Window(t, .3, .85), 0, 0)).With(Flapping, During(.3, .8), times: 4)
            .Face(FaceShape.Devious, During(0, .5)).Face(FaceShape.Happy, During(.4, 1)).Event(PetClips.PeakEvent, .4),

        Once(PetClip.Header, 0.9).Leap(.24, .72, 0.5f, 0.15)
            .TurnX(Head, (.2, -24), (.38, -32), (.48, 26), (.64, 16), (.85, -4))
            .MoveZ(Neck, (.36, -.05), (.48, .13), (.8, 0)).Glance(PetFace.LookUp, During(0, .5))
            .Face(FaceShape.Happy, During(.4, .95, .06)).Event(PetClips.PeakEvent, .46),

        Once(PetClip.PickUp, 1).With(Bowing, During(.08, .82, .3)).With(Wagging, During(0, 1), times: 3)
            .TurnX(Neck, (.1, -8), (.42, 12), (.52, 12), (.84, -10))
            .MoveY(Neck, (.1, 0), (.42, -.14), (.52, -.14), (.8, 0))
            .Face(FaceShape.MouthOpen, During(.08, .52, .08)).Glance(PetFace.LookDown, During(0, .6))
            .Event(PetClips.PeakEvent, .48),
    ];

    /// <summary>
    /// Win makes two jumps, .14 to .42 and .51 to .78. The legs spread on the same arcs, Land fires
    /// at both ends, and the middle Crouch, .4 to .54, serves as the first landing and the second
    /// take-off. Miss turns the tail by 30 to cancel Drooping's -30, and takes Seated away again by
    /// 1 so that Idle can follow. Bow rises slightly towards Upright before it bends down.
    /// </summary>
    static Clip[] Outcomes() =>
    [
        Once(PetClip.Win, 2.2).With(Cheering, During(.08, .94)).Face(FaceShape.Happy, During(0, 1))
            .With(Flapping, During(0, 1), times: 10)
            .With(Crouch, t =>
                Window(t, 0, .16, .07) + 0.7f * Window(t, .4, .54, .06) + 0.7f * Window(t, .76, .92, .06))
            .MoveY(Root, t => 0.4f * Arc(t, .14, .42) + 0.4f * Arc(t, .51, .78))
            .TurnBoth(RightArm, t => new(0, 0, 14 * Sine(t, 6) * Window(t)))
            .TurnZ(Head, t => 9 * Sine(t, 1.5) * Window(t))
            .TurnBoth(RightLeg, t => new(0, 0, 26 * (Arc(t, .14, .42) + Arc(t, .51, .78))))
            .Event(PetClips.LandEvent, .42, .78),

        Once(PetClip.Miss, 2).Face(FaceShape.Shriek, During(0, .32, .06)).Face(FaceShape.Sad, During(.26, 1, .08))
            .With(EarsUp, During(0, .3, .05)).With(Seated, t => Ramp(t, .2, .34) - Ramp(t, .82, 1))
            .With(Drooping, During(.28, 1)).TurnX(Tail, t => 30 * Window(t, .28, 1))
            .Squash(Root, (.06, 1.12), (.22, 1.08), (.35, .86), (.46, 1))
            .TurnY(Head, t => 14 * Sine(t, 4) * Window(t, .42, .88)),

        Once(PetClip.Bow, 1.9).With(Upright, t => 0.3f * Window(t, 0, .3, .14)).With(Bowing, During(.2, .9, .18))
            .TurnX(Head, t => -6 * Window(t, .2, .9))
            .TurnBoth(RightWing, t => new Vector3(0, -24, 20) * Window(t, .1, .95))
            .Face(FaceShape.Smile, During(0, 1)).Face(FaceShape.EyesClosed, During(.24, .8, .08)),
    ];

    /// <summary>
    /// DanceSway raises the right arm in the first half of the loop and the left in the second,
    /// with a Step at the start of each, 0.55 s apart. DanceDisco gives each arm one half too, and
    /// its windows meet at .5 so that one arm is down before the other goes up. DanceTwirl turns by
    /// a full 360, so the jump back to 0 when it loops does not show; its raised leg comes down at
    /// .75, where Step fires.
    /// </summary>
    static Clip[] Dances() =>
    [
        Loop(PetClip.DanceSway, 1.1).Face(FaceShape.Happy).With(Wagging, strength: 1.6)
            .With(Flapping, times: 2, strength: 0.7)
            .TurnZ(Root, t => 9 * Sine(t)).MoveX(Root, t => -0.14f * Sine(t)).MoveY(Root, t => 0.1f * Hop(t, 2))
            .Squash(Root, t => 0.92f + 0.12f * Hop(t, 2)).TurnZ(Head, t => 13 * Sine(t, 1, 0.1))
            .TurnY(Hips, t => 16 * Sine(t))
            .Turn(RightArm, t => new Vector3(-35, 0, 38) * Math.Max(0, Sine(t)))
            .Turn(LeftArm, t => new Vector3(-35, 0, -38) * Math.Max(0, -Sine(t))).Event(PetClips.StepEvent, 0, .5),

        Loop(PetClip.DanceDisco, 1.9).With(Upright).Face(FaceShape.Smile).Face(FaceShape.MouthOpen, 0.45f)
            .With(Wagging, times: 4)
            .With(RightArmUp, t => Window(t, 0, .5, .08) * (0.85f + 0.2f * Swell(t, 4)))
            .With(LeftArmUp, t => Window(t, .5, 1, .08) * (0.85f + 0.2f * Swell(t, 4)))
            .Face(FaceShape.Wink, During(.2, .45, .04))
            .MoveX(Trunk, t => 0.06f * Sine(t, 4)).Squash(Root, t => 0.93f + 0.09f * Hop(t, 4))
            .HoldBoth(RightLeg, 0, 0, 10)
            .TurnY(Root, t => 16 * Sine(t)).Turn(Head, t => new(6 * Sine(t, 4), 0, 13 * Sine(t)))
            .Event(PetClips.StepEvent, 0, .25, .5, .75),

        Loop(PetClip.DanceTwirl, 2).With(Cheering).Face(FaceShape.Smile)
            .Face(FaceShape.EyesClosed, During(.05, .7, .05))
            .TurnY(Root, t => 360 * Ramp(t, .05, .7)).TurnZ(RightLeg, t => 62 * Window(t, 0, .75))
            .TurnZ(Root, t => 5 * Window(t, 0, .75))
            .MoveY(Root, t => 0.12f * Window(t, 0, .75)).With(Crouch, t => 0.7f * Window(t, .72, 1, .14))
            .Hold(Head, -6, 0, -8).With(Flapping, times: 4, strength: 0.6).Event(PetClips.StepEvent, .75),
    ];
}
