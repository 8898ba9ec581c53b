/*
 * Builds the pet's answers to being poked, punched, stroked, lifted and dropped. The foot and
 * punch clips are made for one side and mirrored for the other, so both sides keep the same
 * timing. Fall, Fallen and GetUp form a chain through the shared Toppled pose: the chart leads
 * from Fall to Fallen, which loops until another state is entered, and GetUp ends in Idle. Poses
 * are faded in and out by weight, so a one-shot clip can begin and end near the resting shape.
 */
using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;
using static Prindle.Pet.Poses;

namespace Prindle.Pet;

/// <summary>How a pet answers the player's hand.</summary>
static class TouchClips
{
    public static Clip[] All()
    {
        // Gathered into one piece so that a single weight brings the whole pose in and out. The
        // right leg's -75 is added to Upright's 62, which leaves it at -13.
        var footInHand = Piece().With(Upright).Hold(Trunk, 0, 0, 10).Hold(RightLeg, -75, 0, 25).Hold(RightFoot, 20)
            .Hold(LeftLeg, 0, 0, -8).With(LeftArmUp, strength: 0.8).Hold(RightArm, 15, 0, 12).Hold(Head, 8, 14, -14);
        // Five hops over the clip take .2 each, so the Steps at .2, .4, .6 and .8 fall where a hop
        // ends, 0.34 s apart; the window closes at .8 and drops the fifth. The squash goes from
        // 0.92 on the ground, where Hop is 0, to 1.04 where Hop is 1, and is back at 1 once the
        // window is 0.
        var rightFoot = Once(PetClip.RightFootPoked, 1.7).With(footInHand, t => Ramp(t, 0, .1) - Ramp(t, .76, .92))
            .MoveY(Root, t => 0.2f * Hop(t, 5) * Window(t, 0, .8, .04))
            .Squash(Root, t => 1 + (0.12f * Hop(t, 5) - 0.08f) * Window(t, 0, .8, .04))
            .TurnX(RightFoot, t => 22 * Sine(t, 10) * Window(t)).With(Flapping, During(0, .8), times: 8)
            .With(Crouch, t => 0.5f * Window(t, .84, 1, .08)).Face(FaceShape.Shriek, During(0, .85, .06))
            .Event(PetClips.StepEvent, .2, .4, .6, .8);

        // The head is knocked round first, to 48 at .08, and the body tips after it, to -15 at
        // .12. Both swing past the middle by .55 before they settle.
        var punchedRight = Once(PetClip.PunchedRight, 1).With(EarsDown, During(0, .8))
            .Turn(Head, (.08, -6, 48, -22), (.3, -2, 40, -18), (.55, 2, -14, 8), (.78, 0, 5, -3))
            .Scale(Head, (.06, .86, 1.08, 1.04), (.2, 1.06, .96, 1), (.34, 1, 1, 1))
            .TurnZ(Root, (.12, -15), (.3, -12), (.55, 4), (.75, 0)).MoveY(Root, (.12, .1), (.3, .08), (.5, 0))
            .TurnZ(LeftArm, (.12, -42), (.35, -35), (.55, 0)).Face(FaceShape.Yuck, During(0, .7, .05));

        // The left clips come from the right ones under their own names, so an edit to the right
        // side reaches both.
        return
        [
            .. Poked(), .. Handled(), rightFoot, rightFoot.Mirrored(PetClip.LeftFootPoked),
            punchedRight, punchedRight.Mirrored(PetClip.PunchedLeft),
        ];
    }

