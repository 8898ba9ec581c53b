/*
 * A teddy is a body and two legs, all hung at hip height, so that turning a leg swings it from the
 * hip. The clips find these parts by name, and the chart picks the clip from the Move flag and the
 * KickBall trigger, which SoccerAI sets through the Performer. Renaming a part, flag or trigger in
 * one place only would break that link.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds a teddy bear in a football shirt, about as tall as the pet, facing +z.</summary>
sealed record Teddy(Color Fur, Color Shirt)
{
    const float HipHeight = 0.3f;

    static readonly Clip stand = Clip.Loop("Stand", 1.6)
        .Squash("Body", phase => 1 + 0.03f * Wave.Sine(phase, 2)).TurnZ("Body", phase => 4 * Wave.Sine(phase));

    /// <summary>
    /// The legs swing in opposition, and the body hops twice in a loop, once for each step.
    /// </summary>
    static readonly Clip run = Clip.Loop("Run", 0.45)
        .TurnX("LeftLeg", phase => 50 * Wave.Sine(phase)).TurnX("RightLeg", phase => -50 * Wave.Sine(phase))
        .MoveY("Body", phase => 0.05f * Wave.Hop(phase, 2)).TurnY("Body", phase => 14 * Wave.Sine(phase));

    /// <summary>
    /// At 0.45 it is a little shorter than the 0.5 seconds SoccerAI stands after a kick, so running
    /// does not cut it short.
    /// </summary>
    static readonly Clip kick =
        Clip.Once("Kick", 0.45).TurnX("RightLeg", (.2, -95), (.5, -70)).TurnX("Body", (.25, -16));

    static readonly StateChart chart = new(0.08f)
    {
        new ClipState(stand).To("Run", When.On("Move")),
        new ClipState(run).To("Stand", When.Off("Move")),
        new ClipState(kick).FromAny(When.Fired("KickBall")).Then("Stand"),
    };

    /// <summary>
    /// A record prints its colours, so teddies dressed differently get different model names, while
    /// one teddy's two legs share theirs.
    /// </summary>
    public SceneObject Build() => new SceneObject("Teddy")
    {
        new Performer(chart),
        Props.Standing($"Teddy/{this}", Body).Named("Body").At(0, HipHeight, 0),
        Props.Standing($"TeddyLeg/{this}", Leg).Named("LeftLeg").At(-0.11f, HipHeight, 0),
        Props.Standing($"TeddyLeg/{this}", Leg).Named("RightLeg").At(0.11f, HipHeight, 0),
    }.WithRoundShadow(0.35f);

    /// <summary>
    /// The foot's underside is at -0.23 - 0.07 = -0.3, which is HipHeight below the hip, so the
    /// soles touch the ground.
    /// </summary>
    Shape Leg() => Rod(Vector3.Zero, new(0, -0.18f, 0), 0.085f, sides: 6).Paint(Fur)
        + Ellipsoid(0.19f, 0.14f, 0.27f, 8).Paint(Shirt).At(0, -0.23f, 0.04f);

    Shape Body()
    {
        var ear = Ellipsoid(0.2f, 0.2f, 0.11f, 8).Paint(Fur)
            + Ellipsoid(0.11f, 0.11f, 0.06f, 6).Paint(Palette.Pink).At(0, 0, 0.04f);
        var head = Merge(
            Ellipsoid(0.6f, 0.52f, 0.52f, 12).Paint(Fur),
            ear.At(0.22f, 0.22f, 0).MirrorX(),
            Ellipsoid(0.24f, 0.18f, 0.16f, 8).Paint(Palette.Cream).At(0, -0.07f, 0.22f),
            Ball(0.04f, 6).Paint(Palette.Ink).At(0, -0.03f, 0.29f),
            Ball(0.038f, 6).Paint(Palette.Ink).At(0.12f, 0.05f, 0.22f).MirrorX());
        // Heights count from the hip: the ears top out at 0.3 + 0.58 + 0.22 + 0.1 = 1.2 above the
        // ground.
        return Merge(
            Ellipsoid(0.48f, 0.5f, 0.42f, 10).Stripes(Grain.Y, 5, Shirt, Color.White).At(0, 0.16f, 0),
            Rod(new(0.2f, 0.28f, 0), new(0.33f, 0.12f, 0.05f), 0.07f, sides: 6).Paint(Fur).MirrorX(),
            head.At(0, 0.58f, 0));
    }
}
