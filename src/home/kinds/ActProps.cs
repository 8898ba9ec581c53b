/*
 * Builds the scene objects that appear beside a pet during its acts, from the shapes of ActShapes,
 * particle effects and small moving components. Most methods go through Prop, which wraps the
 * parts in a node that pops up and can play a second clip on a part inside it. Notes and Laser
 * build plain objects instead, so they appear without the pop. Some props are placed here, a few
 * by the pet's own position, while others, such as Hoop and StormCloud, are returned unplaced for
 * the caller to position.
 */
namespace Prindle.Home;

/// <summary>The props of the acts, in the space of an <see cref="ActStage"/>. Each pops up when shown.</summary>
static class ActProps
{
    /// <summary>
    /// The clips find their targets by these names. Whole is the node that Prop adds around the
    /// parts; Moving must be supplied by each prop that passes a motion.
    /// </summary>
    const string Whole = "Whole", Moving = "Moving";

    /// <summary>
    /// Key times are shares of the clip's length: the overshoot to 1.12 comes at 0.65 of 0.4
    /// seconds, that is after 0.26.
    /// </summary>
    static readonly Clip PoppingUp = Clip.Once("PopUp", 0.4).Scale(Whole, (0, .02), (.65, 1.12), (1, 1));

    /// <summary>
    /// Turns a splash into steady rain: no burst, but 45 drops a second. As a drop lives about 0.6
    /// seconds, some 28 are in the air at once.
    /// </summary>
    static readonly ParticleStyle Raindrops = Effects.Splash.Styles[0] with
    {
        Burst = 0,
        Rate = 45,
        Radius = 0.5f,
        Direction = -Vector3.UnitY,
        ConeDegrees = 4,
        Speed = (2, 2.6),
        Gravity = 4,
        Life = (0.55, 0.7),
        Size = (0.06, 0.1),
        Streak = 0.035f,
    };

    /// <summary>
    /// The pinwheel is a model of its own so that it can spin while the pot stands still; its hub
    /// sits at height 1, where the pot's stick ends. The toy follows only part of the pet's
    /// sideways place: a pet at x = 0.5 puts it at 0.82 + 0.3 = 1.12.
    /// </summary>
    public static SceneObject BubbleToy(PetModel pet) => Prop("BubbleToy", null,
        Model("BubblePot", ActShapes.BubblePot).WithShadow(),
        Model("Pinwheel", ActShapes.Pinwheel).At(0, 1, 0.02f).With(new WNDRotator { rotationSpeed = new(0, 0, 7) }),
        new SceneObject("Bubbles") { Effects.SoapBubbles.Endless(0.9f) }.At(0.1f, 0.9f, 0.1f),
        new SceneObject("Drifting") { Effects.SoapBubbles.Endless(1.5f) }.At(-0.8f, 2.2f, -0.3f))
        .At(0.82f + 0.6f * pet.Figure.Transform.LocalPosition.X, 0, 0.55f).Scaled(0.85f);

    /// <summary>
    /// The apple makes one full turn for each bounce, as both curves use AppleBounces. Its model
    /// hangs 0.23 below the moving node, half its scale of 0.46, so that it spins about a point
    /// above its own origin. Height and distance grow with the size of the pet.
    /// </summary>
    public static SceneObject Apple(PetModel pet) => Prop("Apple",
        Clip.Once("Bounce", MoveApple.Seconds).MoveY(Moving, t => 0.85f * Wave.Hop(t, ActClips.AppleBounces))
            .TurnZ(Moving, t => 360 * ActClips.AppleBounces * t),
        new SceneObject(Moving) { FoodModels.Build(nameof(FruitShapes.Apple)).Scaled(0.46f).At(0, -0.23f, 0) })
        .At(pet.Figure.Transform.LocalPosition + pet.Kind.Size * new Vector3(0, 1.9f, 0.2f));

