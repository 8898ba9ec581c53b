/*
 * Assembles the blocks, ball, paddle, cushions and gifts from the shapes in Sweets, colliders and
 * the components that give them their behaviour. The scene takes its opening layout from the
 * public builders; the gift templates run later, when a block that was hit spawns what it holds. A
 * caught gift then calls AddBalls or Paddle.Widen, so the ball builder serves in mid-game too.
 */
namespace Prindle.MiniGames.Breakout;

/// <summary>Builds what is in play on the tray.</summary>
static class Pieces
{
    const float PaddleAt = -2.6f, CushionsAt = -7, FirstRowAt = 42.5f, ExtraBallSlant = 0.5f;
    const int Cushions = 5;

    static readonly Vector3 Pitch = Sweets.BlockSize + new Vector3(0.25f, 0, 0.5f);

    // The far row first. A sweet is plain (o), pays a coin (c), or holds two more balls (b) or a wider paddle (w).
    // The balls lie at the sides, so that the paddle has to go and fetch them.
    static readonly string[] Heart =
    [
        " oc co ",
        "ocowoco",
        "bococob",
        " ococo ",
        "  coc  ",
        "   c   ",
    ];

    static readonly Sound Plink = Sound.Named("breakout/plink"), Boing = Sound.Named("fx/bounce");

    static readonly Template MoreBalls =
        GiftOf("MoreBalls", () => Sweets.Gumball().Scaled(0.8f).Ring(3, 1.1f), AddBalls);
    static readonly Template WiderPaddle = GiftOf("WiderPaddle", () => Sweets.Paddle(9).Scaled(0.5f), p => p.Widen());

    /// <summary>
    /// Halving the length in whole numbers centres a line only if the length is odd. Of 7 columns
    /// the first lies at -3 * 4.85 = -14.55 and its outer edge at -16.85, just inside the wall at
    /// -17. Blanks become null, and OfType drops them.
    /// </summary>
    public static IEnumerable<SceneObject> Blocks() => Heart.SelectMany((line, row) => line
        .Select((kind, column) => kind == ' ' ? null : Block(kind, row)
            .At((column - line.Length / 2) * Pitch.X, 0, FirstRowAt - row * Pitch.Z))
        .OfType<SceneObject>());

    /// <summary>
    /// Without gravity and frozen in Y, it stays in the plane of the paddle and the blocks.
    /// </summary>
    public static SceneObject Ball() => new SceneObject("Ball")
    {
        new MeshView(Meshes.Get("Breakout/Ball", Sweets.Gumball), Material.Shiny),
        new HitSphere(Sweets.BallRadius) { Surface = Surface.Elastic },
        new Body { HasGravity = false, Frozen = Freedoms.MoveY | Freedoms.Turn },
        new Ball(),
        new TrailView { Seconds = 0.25f, Width = 1.6f, Colour = Color.White, EndColour = Palette.Pink.WithAlpha(0) },
    }.WithRoundShadow(Sweets.BallRadius, ground: SweetTray.Floor);

    /// <summary>
    /// EmitParticlesOnHit looks for Particles below the paddle, so it depends on the Sparks child,
    /// which stays idle until a contact.
    /// </summary>
    public static SceneObject Paddle() => new SceneObject("Paddle")
    {
        new MeshView(Meshes.Get("Breakout/Paddle", () => Sweets.Paddle(Breakout.Paddle.Width)), Material.Shiny),
        new HitBox(Breakout.Paddle.Width, 3, 2.2f) { Surface = Surface.Elastic },
        new Paddle(),
        new EmitParticlesOnHit(),
        new PlaySoundOnHit_Simple { Sound = Boing },
        new SceneObject("Sparks") { Effects.Sparkles.Once(size: 5, playing: false) },
    }.At(0, 0, PaddleAt).WithShadow();

    public static IEnumerable<SceneObject> Marshmallows() => Enumerable.Range(0, Cushions).Select(index =>
    {
        // 34 / 5 = 6.8 each, so the cushions close the tray from wall to wall: the first spans -17
        // to -10.2.
        const float Width = 2 * SweetTray.HalfWidth / Cushions;
        var colour = index % 2 == 0 ? Palette.Pink : Palette.Cream;
        return Fixture.Standing($"Breakout/{index % 2}/Marshmallow", () => Sweets.Marshmallow(Width, colour)).With(
            new HitBox(Width, 3, 2.2f) { Surface = Surface.Elastic },
            new Marshmallow(),
            new PlaySoundOnHit_Simple { Sound = Boing }).At((index - Cushions / 2) * Width, 0, CushionsAt);
    });

    static SceneObject Block(char kind, int row)
    {
        var colour = Palette.Rainbow[row];
        Func<Shape> topping =
            kind switch { 'c' => () => Motifs.Coin(1.3f), 'o' => Sweets.SugarHeart, _ => Sweets.Ribbon };
        var block = Fixture.Standing($"Breakout/{kind}{row}/Block", () => Sweets.Cake(colour, topping())).With(
            new HitBox(Sweets.BlockSize.X, Sweets.BlockSize.Y, Sweets.BlockSize.Z) { Surface = Surface.Elastic },
            new Block { Colour = colour, Holds = kind switch { 'b' => MoreBalls, 'w' => WiderPaddle, _ => null } },
            new PlaySoundOnHit_Simple { Sound = Plink });
        return kind == 'c' ? block.With(new CoinBlock()) : block;
    }

    /// <summary>
    /// As a trigger, the gift notices the paddle without deflecting a ball on its way.
    /// </summary>
    static Template GiftOf(string name, Func<Shape> shape, Action<Paddle> gives) => new(() => new SceneObject("Gift")
    {
        Fixture.Of($"Breakout/{name}", shape, Material.Shiny),
        Fixture.Of("Breakout/Halo", () => Shapes.Torus(2.6f, 0.3f, 18, 6)).With(new RandomColor()),
        new HitSphere(2.2f) { IsTrigger = true },
        new Twirl(),
        new Gift { Gives = gives },
    });

    static void AddBalls(Paddle paddle)
    {
        // Each new ball joins the manager's list when enabled, so it has to be lost too before the
        // game fails. It starts 2.2 to one side, ahead of the paddle, and leaves about 27 degrees
        // off straight.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var place = new Vector3(paddle.Transform.Position.X + side * 2 * Sweets.BallRadius, 0, 0);
            Scene.Add(Ball().At(place)).Get<Ball>().Launch(new Vector3(side * ExtraBallSlant, 0, 1));
        }
    }
}
