/*
 * Assembles the toys' objects out of shapes, animation, particles, sound and hit volumes. Clips
 * find the parts they move by name, so names such as Model, Face and Whorl0 must agree between the
 * charts and the builders. The charts are built once and shared, while each call of a builder
 * makes a new object. LawnToys places the results and hands them to the toys; the cloud and the
 * strike go out as templates.
 */
namespace Prindle.Home;

/// <summary>Makes the toys' moving objects. Those with a face look along -z.</summary>
static class ToyProps
{
    const int Whorls = 7;

    /// <summary>A cloud hangs lower than it is called, where the countdown does not cover it.</summary>
    const float CloudHeight = 6, CloudSag = 1.5f;

    /// <summary>
    /// Here t runs from 0 to 1 over a loop, so a full 360 ends where it began and the seam does not
    /// show.
    /// </summary>
    static readonly StateChart Whirling = Playing(Clip.Loop("Whirl", 0.45).TurnY("Model", t => 360 * t));
    static readonly StateChart Rolling = Playing(Clip.Loop("Roll", 1.1).TurnX("Model", t => 360 * t));
    static readonly StateChart Tumbling = Playing(Clip.Loop("Tumble", 0.5).TurnZ("Model", t => 360 * t));

    /// <summary>
    /// The clip starts with the face and is extended whorl by whorl. The face sways in step with
    /// whorl 5, the nearest to its height (2.6 against 2.75), so it stays on the funnel. Two whole
    /// turns per loop hide the seam.
    /// </summary>
    static readonly StateChart Twisting = Playing(Enumerable.Range(0, Whorls).Aggregate(
        Clip.Loop("Twist", 1.3).MoveX("Face", t => Sway(t, Whorls - 2)),
        (clip, whorl) => clip.TurnY($"Whorl{whorl}", t => 720 * t).MoveX($"Whorl{whorl}", t => Sway(t, whorl))));

    /// <summary>
    /// Times are shares of 1.9 seconds: the cloud pops up by 0.23 s, swells to 1.25 at 0.91 s and
    /// shrinks from about 1.6 s on.
    /// </summary>
    static readonly StateChart Brewing = Playing(Clip.Once("Brew", 1.9)
        .Scale("Model", (0, .05), (.12, 1.1), (.2, 1), (.48, 1.25), (.55, .9), (.65, 1), (.85, 1), (1, .02))
        .TurnZ("Model", t => 7 * Wave.Sine(t, 16) * Wave.Window(t, .15, .55)));

    static readonly StateChart Flashing = Playing(Clip.Once("Flash", 0.6)
        .TurnY("Model", t => 25 * Wave.Sine(t, 5)).Scale("Model", (0, 1), (.85, 1), (1, .01)));

    /// <summary>
    /// Upright turns its children by -90 about x, so the cloud stands only if its root is turned by
    /// 90 about x. The warning is then 6 below the root and the model 1.5 below it, 4.5 above the
    /// warning.
    /// </summary>
    public static Template StormCloud { get; } = new(() => new SceneObject("StormCloud")
    {
        new destroyByTime(),
        new SceneObject("Upright")
        {
            new Performer(Brewing),
            Model("Toys/StormCloud", ToyShapes.StormCloud, new Material { Glow = 0.3f }).At(0, -CloudSag, 0),
            new SceneObject("Warning").At(0, -CloudHeight, 0).WithRoundShadow(1.3f),
        }.Turned(-90, 0, 0),
    });

    /// <summary>
    /// The bolt shrinks into its tip at the end of Flash, after 0.6 s. DeatroyTime is twice that,
    /// which leaves time for the burst and the dust.
    /// </summary>
    public static Template Strike { get; } = new(() => new SceneObject("Strike")
    {
        new destroyByTime { DeatroyTime = 1.2f },
        new Performer(Flashing),
        Model("Toys/Bolt", ToyShapes.Bolt, new Material { Glow = 0.8f }),
        Effects.StarBurst.Once(size: 2),
        new SceneObject("Dust") { Effects.Puff.Once(size: 1.1f, Palette.Cream) },
    });

    /// <summary>
    /// The clips look for this name. Each key goes with one shape, so a variant needs its own, as
    /// the two discs have.
    /// </summary>
    public static SceneObject Model(string key, Func<Shape> shape, Material? material = null) =>
        Fixture.Of(key, shape, material ?? Material.Shiny).Named("Model");

    public static SceneObject RedDisc() => Model("Toys/RedDisc", () => ToyShapes.Disc(Palette.Coral));

    public static SceneObject BlueDisc() => Model("Toys/BlueDisc", () => ToyShapes.Disc(Palette.Sky).Scaled(0.5f));

    public static SceneObject Biscuit() => Model("Toys/Bone", ToyShapes.Bone, Bright);

