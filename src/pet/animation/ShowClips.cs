/*
 * Builds the showpiece tricks, which run once and lead back to Idle in the chart. Most follow one
 * pattern: a crouch to gather, a pose held in the air or on end, and a second crouch to take the
 * landing. The backflip is made apart in Flip, so that the library's clip and the one from
 * Backflip share their motion and differ only in name and height.
 */
using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;
using static Prindle.Pet.Poses;

namespace Prindle.Pet;

/// <summary>The big tricks. The highest needs one and a half units of room over the horn.</summary>
static class ShowClips
{
    /// <summary>
    /// Land fires as the body comes down: Soar's height is back at 0 at .89, 3.74 s into 4.2, and
    /// RollOver's arc ends at .72. Turns of 360 finish at a whole circle, so the pet faces as it
    /// did before; RollOver also keeps -360 up to 1 so that it does not unroll. Magic ends its
    /// strained face and crouch at .5, where Peak fires and Cheering has taken over. Handstand
    /// turns the arms by -62 against the trunk's 62, which keeps them upright; change both
    /// together.
    /// </summary>
    public static Clip[] All() =>
    [
        Flip(Once(PetClip.Backflip, FlipSeconds), 1.35f),

        Once(PetClip.RearUp, 2.4).With(Crouch, During(0, .18, .08)).With(Upright, During(.12, .86, .1))
            .With(Crouch, During(.81, 1, .07))
            .With(Piece().Hold(Head, -20).HoldBoth(RightArm, -38, 0, 14).Hold(Root, 0, 28), During(.14, .86))
            .TurnX(RightArm, t => 32 * Sine(t, 6) * Window(t, .15, .82))
            .TurnX(LeftArm, t => -32 * Sine(t, 6) * Window(t, .15, .82))
            .TurnZ(Head, t => 9 * Sine(t, 4) * Window(t, .2, .8))
            .With(Flapping, t => 1.3f * Window(t, .1, .9), times: 7)
            .Face(FaceShape.Happy, During(.12, .9)).Event(PetClips.PeakEvent, .25).Event(PetClips.LandEvent, .85),

        Once(PetClip.Soar, 4.2).With(Crouch, During(0, .14, .06)).With(Airborne, During(.1, .9, .06))
            .With(Crouch, During(.87, 1, .05))
            .With(Flapping, t => 1.4f * Window(t, .04, .94, .06), times: 18)
            .MoveY(Root, (.11, 0), (.28, .8), (.5, .6), (.72, .9), (.89, 0))
            .MoveX(Root, t => 0.4f * Sine(t, 2) * Window(t, .15, .85))
            .TurnZ(Trunk, t => 16 * Sine(t, 2, 0.25) * Window(t, .15, .85))
            .TurnY(Root, t => 360 * Ramp(t, .48, .76)).Face(FaceShape.Happy, During(.14, .92))
            .Event(PetClips.PeakEvent, .28).Event(PetClips.LandEvent, .89),

        Once(PetClip.RollOver, 2.2).With(Crouch, During(0, .24, .1)).With(Airborne, During(.18, .76))
            .With(Crouch, During(.68, .9, .08))
            .TurnZ(Trunk, (.16, 12), (.72, -360), (1, -360)).MoveY(Root, t => 1.2f * Arc(t, .18, .72))
            .TurnZ(Head, t => 22 * Settle(t, .72, 2)).Face(FaceShape.Happy, During(.1, 1))
            .Event(PetClips.PeakEvent, .45).Event(PetClips.LandEvent, .72),

        // Screws up its face over its horn, trembles, and lets the spell go.
        Once(PetClip.Magic, 3).With(Crouch, t => 0.55f * Window(t, .02, .5, .08)).With(EarsBack, During(0, .5))
            .Face(FaceShape.Angry, t => 0.6f * Window(t, 0, .5, .06))
            .Face(FaceShape.EyesClosed, During(.06, .5, .05)).TurnX(Head, (.14, 4), (.42, 8), (.52, -18), (.8, -12))
            .Turn(Head, t => new Vector3(Sine(t, 8, 0.25), 0, Sine(t, 8)) * 8 * Window(t, .08, .48, .08))
            .With(Cheering, During(.44, .94, .07)).MoveY(Root, (.45, 0), (.56, .45), (.76, .38), (.9, 0))
            .With(Flapping, During(.42, .95), times: 14).Face(FaceShape.Happy, During(.46, 1, .06))
            .Event(PetClips.PeakEvent, .5).Event(PetClips.LandEvent, .9),

        Once(PetClip.Handstand, 3).With(Crouch, t => Window(t, 0, .16, .07) + Window(t, .84, 1, .06))
            .With(Piece().Hold(Trunk, 62).Shift(Trunk, 0, 0.24f, -0.1f).HoldBoth(RightArm, -62).Hold(Neck, -38)
            .Hold(Head, -22)
                .Shift(Neck, 0, 0.1f, 0.04f).HoldBoth(RightLeg, 55, 0, 24).Hold(Root, 0, 55), During(.12, .88, .1))
            .TurnY(Head, t => -38 * Window(t, .12, .88))
            .TurnX(RightLeg, t => 28 * Sine(t, 6) * Window(t, .2, .8))
            .TurnX(LeftLeg, t => -28 * Sine(t, 6) * Window(t, .2, .8))
            .TurnZ(Root, t => 5 * Sine(t, 3) * Window(t, .2, .85)).Face(FaceShape.TongueOut, During(.15, .85))
            .Event(PetClips.PeakEvent, .24).Event(PetClips.LandEvent, .87),
    ];

    /// <summary>
    /// Both makers of the backflip use this length, so the fractions in Flip mean the same times in
    /// each.
    /// </summary>
    const double FlipSeconds = 2.4;

    /// <summary>The backflip with a spring of its own, for a place that has less room over the pet.</summary>
    public static Clip Backflip(string name, float height) => Flip(Clip.Once(name, FlipSeconds), height);

    /// <summary>
    /// The turn is even about the middle of the leap: halfway between .2 and .56 is .38, which is
    /// also halfway between the keys -45 at .27 and -315 at .49. The pet is therefore upside down,
    /// at -180, when Peak fires, 0.91 s into 2.4. The last key holds -360, which looks like 0, so
    /// the next clip can start from 0. Height changes only the leap, not the timing.
    /// </summary>
    static Clip Flip(Clip clip, float height) => clip.Leap(.2, .56, height)
        .TurnX(Trunk, (.2, 0), (.27, -45), (.49, -315), (.56, -360), (1, -360))
        .Face(FaceShape.Devious, During(0, .26, .06)).Face(FaceShape.Happy, During(.22, 1, .06))
        .With(Cheering, During(.66, 1, .1)).With(Flapping, During(.2, 1), times: 10).Event(PetClips.PeakEvent, .38);
}
