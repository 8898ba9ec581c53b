/*
 * The court keeps what is seen apart from what is hit: Floor and Hoop draw it, while a post, a box
 * and two circles of small spheres stand in for the pole, board, ring and net. Both sides use the
 * same constants, so moving the hoop through them moves picture and colliders together. A ball
 * that drops through the ring meets the Score trigger at net height, where BallEnterEffect cheers
 * it.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the court around the hoop, which hangs over its origin and is played at from -z.</summary>
public static class BasketballCourt
{
    /// <summary>How far from the hoop the star lies, from which a straight throw drops in.</summary>
    public const float ThrowingDistance = 3.15f;

    const float RingHeight = 2.3f, RingRadius = 0.5f, NetRadius = 0.31f, NetDrop = 0.45f, BoardZ = 0.56f, PoleZ = 0.8f;

    /// <summary>
    /// The board spans heights 2.1 to 3.4, and its front face at z 0.56 - 0.05 = 0.51 lies just
    /// behind the ring's radius of 0.5.
    /// </summary>
    static readonly Vector3 board = new(1.9f, 1.3f, 0.1f), boardCentre = new(0, RingHeight + 0.45f, BoardZ);

    public static SceneObject Build() => new("Court")
    {
        Props.Standing("CourtFloor", Floor, Material.Matte),
        Props.Standing("Hoop", Hoop).WithRoundShadow(0.9f, ground: 0),
        new SceneObject("pole") { Props.Post(0.1f, RingHeight) }.At(0, 0, PoleZ),
        new SceneObject("backboard") { new HitBox(board) }.At(boardCentre),
        Beads("ring", 12, RingRadius).At(0, RingHeight, 0),
        Beads("net", 8, NetRadius).At(0, RingHeight - NetDrop, 0),
        new SceneObject("Score")
        {
            new HitBox(0.2f, 0.2f, 0.2f) { IsTrigger = true },
            new BallEnterEffect("BasketBall"),
        }.At(0, RingHeight - NetDrop, 0),
        Balls.Basketball().At(-1.2f, Balls.Radius, -4.6f),
    };

    /// <summary>A hoop to collide with, made of small spheres.</summary>
    static SceneObject Beads(string name, int count, float radius)
    {
        var hoop = new SceneObject(name);
        // The beads must stay closer than a ball is wide: 12 round a radius of 0.5 are about 0.26
        // apart, which leaves gaps of 0.18 against a ball of 0.4.
        foreach (var point in Contour.Circle(radius, count).Points)
            hoop.Add(new HitSphere(0.04f) { Centre = point.OnGround });
        return hoop;
    }

    /// <summary>
    /// The star, the pink patch and the blue mat overlap, so each has its own height; faces in one
    /// plane would flicker.
    /// </summary>
    static Shape Floor() => Merge(
        Terrain.Patch(Contour.Star(0.6f), Palette.Sun).At(0, Terrain.PaintLevel + 0.004f, -ThrowingDistance),
        Terrain.Line(Contour.Rectangle(8, 7.6f, 0.4f)).At(0, 0, -2.4f),
        Terrain.Line(Contour.Arch(5.6f, 5.8f)).Turned(0, 180, 0).At(0, 0, -1.5f),
        Terrain.Patch(Contour.Arch(2.4f, 5.3f), Palette.Pink.Lighter(0.2f)).Turned(0, 180, 0)
            .At(0, Terrain.MatLevel / 2, -1.25f),
        Terrain.Patch(Contour.Rectangle(8.8f, 8.4f, 0.7f), Palette.Sky).At(0, Terrain.MatLevel, -2.4f));

    static Shape Hoop()
    {
        // One strand leans about 42 degrees round the ring on its way down, nearly the 45 degrees
        // between neighbours. Mirrored and repeated 8 times, it makes 16 crossing strands.
        var cord = Rod(new(0, 0, RingRadius), new(0.2f, -NetDrop - 0.1f, 0.22f), 0.014f, sides: 4);
        return Merge(
            Rod(new(0, 0, PoleZ), new(0, RingHeight + 0.4f, PoleZ - 0.1f), 0.1f).Paint(Palette.Lilac),
            Dome(0.4f, 0.3f, 10).Paint(Palette.Sun).At(0, 0, PoleZ),
            Merge(
                Extrude(Contour.Rectangle(board.X, board.Y, 0.3f), board.Z).Paint(Palette.Pink),
                Flat(Contour.Rectangle(board.X - 0.2f, board.Y - 0.2f, 0.22f)).At(0, 0, -0.06f).MirrorZ(),
                Flat(Contour.Heart(0.7f)).Paint(Palette.Coral).At(0, 0.05f, -0.075f).MirrorZ()).At(boardCentre),
            (Torus(RingRadius, 0.045f, 18, 6).Paint(Palette.Coral) + cord.MirrorX().Ring(8)).At(0, RingHeight, 0));
    }
}
