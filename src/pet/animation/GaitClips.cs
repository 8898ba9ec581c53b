/*
 * Builds walking, running, swimming, flying and jumping clips, whose movement of the root is a
 * bob, a leap or a turn and not travel. All gathers the looped gaits, the one-shot jumps and a
 * turn to each side. Cyclic motions in the loops use whole counts per round, so the last frame
 * runs into the first. Step and landing events are phases typed beside the curves they match.
 */
using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;
using static Prindle.Pet.Poses;

namespace Prindle.Pet;

/// <summary>Ways of getting about. They stay on the spot: whoever plays one moves the pet.</summary>
static class GaitClips
{
    public static Clip[] All()
    {
        // The root overshoots to 372 degrees, swings back to 357 and rests at 360, which faces the
        // same way as 0, so the pet ends as it began. Its leap peaks at phase .45, halfway between
        // .22 and .68.
        var turnRight = Once(PetClip.TurnRight, 1.1).Leap(.22, .68, 0.35f)
            .TurnY(Root, (.18, -22), (.7, 372), (.85, 357), (1, 360))
            .TurnY(Head, (.15, -15), (.35, 25), (.72, 18), (.86, -8))
            .Face(FaceShape.Happy, During(.15, .9));
        // The left turn is derived from the right one, so a change to the right turn's curves
        // reaches both.
        return [.. Gaits(), .. Jumps(), turnRight, turnRight.Mirrored(PetClip.TurnLeft)];
    }

    /// <summary>
    /// Walk shifts its bob by 0.5 and steps at .25 and .75, while Trot has no shift and steps at 0
    /// and .5; move the bob and the events together. Hop's leap must fit one loop: with a recoil of
    /// 0.16 its crouch starts at .24 - .224 = .016 and its landing ends at .8 + .192 = .992.
    /// </summary>
    static Clip[] Gaits() =>
    [
        Loop(PetClip.Walk, 0.72).With(Stepping).With(Wagging, strength: 0.6)
            .MoveY(Trunk, t => 0.03f * Hop(t, 2, 0.5) - 0.025f).TurnZ(Trunk, t => 3.5f * Sine(t, 1, 0.25))
            .Turn(Head, t => new(3 * Sine(t, 2, 0.2), 0, -5 * Sine(t, 1, 0.35))).Event(PetClips.StepEvent, .25, .75),

        Loop(PetClip.Trot, 0.5).With(Stepping, strength: 1.45).With(Wagging, strength: 0.5).With(Flapping, 2, 0.35)
            .MoveY(Root, t => 0.09f * Hop(t, 2)).Squash(Root, t => 0.96f + 0.06f * Hop(t, 2)).Hold(Tail, 18)
            .Turn(Head, t => new(-7 + 4 * Sine(t, 2, 0.2), 0, 4 * Sine(t))).Event(PetClips.StepEvent, 0, .5),

        Loop(PetClip.Run, 0.44).With(EarsBack, strength: 0.7).With(Flapping, strength: 0.7).Hold(Tail, 28)
            .MoveY(Root, t => 0.22f * Hop(t)).Squash(Root, t => 0.92f + 0.12f * Hop(t))
            .TurnX(Trunk, t => -13 * Sine(t, 1, -0.05)).TurnX(Head, t => 2 + 10 * Sine(t))
            .TurnX(RightArm, t => -16 - 48 * Sine(t, 1, 0.22)).TurnX(LeftArm, t => -16 - 48 * Sine(t, 1, 0.3))
            .TurnX(RightLeg, t => 14 + 46 * Sine(t, 1, 0.16)).TurnX(LeftLeg, t => 14 + 46 * Sine(t, 1, 0.24))
            .TurnBoth(RightHand, t => new(55 * Swell(t, 1, 0.75), 0, 0))
            .TurnBoth(RightFoot, t => new(30 * Swell(t), 0, 0))
            .Face(FaceShape.MouthOpen, 0.35f).Event(PetClips.StepEvent, 0),

        Loop(PetClip.Hop, 0.62).Leap(.24, .8, 0.4f, recoil: 0.16).With(Wagging)
            .Face(FaceShape.MouthOpen, t => 0.5f * Hop(t)),

        Loop(PetClip.Swim, 0.9).With(Stepping, times: 2, strength: 1.3).HoldBoth(RightArm, -35).HoldBoth(RightLeg, 30)
            .Hold(Trunk, -16).Hold(Head, 6).With(EarsBack, strength: 0.5).With(Wagging).Hold(Tail, 35)
            .MoveY(Trunk, t => 0.04f * Sine(t)).TurnZ(Trunk, t => 5 * Sine(t, 2))
            .TurnZ(Head, t => -5 * Sine(t, 2, 0.1)),

        Loop(PetClip.Fly, 0.9).With(Airborne).With(Flapping, times: 3, strength: 1.2).Hold(Trunk, -8).Hold(Head, 10)
            .MoveY(Root, t => 0.08f + 0.05f * Sine(t, 3, 0.5)).TurnZ(Trunk, t => 4 * Sine(t))
            .With(Stepping, strength: 0.4).Face(FaceShape.MouthOpen, 0.3f),
    ];

    /// <summary>
    /// Jump's crouch starts at .24 - 1.4 * .17 = .002, so a larger recoil or an earlier spring
    /// would cut off its beginning. Land starts at the moment of contact, hence its event at 0.
    /// </summary>
    static Clip[] Jumps() =>
    [
        Once(PetClip.Jump, 1).Leap(.24, .76, 0.8f, recoil: 0.17).With(Flapping, During(.2, .8), times: 5)
            .TurnX(Trunk, (.2, 4), (.34, -18), (.7, 12), (.84, 0)).Face(FaceShape.Happy, During(.22, .8)),

        Once(PetClip.Land, 0.55).With(Crouch, t => 1.3f * (Ramp(t, 0, .16) - Ramp(t, .2, .55)))
            .Squash(Root, t => 1 + 0.08f * Settle(t, .45, 1)).With(EarsDown, During(0, .7, .2))
            .Face(FaceShape.EyesClosed, During(0, .5, .1)).Event(PetClips.LandEvent, 0),
    ];
}
