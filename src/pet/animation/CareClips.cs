/*
 * Builds the feeding and washing clips by layering poses, bone curves and face channels, with
 * phases from 0 to 1 over each clip. Looped clips use whole cycle counts so that the end meets the
 * start, while one-shot clips fade their motions in and out with windows. Events are set by hand
 * at phases that match the motion, so they do not follow when a count or key is changed.
 */
using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;
using static Prindle.Pet.Poses;

namespace Prindle.Pet;

/// <summary>Eating and washing.</summary>
static class CareClips
{
    /// <summary>
    /// Chew beats 7 times, each a seventh or about .143 long, so its events at .14, .29, .43 and
    /// .57 mark the first four beats; a new count needs new events. Full sends its event at .67,
    /// between the squash to .92 at .65 and the stretch to 1.1 at .69, and its arms pat half a beat
    /// apart. ShakeDry delays the same 7 shakes by 0.1 at the chest and 0.2 at the hips. Gnaw chews
    /// 4 times a loop but sends events at 0 and .5, on every second bite.
    /// </summary>
    public static Clip[] All() =>
    [
        Loop(PetClip.OpenMouth, 0.8).Hold(Head, -11).Shift(Neck, 0, 0.01f, 0.06f).With(EarsUp).With(Wagging, times: 2)
            .With(Flapping, times: 2, strength: 0.4).Squash(Root, t => 1.02f + 0.012f * Sine(t, 2))
            .Face(FaceShape.Smile).Face(FaceShape.MouthOpen),

        Once(PetClip.Chew, 1.7).With(Blissful, During(0, 1, .08))
            .Face(FaceShape.MouthOpen, t => 0.5f * Swell(t, 7) * Window(t, 0, .72, .02))
            .Squash(Head, t => 1 - 0.09f * Swell(t, 7, 0.5) * Window(t, .04, .76, .06))
            .MoveZ(Neck, (.06, .1), (.2, 0)).TurnZ(Head, t => 6 * Sine(t, 2) * Window(t, .1, .75))
            .TurnX(Head, (.07, 7), (.68, 3), (.78, -14), (.9, 3)).Squash(Root, (.7, 1), (.78, 1.06), (.88, .95))
            .With(Wagging, During(0, 1), times: 4).Event(PetClips.PeakEvent, .14, .29, .43, .57),

        Once(PetClip.Refuse, 1.5).With(EarsBack, During(0, 1)).Face(FaceShape.Yuck, During(0, .95, .08))
            .Turn(Head, t => new Vector3(-9, 30 * Sine(t, 3), 0) * Window(t)).MoveZ(Trunk, t => -0.08f * Window(t))
            .Turn(RightArm, t => new Vector3(-85, 12 * Sine(t, 3), 0) * Window(t)),

        Once(PetClip.Full, 2.4).With(Seated, During(0, 1)).With(HoldingTummy, During(.05, .95))
            .Face(FaceShape.Happy, During(.05, .66))
            .Scale(Hips, t => 1 + 0.16f * Window(t)).TurnX(Head, t => -9 * Window(t))
            .TurnX(RightArm, t => -22 * Hop(t, 7) * Window(t, .14, .6, .05))
            .TurnX(LeftArm, t => -22 * Hop(t, 7, 0.5) * Window(t, .14, .6, .05))
            .Squash(Root, (.6, 1), (.65, .92), (.69, 1.1), (.78, 1)).Face(FaceShape.Curious, During(.62, .92, .05))
            .Event(PetClips.PeakEvent, .67),

        Loop(PetClip.Bathe, 2).With(Seated).With(EarsDown, strength: 0.6).With(Breathing).Face(FaceShape.Happy)
            .Turn(Head, t => new(-8, 0, 11 * Sine(t))).TurnZ(Root, t => 3 * Sine(t)).HoldBoth(RightArm, 0, 0, 32)
            .TurnX(RightArm, t => -28 * Sine(t, 4)).TurnX(LeftArm, t => 28 * Sine(t, 4)),

        // The shake runs from the head to the tail.
        Once(PetClip.ShakeDry, 1.5).Face(FaceShape.Yuck, During(0, .82)).With(Crouch, t => 0.45f * Window(t, 0, .85))
            .Turn(Head, t => new Vector3(0, 24, 22) * Sine(t, 7) * Window(t, .08, .7))
            .TurnZ(Chest, t => -9 * Sine(t, 7, 0.1) * Window(t, .15, .8))
            .TurnZ(Hips, t => 14 * Sine(t, 7, 0.2) * Window(t, .3, .9))
            .With(Wagging, t => 1.8f * Window(t, .35, 1), times: 7).With(Flapping, During(.1, .9), times: 7)
            .Squash(Root, (.78, 1), (.87, 1.08)).Event(PetClips.PeakEvent, .15),

        Loop(PetClip.Gnaw, 1.3).With(Lying).Hold(Head, 9, 0, -18).With(Wagging, times: 3).HoldBoth(RightArm, -14, -24)
            .Turn(Head, t => new(4 * Sine(t, 4), 9 * Sine(t), 12 * Sine(t)))
            .Squash(Head, t => 1 - 0.05f * Swell(t, 4, 0.5))
            .With(Blissful).Face(FaceShape.MouthOpen, t => 0.6f * Swell(t, 4))
            .Event(PetClips.PeakEvent, 0, .5),
    ];
}