    public static SceneObject Balls() => Prop("Balls", null,
        Model("Balls", () => ActShapes.Balls(0.76f, 0.14f)).With(new Rotator { speed = 210, ForwardZ = true }))
        .At(0, 1.62f, 0.85f);

    /// <summary>
    /// Three bites, each a quick drop in scale followed by a pause: the first falls between 0.15
    /// and 0.2 of 3.4 seconds, from 0.51 to 0.68. The last step shrinks the rest almost to nothing.
    /// </summary>
    public static SceneObject Cheese() => Prop("Cheese",
        Clip.Once("Eaten", 3.4)
            .Scale(Moving, (.15, 1), (.2, .85), (.45, .85), (.5, .62), (.7, .62), (.75, .4), (.95, .4), (1, .01)),
        new SceneObject(Moving) { Model("Cheese", ActShapes.Cheese).WithShadow() }).At(0, 0, 0.45f);

    /// <summary>
    /// Each key of the move is a time and then x, y and z. The peel slides back until 0.42 of the
    /// clip, then flies up to 2.3 and lands at x = 0.7, turning twice on the way, so that it comes
    /// down upright.
    /// </summary>
    public static SceneObject BananaPeel() => Prop("Banana",
        Clip.Once("Kicked", 2.2).Move(Moving, (.1, 0, 0, 0), (.42, 0, 0, -.6), (.7, .4, 2.3, -.3), (1, .7, 0, 0))
            .TurnZ(Moving, (.42, 0), (1, 720)),
        new SceneObject(Moving) { Model("Peel", ActShapes.BananaPeel) }).At(0, 0, 1);

    /// <summary>
    /// The glass lies at 0.03, just in front of the mirror's plate, which is 0.04 thick and so
    /// reaches only 0.02 forward. The aspect ratio is taken from the glass, 0.8 / 1.1, or about
    /// 0.73, so that the picture is not stretched on it.
    /// </summary>
    public static SceneObject Mirror(PetModel pet) => Prop("Mirror", null,
        Model("Mirror", ActShapes.Mirror).WithShadow(),
        Fixture.Of("Acts/Glass", ActShapes.Glass, Material.Unlit).At(0, ActShapes.GlassHeight, 0.03f).Turned(0, 180, 0)
            .With(new LookingGlass { Face = pet.HeadAnchor.Transform }, new MirrorScript
            {
                TextureSize = 112,
                AspectRatio = ActShapes.GlassWidth / ActShapes.GlassLength,
                FarClipPlane = 3.6f,
            }))
        .At(0.84f, 0, 0.5f).Turned(0, -28, 0).Scaled(0.7f).OnLayer(LookingGlass.Unseen);

    public static SceneObject RainCloud() => Prop("Rain", null,
        Model("RainCloud", ActShapes.RainCloud),
        new SceneObject("Drops") { new Particles(Raindrops) { Loops = true } }.At(0, -0.45f, 0.3f))
        .At(0, 2.52f, 0.2f).Scaled(0.8f);

    public static SceneObject Notes() =>
        new SceneObject("Notes") { Effects.MusicNotes.Endless(0.8f) }.At(0.3f, 1.9f, 0.6f);

    /// <summary>
    /// The dot is handed out so that the caller can follow or move the spot of light.
    /// </summary>
    public static SceneObject Laser(ActStage stage, out Transform dot)
    {
        var torch = Model("Torch", ActShapes.Torch).At(0.66f, 2.45f, 0.6f).Turned(40, 170, 0).Scaled(0.55f);
        var spot = Fixture.Of("Acts/Dot", ActShapes.Dot, Material.Unlit).With(Effects.Sparkles.Endless(0.4f));
        // The beam's ends are world points, while the torch is placed in the stage's space. The
        // result must therefore hang unshifted under the stage's place, or beam and torch would
        // part.
        var from = stage.Place.Transform.PointToWorld(torch.Transform.LocalPosition);
        // Both ends start at the torch, so the beam has no length until its end is moved.
        var beam = new LineView(from, from) { Width = 0.05f, Colour = Palette.Coral.Deep.WithAlpha(0.8f) };
        dot = spot.Transform;
        return new SceneObject("Laser")
        {
            torch, spot, beam,
            new LaserDetection
            {
                LineSet = beam,
                LaserPot = dot,
                FirstSpot = stage.Place.Transform.PointToWorld(new Vector3(0.85f, 0, 0.2f)),
            },
        };
    }

