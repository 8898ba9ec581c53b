/*
 * Builds the clips for a pet's needs, feelings and rest. Each clip starts from Once or Loop with a
 * length in seconds, lays shared poses over one another by weight, then adds turns, faces and
 * sometimes events of its own. Times inside a clip are fractions of its length, so .5 of a 3
 * second clip is 1.5 s in. PetClips collects what All returns, keys it by name and builds the
 * state chart from it, where LieDown leads on to Sleep and the other one-shot clips here lead to
 * Idle.
 */
using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;
using static Prindle.Pet.Poses;

namespace Prindle.Pet;

/// <summary>How a pet shows what it needs and feels, and how it sleeps.</summary>
static class MoodClips
{
    /// <summary>
    /// Each name must parse as a PetClip and occur once in the whole library, since PetClips uses
    /// it as the key and ToDictionary throws on a repeat. The chart looks up every PetClip, so
    /// dropping a clip fails there.
    /// </summary>
    public static Clip[] All() => [.. Needs(), .. Feelings(), .. Resting()];

    /// <summary>
    /// Hungry keeps HoldingTummy on almost throughout and adds the pointing arm on top from .5, as
    /// the rubbing ends at .52. Sleepy shuts its eyes slowly and opens them fast: the second
    /// EyesClosed rises from .5 to .7, 0.76 s of 3.8, and falls from .76 to .79, about 0.11 s,
    /// while the head jerks from 24 to -8. NeedToilet lifts one leg at a time, as Math.Max gives
    /// each leg its own half of the sine.
    /// </summary>
    static Clip[] Needs() =>
    [
        // Rubs its rumbling tummy, then points at its open mouth.
        Once(PetClip.Hungry, 3.4).With(Seated, During(0, 1, .1)).With(HoldingTummy, During(.04, .96, .1))
            .With(EarsDown, During(0, 1))
            .TurnX(Head, (.14, 18), (.45, 18), (.56, -6), (.86, -6)).Glance(PetFace.LookDown, During(.05, .52))
            .TurnBoth(RightArm, t => new Vector3(10 * Sine(t, 7), 0, 9 * Sine(t, 7, 0.25)) * Window(t, .1, .52, .06))
            .Scale(Hips, t => 1 + 0.04f * Sine(t, 22) * Window(t, .15, .45, .05))
            .TurnX(RightArm, t => (-62 + 10 * Sine(t, 9)) * Window(t, .5, .92, .08))
            .TurnX(RightHand, t => -55 * Window(t, .5, .92, .08))
            .Face(FaceShape.Sad, During(0, 1)).Face(FaceShape.MouthOpen, During(.52, .9, .06))
            .Event(PetClips.PeakEvent, .16),

        // Yawns, nods off, and starts awake.
        Once(PetClip.Sleepy, 3.8).Face(FaceShape.Sleepy, During(0, 1, .08)).With(EarsDown, During(0, .84, .06))
            .Turn(Head, (.16, -20, 0, -5), (.32, -24, 0, -7), (.46, 4, 0, 2), (.76, 24, 0, 15), (.8, -8, 0, -3),
                (.88, 2, 0, 0))
            .Squash(Root, (.2, 1.06), (.32, 1.07), (.5, .97), (.76, .92), (.8, 1.06), (.88, 1))
            .TurnX(RightArm, t => -85 * Window(t, .06, .44)).TurnZ(Root, (.46, 0), (.76, 5), (.82, 0))
            .Face(FaceShape.MouthOpen, t => 1.1f * Window(t, .06, .42))
            .Face(FaceShape.EyesClosed, During(.08, .42, .06))
            .Face(FaceShape.EyesClosed, t => Ramp(t, .5, .7) - Ramp(t, .76, .79)).Event(PetClips.PeakEvent, .1),

        Loop(PetClip.NeedToilet, 0.8).With(Upright).With(HoldingTummy).HoldBoth(RightArm, 14).With(EarsDown)
            .HoldBoth(RightLeg, -8, 0, -13).HoldBoth(RightFoot, 0, 0, 22).TurnZ(Root, t => 6 * Sine(t))
            .MoveY(Root, t => 0.07f * Hop(t, 4)).Squash(Root, t => 0.93f + 0.05f * Hop(t, 4))
            .TurnX(RightLeg, t => -32 * Math.Max(0, Sine(t))).TurnX(LeftLeg, t => -32 * Math.Max(0, -Sine(t)))
            .TurnZ(Head, t => -8 * Sine(t, 1, 0.1)).Face(FaceShape.Sad, 0.6f).Face(FaceShape.Shriek, 0.4f),
    ];

