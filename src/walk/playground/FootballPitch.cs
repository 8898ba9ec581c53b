/*
 * Build puts the pitch at its world position first, then makes the ball, the players that chase it
 * and the SoccerControl that switches them on and off. The gate comes last, since its trigger
 * calls the control. Players start disabled and wait for SoccerControl, which moves the pet
 * between PlayerPos and PlayerExitPos behind a fade. The rest is scenery and walls, mostly drawn
 * for one side or end and mirrored or turned to the other.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds the pitch, which lies along z inside boards that keep the ball in, and its gate at the -z end.
/// </summary>
static class FootballPitch
{
    const float Width = 11, Length = 18, BoardHeight = 0.45f, FenceHeight = 4, GoalWidth = 3.4f, GoalHeight = 1.5f;
    /// <summary>
    /// The gate lies at -11.2, outside the end wall at -9.1, so the pet can reach it only from
    /// outside the pitch.
    /// </summary>
    const float GoalDepth = 0.9f, GateZ = -Length / 2 - 2.2f;

    /// <summary>
    /// Spots are x and z from the pitch's centre. Each is more than SoccerAI's follow distance of 5
    /// from the ball's start at (0.9, -1.5): the nearest, (2.4, 3.6), is about 5.3 away. So the
    /// teddies stand still until the ball moves towards them.
    /// </summary>
    static readonly (Teddy Looks, Vector2 Spot)[] team =
    [
        (new(Color.Hex(0xD9A273), Palette.Coral), new(-2.4f, 3)),
        (new(Palette.Lilac.Lighter(0.3f), Palette.Sun), new(2.4f, 3.6f)),
        (new(Palette.Pink.Lighter(0.3f), Palette.Sky), new(0, 7)),
    ];

    /// <summary>Placed at once, because the ground on which its players walk is measured in the world.</summary>
    public static SceneObject Build(Vector3 centre)
    {
        var (pitch, ball) = (new SceneObject("Pitch").At(centre), Balls.Football().At(0.9f, Balls.Radius, -1.5f));
        // Player also adds each teddy to the pitch, so the array makes that happen once, here, and
        // not again whenever the players are read.
        var players =
            team.Select(member => Player(member.Looks, member.Spot, pitch, ball.Get<BallControl>())).ToArray();
        // The exit spot is 2.6 to the side of the gate, whose trigger has a radius of 1.1, so a
        // pet put down there is not on the mat and does not enter again at once.
        var control = new SoccerControl
        {
            PlayerPos = pitch.Add(new SceneObject("PlayerPos").At(0, 0, -3.1f)).Transform,
            PlayerExitPos = pitch.Add(new SceneObject("PlayerExitPos").At(2.6f, 0, GateZ).Turned(0, 90, 0)).Transform,
            AIPlayers = players,
            Parti = Effects.StarBurst.Once(size: 1.6f, playing: false),
            Effect1 = new Highlight(height: 1.7f),
            Effect2 = pitch.Add(new SceneObject("Glitter") { Effects.Sparkles.Endless(size: 2) }.At(0, 0.6f, 0)),
        };
        // Taking 0.6 off each dimension leaves 0.3 free along every side, which keeps walkers off
        // the boards. The rectangle is in world coordinates, so it fits only while the pitch stays
        // at this centre.
        var ground = Rect.Around(centre.XZ, new Vector2(Width, Length) - new Vector2(0.6f));
        var area = new WalkArea(GroundShape.Rectangle(ground.X, ground.Y, ground.Max.X, ground.Max.Y));
        return pitch.With(control, area).With(
        [
            ball,
            Props.Standing("Turf", Turf, Material.Matte),
            Props.Standing("Boards", Boards),
            .. Fence(),
            Goal().At(0, 0, Length / 2),
            Goal().At(0, 0, -Length / 2).Turned(0, 180, 0),
            new SceneObject("Swirl") { control.Parti },
            PlaygroundSite.Gate("PitchGate", "football", new PetTrigger { Entered = control.EnterSoccer })
                .With(control.Effect1).At(0, 0, GateZ),
        ]);
    }

    static SoccerAI Player(Teddy looks, Vector2 spot, SceneObject pitch, BallControl ball)
    {
        // Turned to face -z, where the pet comes in.
        var teddy = pitch.Add(looks.Build().At(spot.OnGround).Turned(0, 180, 0));
        // IdlePos hangs on the pitch and not on the teddy, or home would move along with the
        // player and it could never go back.
        return teddy.Add(new SoccerAI
        {
            IdlePos = pitch.Add(new SceneObject("IdlePos").At(spot.OnGround)).Transform,
            PitchCentre = pitch.Transform,
            BallSet = ball,
            Agent = teddy.Add(new Walker { Speed = 2, TurnSpeed = 540 }),
            Ani = teddy.Get<Performer>(),
        });
    }

    /// <summary>
    /// The walls' inner faces, at 5.45 to the sides, fall within the thickness of the boards, and
    /// they rise to 4, far above the boards' 0.45.
    /// </summary>
    static IEnumerable<SceneObject> Fence() => ((int[])[-1, 1]).SelectMany(side => (SceneObject[])
    [
        new SceneObject("Fence") { Props.Wall(0.3f, FenceHeight, Length) }.At(side * (Width / 2 + 0.1f), 0, 0),
        new SceneObject("Fence") { Props.Wall(Width, FenceHeight, 0.3f) }.At(0, 0, side * (Length / 2 + 0.1f)),
    ]);

    // The net's strands are narrower than a plainer twin may stray, so they would vanish from one: the net has none.
    static SceneObject Goal() => Props.Standing("Goal", GoalFrame)
        .With(new SceneObject("Net") { new MeshView(Meshes.Order("Walk/GoalNet", () => GoalNet().ToMesh())) })
        .With(
            new HitBox(GoalWidth - 0.4f, GoalHeight, 0.5f) { IsTrigger = true, Centre = new(0, GoalHeight / 2, -0.3f) },
            new BallEnterEffect("Football"));

    /// <summary>
    /// The mouth stands GoalDepth in front of the goal's origin, towards the middle, and the thin
    /// stays slope back to the ground there. The half crossbar ends at x = 0, so its mirror image
    /// joins it.
    /// </summary>
    static Shape GoalFrame()
    {
        const float Half = GoalWidth / 2;
        var frame = Rod(new(Half, 0, -GoalDepth), new(Half, GoalHeight, -GoalDepth), 0.07f, sides: 6)
            + Rod(new(Half, GoalHeight, -GoalDepth), new(0, GoalHeight, -GoalDepth), 0.07f, sides: 6)
            + Rod(new(Half, GoalHeight, -GoalDepth), new(Half, 0, 0), 0.04f, sides: 5);
        return frame.MirrorX();
    }

    /// <summary>
    /// The net is woven flat and then tilted to the stays. Their slope is sqrt(1.5² + 0.9²) = 1.75
    /// long at atan(1.5 / 0.9) = 59 degrees, so both numbers must change with GoalHeight or
    /// GoalDepth. Thirteen strands make twelve gaps, which span the whole width.
    /// </summary>
    static Shape GoalNet()
    {
        var net = Ground(0.025f, 1.75f).Repeat(13, GoalWidth / 12, 0, 0)
            + Ground(GoalWidth, 0.025f).Repeat(6, 0, 0, 0.29f);
        return net.TwoSided().Turned(59, 0, 0).At(0, GoalHeight / 2, -GoalDepth / 2);
    }

    /// <summary>
    /// Markings are measured from the goal line at 9 - 0.9 = 8.1, not from the boards: the box, 2.4
    /// deep, is centred at 6.9 so that its edge meets that line.
    /// </summary>
    static Shape Turf() => Merge(
        Terrain.Line(Contour.Rectangle(Width - 0.8f, Length - 2 * GoalDepth, 0.2f)),
        Terrain.Line(Contour.Circle(1.8f, 28)),
        Ground(Width - 0.8f, 0.1f).At(0, Terrain.PaintLevel, 0),
        Terrain.Line(Contour.Rectangle(5.4f, 2.4f, 0.1f)).At(0, 0, Length / 2 - GoalDepth - 1.2f).MirrorZ(),
        Worn(Contour.Oval(3.6f, 1.7f, 14)).At(0, 0, Length / 2 - GoalDepth - 1).MirrorZ(),
        Worn(Contour.Oval(2.6f, 3.4f, 14)),
        Ground(Width, Length).Stripes(Grain.Z, 12, Color.Hex(0x6FD483), Color.Hex(0x84DE92))
            .At(0, Terrain.MatLevel, 0));

    /// <summary>Paler grass where the teddies run most: in the goalmouths and round the middle.</summary>
    static Shape Worn(Contour outline) =>
        Terrain.Patch(outline, Color.Hex(0xA6E6A0)).At(0, Terrain.MatLevel / 2, 0);

    static Shape Boards()
    {
        var flag = Rod(Vector3.Zero, new(0, 1.5f, 0), 0.04f, sides: 5)
            + Flat(Contour.Regular(3, 0.3f)).Paint(Palette.Coral).TwoSided().Turned(0, 0, 90).At(-0.16f, 1.22f, 0);
        return Merge(
            Board(Length, 12).Turned(0, 90, 0).At(Width / 2, 0, 0).MirrorX(),
            Board(Width, 7).At(0, 0, Length / 2).MirrorZ(),
            flag.At(Width / 2, 0, Length / 2).MirrorX().MirrorZ());

        // Panel counts suit the lengths, 18 / 12 = 1.5 and 11 / 7 = 1.57, so that panels look
        // alike on all sides.
        static Shape Board(float length, int panels) =>
            Box(length, BoardHeight, 0.16f, 0.07f).Stripes(Grain.X, panels, [.. Palette.Rainbow])
                .At(0, BoardHeight / 2, 0);
    }
}