    public static SceneObject StormCloud() =>
        Prop("Storm", null, Model("StormCloud", ToyShapes.StormCloud).Scaled(0.55f));

    /// <summary>
    /// The bolt stays at full size until 0.85 of 0.9 seconds, about 0.77, and then shrinks away.
    /// The star burst lies outside the prop and is not scaled with it.
    /// </summary>
    public static SceneObject Strike() => new("Strike")
    {
        Prop("Bolt", Clip.Once("Flash", 0.9).Scale(Moving, (0, 1), (.85, 1), (1, .01)),
            new SceneObject(Moving) { Model("Bolt", ToyShapes.Bolt).Scaled(0.6f) }),
        Effects.StarBurst.Once(1.6f),
    };

    public static SceneObject Hoop() => Prop("Hoop", null,
        Model("Hoop", ActShapes.Hoop).With(new Rotator { speed = 60, ReverseZ = true }));

    public static SceneObject Whirlwind(float opacity = 1) => Prop("Whirlwind", null,
        Fixture.Of("Acts/Whirlwind", ActShapes.Whirlwind, new() { Glow = 0.3f, Tint = Color.White.WithAlpha(opacity) })
            .With(new Rotator { speed = 540, ForwardY = true }));

    /// <summary>A balloon that something has just run into.</summary>
    public static SceneObject Bump(Color colour) => Prop("Bump",
        Clip.Once("Wobble", 1.6).TurnZ(Moving, t => 30 * Wave.Settle(t, 0, 1)),
        new SceneObject(Moving) { Model($"Balloon{colour.Packed}", () => ActShapes.Balloon(colour)) },
        new SceneObject("Stars") { Effects.StarBurst.Once(2.2f) });

    public static SceneObject CrackedGround() => Prop("CrackedGround", null,
        Fixture.Of("Acts/Cracks", ActShapes.Cracks, new Material { Glow = 0.5f }),
        new SceneObject("Gas") { Effects.Smoke.Endless(1.1f, Palette.Lilac.Light) }.At(0.9f, 0, -0.5f),
        new SceneObject("Sparks") { Effects.Fire.Endless(0.6f) }.At(-0.8f, 0, -0.2f),
        Embers().At(0, 0.3f, 1.1f));

    /// <summary>A model whose front is towards the player.</summary>
    public static SceneObject Model(string name, Func<Shape> shape) =>
        Fixture.Of($"Acts/{name}", shape, new Material { Glow = 0.25f }).Turned(0, 180, 0);

    /// <summary>Its colour is dim, because a flickering light is at least as strong as the sun.</summary>
    static SceneObject Embers()
    {
        // The same light must go to the flickering component, which works on the light it is
        // given.
        var glow = new PointLight { Color = Color.Hex(0x603410), Range = 2.6f, Strength = 1 };
        return new SceneObject("Embers") { glow, new LightFlickering { flickeringLight = glow } };
    }

    /// <param name="motion">What its part named <see cref="Moving"/> does meanwhile.</param>
    static SceneObject Prop(string name, Clip? motion, params SceneObject[] parts)
    {
        // The pop and the motion run at the same time in separate layers. They do not clash,
        // because one scales the outer node and the other moves a part within it. Neither touches
        // the root, so callers can place and scale that freely.
        var performer = new Performer([new ClipState(PoppingUp)]);
        if (motion is not null)
            performer.Layers.Add(new ClipLayer([new ClipState(motion)]));
        return new SceneObject(name) { performer, new SceneObject(Whole).With(parts) };
    }
}