    /// <summary>
    /// BellyPoked kicks its legs in turn, as the left leg's Swell is half a cycle off the right's.
    /// In Dizzy the forward and sideways sways of the trunk are a quarter of a cycle apart, so it
    /// circles rather than rocks; the head does the same with a further shift of 0.12 and so trails
    /// the trunk. Keep those differences when changing the shifts.
    /// </summary>
    static Clip[] Poked() =>
    [
        Once(PetClip.HeadPoked, 1.3).Squash(Root, (.07, .84), (.2, .86), (.36, 1.09), (.5, .97), (.62, 1))
            .Squash(Head, (.07, .92), (.22, .94), (.38, 1.06), (.52, 1))
            .MoveY(Neck, (.07, -.09), (.24, -.08), (.38, .03), (.5, 0))
            .With(EarsDown, During(0, .42, .06)).TurnBoth(RightArm, t => new(0, 0, 16 * Window(t, 0, .36, .06)))
            .TurnY(Head, t => 34 * Settle(t, .42)).Face(FaceShape.Yuck, During(0, .42, .05))
            .Face(FaceShape.Shriek, During(.36, .85, .08)),

        Once(PetClip.BellyPoked, 1.9).With(Seated, t => Ramp(t, .02, .14) - Ramp(t, .8, .96))
            .With(HoldingTummy, During(.05, .9))
            .MoveY(Root, t => 0.2f * Arc(t, 0, .15)).Squash(Root, t => 1 + 0.04f * Sine(t, 11) * Window(t, .12, .85))
            .TurnZ(Root, t => 8 * Sine(t, 3) * Window(t, .1, .85)).TurnX(Head, t => (-12 + 5 * Sine(t, 11)) * Window(t))
            .TurnX(RightLeg, t => -24 * Swell(t, 6) * Window(t)).TurnX(LeftLeg, t => -24 * Swell(t, 6, 0.5) * Window(t))
            .With(Flapping, During(0, .85), times: 7).Face(FaceShape.Happy, During(0, .95, .06)),

        Loop(PetClip.Dizzy, 1.5).Face(FaceShape.Dizzy).Face(FaceShape.TongueOut, 0.8f).With(EarsDown, strength: 0.7)
            .Turn(Trunk, t => new(4 * Sine(t, 1, 0.25), 0, 8 * Sine(t))).MoveX(Trunk, t => -0.06f * Sine(t))

            .Turn(Head, t => new(11 * Sine(t, 1, 0.37), 0, 16 * Sine(t, 1, 0.12)))
            .HoldBoth(RightArm, 0, 0, 17).HoldBoth(RightLeg, 0, 0, 14).HoldBoth(RightWing, 0, 0, -25),

        Loop(PetClip.Stroked, 1.8).With(Blissful).With(EarsDown, strength: 0.55)
            .With(Wagging, times: 4, strength: 1.3).With(Breathing)
            .Turn(Head, t => new(-10, 10 * Sine(t), -15 * Sine(t, 1, 0.08))).TurnZ(Trunk, t => -4 * Sine(t))
            .MoveX(Trunk, t => 0.03f * Sine(t)).TurnX(RightLeg, t => -20 * Swell(t, 7)),
    ];

    /// <summary>
    /// Dangle turns the head by -7 against the trunk's 7, so the head stays level while the body
    /// swings. Fall has Toppled at full weight at .55, where Land fires, and Dizzy at .6; Fallen
    /// holds both and GetUp starts from both, so a change to one end of the chain needs the same at
    /// the other. GetUp's own Land is at .52, where its small jump ends.
    /// </summary>
    static Clip[] Handled() =>
    [
        Loop(PetClip.Dangle, 1.4).With(Upright).Hold(Trunk, -12).Hold(Head, 14).Shift(Trunk, 0, 0.05f, 0)
            .HoldBoth(RightArm, 32, 0, 18).HoldBoth(RightLeg, 8, 0, 10).With(Stepping, times: 2, strength: 0.8)
            .TurnZ(Trunk, t => 7 * Sine(t)).TurnZ(Head, t => -7 * Sine(t)).Hold(Tail, -15).With(EarsDown, strength: 0.5)
            .With(Flapping, times: 5, strength: 0.8).Face(FaceShape.Curious).Glance(PetFace.LookDown, During(.1, .6)),

        Once(PetClip.Fall, 0.9).With(Toppled, t => Ramp(t, .2, .55, Ease.InQuad))
            .TurnZ(Trunk, (.16, -10), (.3, 0)).MoveY(Root, t => 0.3f * Arc(t, .15, .55) + 0.08f * Arc(t, .6, .8))
            .Squash(Root, (.52, 1), (.58, .84), (.7, 1.03), (.82, .96)).With(Flapping, During(0, .55), times: 6)
            .Face(FaceShape.Shriek, During(0, .6, .08)).Face(FaceShape.Dizzy, t => Ramp(t, .52, .6))
            .Event(PetClips.LandEvent, .55),

        Loop(PetClip.Fallen, 1.4).With(Toppled).With(Breathing).Face(FaceShape.Dizzy)
            .TurnX(RightLeg, t => 12 * Sine(t, 2)).TurnX(RightArm, t => 10 * Sine(t)),

        Once(PetClip.GetUp, 1.2).With(Toppled, t => 1 - Ramp(t, .18, .48))
            .TurnZ(Trunk, (.14, 6), (.3, 0), (.5, -9), (.64, 0))
            .MoveY(Root, t => 0.3f * Arc(t, .18, .52)).With(Crouch, During(.48, .72, .08))
            .TurnY(Head, t => 36 * Settle(t, .58))
            .Face(FaceShape.Dizzy, t => 1 - Ramp(t, .1, .25)).Face(FaceShape.EyesClosed, During(.1, .9, .08))
            .Event(PetClips.LandEvent, .52),
    ];
}
