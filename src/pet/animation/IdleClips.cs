/*
 * Builds the clips for waiting, greeting, listening and speaking by stacking poses, bone curves
 * and face channels on one another. Numbers in a key list start with a phase from 0 to 1, followed
 * by the value there, so a clip can be made longer or shorter without moving its keys. Idle,
 * Listen and Talk are loops, whose waves run a whole number of times and whose keyed ear flicks
 * return to 0 before the end. The others play once, and wrap most of their motion in During or
 * Window so that it blends in and out. Event phases are written separately and must be kept in
 * step by hand.
 */
using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;
using static Prindle.Pet.Poses;

namespace Prindle.Pet;

/// <summary>What a pet does while it waits, greets, listens and speaks.</summary>
static class IdleClips
{
    /// <summary>
    /// LookAround overlaps its glances between .42 and .44, so the eyes swing right before the head
    /// gets there at .56. ChaseTail turns 720 degrees, two whole rounds, and so ends facing as it
    /// began; its 8 steps match its 8 hops. Sneeze sends its event at .48, as the head snaps from
    /// -30 at .45 to 24 at .5. PawGround swings the arm between 0 and -60 degrees 4 times, a
    /// quarter of the clip each, hence events .25 apart. Flutter lands at .78, where its height
    /// returns to 0. Wave crouches twice, before and after standing upright.
    /// </summary>
    public static Clip[] All() =>
    [
        Loop(PetClip.Idle, 5).With(Breathing, times: 2).With(Wagging, times: 2, strength: 0.7)
            .TurnZ(Head, t => 3.5f * Sine(t)).TurnY(Head, t => 3 * Sine(t, 1, 0.2)).TurnZ(Trunk, t => -1 * Sine(t))
            .Hold(Tail, 0, -38).TurnZ(RightEar, (.3, 0), (.325, -32), (.35, 4), (.375, -24), (.41, 0))
            .TurnZ(LeftEar, (.78, 0), (.805, 32), (.85, 0)),

        Once(PetClip.LookAround, 3.2).With(Breathing).With(EarsUp, During(0, 1))
            .Face(FaceShape.Curious, During(.03, .9))
            .Turn(Head, (.08, 0, 0, 0), (.2, -4, -38, -8), (.4, -8, -42, -10), (.56, -4, 38, 8), (.78, -10, 42, 10),
                (.92, 2, -4, 0))
            .Glance(PetFace.LookLeft, During(0, .44, .06)).Glance(PetFace.LookRight, During(.42, .82, .06)),

        Once(PetClip.Stretch, 2.8).With(Bowing, During(.03, .68, .2)).With(Wagging, During(.2, .7), times: 7)
            .TurnX(Head, (.25, -38), (.5, -44), (.72, -8), (.86, 4)).With(EarsBack, During(.1, .65))
            .MoveZ(Trunk, (.6, 0), (.76, .1)).TurnX(RightLeg, (.6, 0), (.76, 55))
            .Face(FaceShape.EyesClosed, During(.1, .82)).Face(FaceShape.MouthOpen, During(.18, .58)),

        Once(PetClip.ChaseTail, 2.6).TurnY(Root, t => 720 * Ramp(t, .18, .85))
            .With(Piece().Hold(Head, 6, 48, -12).Hold(Hips, 0, -24).Hold(Tail, 0, -50).Hold(Trunk, 0, 0, -8),
                During(0, .9))
            .With(Stepping, During(.15, .85), times: 8).MoveY(Root, t => 0.07f * Hop(t, 8) * Window(t, .15, .85))
            .Face(FaceShape.Devious, During(0, .85)).Face(FaceShape.TongueOut, During(.15, .85))
            .TurnZ(Head, t => 18 * Settle(t, .8, 1)),

        Once(PetClip.Sneeze, 1.9)
            .TurnX(Head, (.14, -12), (.22, -7), (.4, -28), (.45, -30), (.5, 24), (.64, 14), (.8, -3))
            .Squash(Root, (.14, 1.03), (.44, 1.1), (.5, .82), (.6, 1.04), (.7, 1))
            .MoveZ(Root, (.46, 0), (.56, -.14), (.75, -.14))
            .TurnY(Head, t => 26 * Settle(t, .62)).With(EarsBack, During(.45, .7, .04))
            .With(Flapping, During(.45, .7, .04), times: 9)
            .Face(FaceShape.Sleepy, During(0, .48, .05)).Face(FaceShape.MouthOpen, During(.05, .48, .1))
            .Face(FaceShape.Yuck, During(.44, .8, .05)).Event(PetClips.PeakEvent, .48),

        Once(PetClip.PawGround, 2).With(Breathing)
            .With(Piece().Hold(Head, 12, 10, -9).Hold(Trunk, 0, 0, 4), During(0, 1))
            .TurnX(RightArm, t => (-30 - 30 * Sine(t, 4)) * Window(t))
            .TurnX(RightHand, t => 45 * Swell(t, 4) * Window(t))
            .Glance(PetFace.LookDown, During(.05, .6)).Event(PetClips.StepEvent, .19, .44, .69),

        Once(PetClip.Flutter, 2.2).With(Flapping, During(.05, .85), times: 12).With(Crouch, During(.02, .26))
            .MoveY(Root, (.2, 0), (.4, .26), (.5, .2), (.62, .32), (.78, 0)).With(Airborne, During(.2, .8))
            .With(Crouch, During(.74, .96, .08)).Face(FaceShape.Happy, During(.3, .9)).Event(PetClips.LandEvent, .78),

        Once(PetClip.Wave, 2.4).With(Crouch, t => 0.6f * Window(t, 0, .16, .08)).With(Upright, During(.08, .92))
            .With(RightArmUp, During(.12, .88)).TurnZ(RightArm, t => 17 * Sine(t, 5) * Window(t, .15, .85))
            .TurnZ(RightHand, t => 24 * Sine(t, 5, 0.15) * Window(t, .15, .85))
            .TurnZ(Head, t => 13 * Window(t, .12, .9))
            .With(Wagging, During(0, 1), times: 5).With(Crouch, t => 0.6f * Window(t, .86, 1, .07))
            .Face(FaceShape.MouthOpen, t => 0.5f * Window(t, .1, .9)).Face(FaceShape.Smile, During(0, 1))
            .Face(FaceShape.Wink, During(.5, .8, .05)).Event(PetClips.PeakEvent, .2),

        Loop(PetClip.Listen, 2).With(Seated).With(RightArmUp).With(Breathing)
            .Hold(RightArm, 0, 0, 16).Shift(RightArm, 0.17f, -0.02f, 0.1f).Hold(RightHand, 0, 0, 22)
            .Hold(Head, 2, -12, -22).Hold(RightEar, 0, -12, -22).Scale(RightEar, t => 1.5f + 0.06f * Sine(t, 3))
            .Hold(LeftEar, 0, 0, 22).Face(FaceShape.Curious),

        Loop(PetClip.Talk, 1.8).With(Breathing).With(Wagging, times: 2).With(Flapping, times: 2, strength: 0.3)
            .Turn(Head, t => new(-3 + 4 * Sine(t, 5), 6 * Sine(t), 6 * Sine(t, 2)))
            .Squash(Head, t => 1 + 0.025f * Sine(t, 7))
            .TurnBoth(RightEar, t => new(0, 0, 10 * Sine(t, 4)))
            .Face(FaceShape.MouthOpen, t => Hop(t, 7) * (0.7f + 0.25f * Sine(t, 3))),
    ];
}
