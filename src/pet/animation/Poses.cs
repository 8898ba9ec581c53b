using static Prindle.Engine.Wave;
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;

namespace Prindle.Pet;

/// <summary>The poses and small repeating motions that the clips are built from.</summary>
static class Poses
{
    public static Clip Breathing { get; } = Piece()
        .Squash(Root, t => 1 + 0.014f * Sine(t))
        .TurnX(Head, t => -1.5f * Sine(t, 1, 0.12))
        .TurnBoth(RightWing, t => new(0, 0, 6 * Sine(t, 1, 0.2)));

    public static Clip Wagging { get; } = Piece()
        .TurnY(Tail, t => 22 * Sine(t)).TurnY(TailMiddle, t => 16 * Sine(t, 1, 0.15));

    public static Clip Flapping { get; } = Piece()
        .TurnBoth(RightWing, t => new(0, -12, 2 + 32 * Sine(t)))
        .Scale(RightWing, _ => 1.2f).Scale(LeftWing, _ => 1.2f);

    public static Clip EarsDown { get; } = Piece().HoldBoth(RightEar, 10, 0, -58);

    public static Clip EarsBack { get; } = Piece().HoldBoth(RightEar, -45, 0, -22);

    public static Clip EarsUp { get; } = Piece().HoldBoth(RightEar, 6, 0, 16);

    /// <summary>Happy eyes over a closed smile.</summary>
    public static Clip Blissful { get; } = Piece().Face(FaceShape.Happy).Face(FaceShape.MouthOpen, -0.8f);

    public static Clip Drooping { get; } = Piece().With(EarsDown)
        .Hold(Head, 13).Shift(Neck, 0, -0.05f, 0.02f).HoldBoth(RightWing, 0, 10, -42).Hold(Tail, -30)
        .Squash(Root, _ => 0.96f);

    public static Clip Crouch { get; } = Piece()
        .Squash(Root, _ => 0.82f).Hold(Head, 7).HoldBoth(RightArm, 0, 0, 9).HoldBoth(RightLeg, 0, 0, 9)
        .Shift(Trunk, 0, -0.02f, 0).HoldBoth(RightWing, 0, 0, -22);

    public static Clip Airborne { get; } = Piece()
        .HoldBoth(RightArm, -48, 0, 24).HoldBoth(RightHand, 45).HoldBoth(RightLeg, 30, 0, 20)
        .HoldBoth(RightWing, 0, -15, 16).Hold(Tail, 20).Hold(Head, -5);

    /// <summary>On its hind legs, with its arms before its chest.</summary>
    public static Clip Upright { get; } = Piece()
        .Hold(Trunk, -62).Shift(Trunk, 0, 0.2f, 0.06f).HoldBoth(RightLeg, 62)
        .Hold(Neck, 32).Shift(Neck, 0, -0.13f, 0.1f).Hold(Head, 28)
        .HoldBoth(RightArm, 12, 0, 14).HoldBoth(RightHand, 15).HoldBoth(RightWing, 50).Hold(Tail, 70);

    /// <summary>On its bottom like a teddy bear, with both arms free.</summary>
    public static Clip Seated { get; } = Piece().With(Upright)
        .Shift(Trunk, 0, -0.29f, 0).HoldBoth(RightLeg, -94, 0, 30).Hold(Tail, 38, 0, 80);

    /// <summary>On its belly, with its chin over its front legs.</summary>
    public static Clip Lying { get; } = Piece()
        .Shift(Trunk, 0, -0.235f, 0).HoldBoth(RightArm, -76, 14).HoldBoth(RightLeg, -80, 46)
        .Hold(Neck, 22).Shift(Neck, 0, -0.1f, 0.08f).Hold(Head, -21, 0, 18).Hold(Tail, 14, -30, 70)
        .HoldBoth(RightWing, 0, 25, -18);

    /// <summary>Knocked onto its side, with its legs in the air.</summary>
    public static Clip Toppled { get; } = Piece()
        .Hold(Trunk, 0, 0, 78).Shift(Trunk, 0.25f, -0.14f, 0).Hold(Head, 0, 0, -36).Hold(Tail, 0, -20).With(EarsDown)
        .Hold(RightArm, -25, 0, 35).Hold(RightLeg, 20, 0, 35).Hold(LeftArm, -20, 0, 12).Hold(LeftLeg, 0, 0, 18)
        .Hold(LeftWing, 0, -50, -30);

    /// <summary>Chest down and rump up.</summary>
    public static Clip Bowing { get; } = Piece()
        .Hold(Trunk, 22).Shift(Trunk, 0, -0.08f, -0.05f).HoldBoth(RightArm, -92, 12).HoldBoth(RightLeg, -22)
        .Hold(Tail, 15);

    /// <summary>Added to <see cref="Upright"/> or <see cref="Seated"/>: the right hoof high beside the cheek.</summary>
    public static Clip RightArmUp { get; } = Piece()
        .Hold(RightArm, 14, 0, 88).Shift(RightArm, 0.08f, -0.02f, 0.02f).Hold(RightHand, -32, 0, 22);

    public static Clip LeftArmUp { get; } = RightArmUp.Mirrored("Piece", Opposite);

    public static Clip Cheering { get; } = Piece().With(Upright).With(RightArmUp).With(LeftArmUp).With(EarsUp);

    /// <summary>Added to <see cref="Upright"/> or <see cref="Seated"/>: both hooves on the tummy.</summary>
    public static Clip HoldingTummy { get; } = Piece().HoldBoth(RightArm, 4, 0, 2).HoldBoth(RightHand, 22, 0, -36);

    /// <summary>Diagonal pairs of legs, one stride.</summary>
    public static Clip Stepping { get; } = Piece()
        .With(Stride(RightArm, RightHand, 0)).With(Stride(LeftLeg, LeftFoot, 0))
        .With(Stride(LeftArm, LeftHand, 0.5)).With(Stride(RightLeg, RightFoot, 0.5));

    /// <summary>The foot is lifted and curled while the leg swings forward.</summary>
    static Clip Stride(string upper, string lower, double lag) => Piece()
        .TurnX(upper, t => 26 * Sine(t, 1, lag) - 14 * Math.Max(0, Sine(t, 1, lag + 0.25)))
        .TurnX(lower, t => 42 * Math.Max(0, Sine(t, 1, lag + 0.25)))
        .MoveY(upper, t => 0.06f * Math.Max(0, Sine(t, 1, lag + 0.25)));
}