    /// <summary>
    /// Sulk holds the tail at 30 to cancel the -30 that Drooping brings. Angry's events must move
    /// with its motion: Upright is gone at .32, where Land fires, and the right and left arms are
    /// back at 0 at .6 and .74, where the Steps fire, 1.14 s and about 1.41 s into 1.9.
    /// </summary>
    static Clip[] Feelings() =>
    [
        Once(PetClip.Unhappy, 3).With(Drooping, During(.1, 1, .2)).Face(FaceShape.Sad, During(0, 1))
            .Face(FaceShape.Tears, During(.15, 1, .15))
            .Squash(Root, (.12, 1.06), (.34, .95), (.5, 1)).TurnY(Head, t => 13 * Sine(t, 3) * Window(t, .3, .9))
            .Glance(PetFace.LookDown, During(.15, .6)).Event(PetClips.PeakEvent, .15),

        Loop(PetClip.Sulk, 3.6).With(Seated).With(Drooping).Hold(Tail, 30).With(Breathing).With(HoldingTummy)
            .Face(FaceShape.Sad).Face(FaceShape.Tears)
            .Turn(Head, (0, 0, -26, 6), (.5, 2, -28, 8), (.6, -4, -8, 2), (.8, -4, -8, 2))
            .Squash(Root, (.2, 1), (.24, 1.03), (.28, 1), (.32, 1.03), (.38, 1))
            .Glance(PetFace.LookDown, t => 1 - Window(t, .5, .95)),

        Once(PetClip.Angry, 1.9).Face(FaceShape.Angry, During(0, 1, .06)).With(EarsBack, During(0, 1))
            .With(Upright, t => 0.5f * (Ramp(t, .04, .24) - Ramp(t, .26, .32))).With(Crouch, During(.29, .5, .05))
            .With(Piece().Hold(Head, 10).HoldBoth(RightArm, 0, 0, 14).HoldBoth(RightWing, 0, -20, 14).Hold(Tail, 35),
                During(.28, 1))
            .TurnX(RightArm, (.48, 0), (.56, -60), (.6, 0)).TurnX(LeftArm, (.62, 0), (.7, -60), (.74, 0))
            .TurnZ(Head, t => 2.5f * Sine(t, 14) * Window(t, .3, .95)).Event(PetClips.LandEvent, .32)
            .Event(PetClips.StepEvent, .6, .74),

        Once(PetClip.Happy, 1.7).Leap(.14, .42, 0.42f, 0.09).Leap(.58, .86, 0.5f, 0.09)
            .Face(FaceShape.Happy, During(0, 1))
            .TurnZ(Trunk, (.14, 0), (.28, 13), (.45, 0), (.58, 0), (.72, -13), (.88, 0))
            .With(Wagging, During(0, 1), times: 6).With(Flapping, During(0, 1), times: 8),
    ];

    static Clip[] Resting()
    {
        // LieDown brings this pose to full weight by .85, Sleep holds it and WakeUp starts from it
        // at full weight, so the three join without a jump as long as they share it.
        var asleep = Piece().With(Lying).With(EarsDown, strength: 0.8).Face(FaceShape.EyesClosed)
            ;
        return
        [
            Loop(PetClip.Sit, 2.6).With(Seated).With(Breathing).With(Wagging).TurnZ(Head, t => 4 * Sine(t))
                .TurnX(RightFoot, t => 14 * Sine(t, 2)).TurnX(LeftFoot, t => -14 * Sine(t, 2)),

            Once(PetClip.LieDown, 1.8).With(asleep, t => Ramp(t, .4, .85))
                .TurnX(Head, (.18, -20), (.34, -22), (.6, -8), (.88, 4))
                .Squash(Root, (.25, 1.06), (.5, 1), (.8, 1), (.87, .94)).Face(FaceShape.Sleepy, During(0, 1))
                .Face(FaceShape.MouthOpen, During(.04, .45)).Face(FaceShape.EyesClosed, During(.06, .45)),

            Loop(PetClip.Sleep, 3.6).With(asleep).With(Breathing, strength: 2).Face(FaceShape.Sleepy, 0.7f)
                .Face(FaceShape.Smile, 0.3f).Face(FaceShape.MouthOpen, t => 0.3f * Swell(t) - 0.32f)
                .TurnZ(RightEar, (.6, 0), (.64, 22), (.7, 0)),

            Once(PetClip.WakeUp, 2).With(asleep, t => 1 - Ramp(t, .08, .4))
                .With(Bowing, t => 0.8f * Window(t, .15, .72, .2))
                .TurnX(Head, (.15, 0), (.42, -36), (.55, -38), (.72, 0)).TurnY(Head, t => 26 * Settle(t, .7, 2))
                .Face(FaceShape.EyesClosed, During(0, .72, .1)).Face(FaceShape.MouthOpen, During(.25, .66)),
        ];
    }
}