    public static FrisBeeMove ThrownDisc(Vector3 from)
    {
        var flight = new FrisBeeMove
        {
            FrisBeeAni = new Performer(Whirling),
            FrisBeeRigid = new Body { Mass = 6, Drag = 0.3f },
            FrisBeePos = from,
            FrisBeeForce = new Vector3(0, 48, 0),
            FrisBeeForce2 = new Vector3(0, 110, 0),
        };

        // It leans towards the player, who would otherwise see only its edge.
        var leaning = new SceneObject("Leaning") { RedDisc() }.Turned(24, 0, 0).Scaled(1.1f);
        // The lean is on a parent of the model, so Whirl turns the disc about its tilted axis
        // without undoing the lean.
        new SceneObject("FrisBee") { flight.FrisBeeAni, flight.FrisBeeRigid, flight, leaning, Trail(0.4f) }
            .With(new HitBox(0.8f, 0.4f, 0.8f)).WithRoundShadow(0.5f, ground: 0).Inactive();
        return flight;
    }

    public static SceneObject FlyingBone() =>
        new SceneObject("Bone") { new Performer(Tumbling), Biscuit(), Effects.Sparkles.Endless(0.4f) }.Inactive();

    public static SceneObject Tornado()
    {
        var tornado = new SceneObject("Tornado")
        {
            new Performer(Twisting),
            new SoundSource { Clip = Sound.Named("fx/wind"), Loop = true, AutoPlay = true },
            Effects.Smoke.Endless(size: 1.2f, Palette.Cream),
            Fixture.Of("Toys/TornadoFace", () => Motifs.Face(1.25f), Material.Unlit).Named("Face").At(0, 2.75f, -1.36f),
            new SceneObject("Leaves") { new Particles(Leaves) { Loops = true, Size = 1.6f } },
            new UiRoot("SteerHint")
            {
                Kit.Plate("Plate", Palette.Sky, height: 44).Anchored(Anchor.Bottom, 0, 116)
                    .With(Kit.Icon(Icons.Hand, 30), Kit.Text("Text", Terms.Live("Toys.Tornado.Hint"), 19)),
                new DelayHide { DelayTime = 5 },
            },
        };
        for (int whorl = 0; whorl < Whorls; whorl++)
        {
            // Width and height grow faster towards the top: whorl 0 has a radius of 0.22 at height
            // 0.2, whorl 6 one of 1.38 at 3.22. The shape's own radius is 1, so this serves as its
            // scale.
            float radius = 0.22f + whorl * (0.11f + whorl * 0.014f);
            tornado.Add(Fixture.Of("Toys/Whorl", ToyShapes.Whorl, new Material { Glow = 0.3f }).Named($"Whorl{whorl}")
                .At(0, 0.2f + whorl * (0.36f + whorl * 0.024f), 0).Turned(0, whorl * 50, 0)
                .Scaled(radius, 0.7f + whorl * 0.1f, radius));
        }

        return tornado.WithRoundShadow(1).Inactive();
    }

    /// <summary>The ball of a rally. It is much easier to hit than it looks.</summary>
    public static SceneObject RallyBall(string name, Func<Shape> shape) => new SceneObject(name)
    {
        new HitSphere(2.2f * ToyShapes.BallRadius) { IsTrigger = true },
        new SceneObject("Look")
        {
            new Performer(Rolling) { Enabled = false },
            Model($"Toys/{name}", shape, Bright),
            Trail(0.7f),
            new SceneObject("Circle")
            {
                new SpriteView(Art.Get("toys/icons#ring")) { Width = 3.1f, FacesCamera = true }.As(out var ring),
                new TimingRing { CircleRender = ring },
            }.Inactive(),
        }.WithRoundShadow(ToyShapes.BallRadius, ground: 0.06f),
    }.Tagged(BallGame.BallTag).OnLayer(PetLayers.Player).Inactive();

    /// <summary>For what is seen from below, against the sky.</summary>
    static Material Bright => Material.Shiny with { Glow = 0.45f };

    /// <summary>
    /// A copy of the first crumb style, with a steady rate in place of the burst; the crumbs keep
    /// their own.
    /// </summary>
    static ParticleStyle Leaves => Effects.Crumbs.Styles[0] with
    {
        Burst = 0,
        Rate = 16,
        ConeDegrees = 30,
        Gravity = 2.5f,
        Life = (0.8, 1.3),
        Colours = [Motifs.Green.Deep, Palette.Pink, Palette.Sun],
    };

    static TrailView Trail(float width) =>
        new() { Seconds = 0.3f, Width = width, Colour = Palette.Cream, EndColour = Palette.Pink.WithAlpha(0) };

    /// <summary>
    /// Neighbouring whorls are 0.13 of phase apart, so the bend travels along the funnel instead of
    /// shifting it as one piece.
    /// </summary>
    static float Sway(float phase, int whorl) => 0.16f * Wave.Sine(phase, 1, whorl * 0.13f);

    static StateChart Playing(Clip clip) => [new ClipState(clip)];
}
