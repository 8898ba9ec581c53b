/*
 * Furnishes the lawn with a tree, a snowman, a lantern and a snow box that answer taps, and hangs
 * the dark sky for the fireworks behind them. Build makes the four through the two Decoration
 * overloads, which wire a hit box, a performer, a sound and a ClickItem to one model. It then
 * gathers their transforms and FirePos in a ChristmasSet, which goes both to the panel's ball and
 * into the returned object. Footprints reads the same spots as Build, so a decoration that is
 * moved takes its forbidden ground along.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Builds the lawn's winter decoration.</summary>
static class FestiveSet
{
    /// <summary>
    /// The first two become ClickItem.AniTime, after which the performer is switched off, and with
    /// it an effect that ends by itself. Fireworks hang at z 11 in the Sky object, and the veil 3
    /// units behind them.
    /// </summary>
    const float WiggleSeconds = 1, EffectSeconds = 2.2f, FireworksDepth = 11;

    static readonly Vector3 TreeSpot = new(-2.3f, 0, -89.5f), SnowManSpot = new(2.2f, 0, -92);
    static readonly Vector3 LanternSpot = new(-1.6f, 0, -101);

    /// <summary>
    /// The clip lasts 0.75 s, a quarter less than the shorter AniTime, so it has run out before
    /// ClickItem disables the performer. A longer clip would be cut off in mid-swing.
    /// </summary>
    static readonly StateChart Wiggling =
    [
        new ClipState("Rest"),
        new ClipState(Clip.Once("Wiggle", WiggleSeconds - 0.25)
                .TurnZ("Model", t => 9 * Wave.Sine(t, 3) * Wave.Window(t)).Squash("Model", (.15, .86), (.4, 1.12)))
            .FromAny(0, When.Fired(ClickItem.Trigger)).Then("Rest"),
    ];

    /// <summary>
    /// At 16 flakes a second that live 3 to 4.5 s, the steady rate keeps about 48 to 72 in the air.
    /// They sink between 1.5 units (0.5 for 3 s) and 4.05 units (0.9 for 4.5 s).
    /// </summary>
    static readonly ParticleStyle Snow = new(Art.Get("toys/icons#flake"))
    {
        Burst = 30,
        Rate = 16,
        Box = new Vector3(4, 2.5f, 3),
        Direction = -Vector3.UnitY,
        ConeDegrees = 15,
        Life = (3, 4.5),
        Speed = (0.5, 0.9),
        Sway = 0.06f,
        Size = (0.1, 0.2),
        Spin = (-60, 60),
        AlphaOverLife = new((0, 0), (.1, 1), (.8, 1), (1, 0)),
    };

    /// <summary>The ground that a running pet keeps off, with room for its body.</summary>
    public static GroundShape[] Footprints =>
    [
        GroundShape.Circle(TreeSpot.X, TreeSpot.Z, radius: 1.6f),
        GroundShape.Circle(SnowManSpot.X, SnowManSpot.Z, radius: 1.3f),
        GroundShape.Circle(LanternSpot.X, LanternSpot.Z, radius: 0.7f),
    ];

    public static SceneObject Build(RoomSet set, PlayerAniController pet, ToyPanel panel)
    {
        // Made before the box because the box's ClickItem needs it as its effect, though it hangs
        // under Sky and not under the box. It has to start inactive, since a tap toggles it: the
        // first must turn it on.
        var snowfall = new SceneObject("Snowfall") { new Particles(Snow) { Loops = true } }.At(0, 3.2f, 0.5f);
        var tree = Decoration("Tree", FestiveShapes.Tree, new(1.8f, 3.4f), "toys/jingle", Effects.Sparkles, 1.7f);
        var snowMan = Decoration("SnowMan", FestiveShapes.SnowMan, new(1.2f, 2.1f), "toys/hoho", Effects.Hearts, 1.3f);
        var lantern = Decoration("Lantern", FestiveShapes.Lantern, new(2, 4.4f), "fx/magic", Effects.StarBurst, 2);
        // With lasts set, the timer ends just the wiggle. The snow goes on until the next tap, or
        // until ClickItem is told that it is out of sight.
        var box = Decoration("SnowBox", FestiveShapes.SnowBox, new(0.8f, 0.8f), "ui/sparkle", snowfall, lasts: true);
        var christmas = new ChristmasSet
        {
            ChristmasTree = tree.Transform,
            SnowMan = snowMan.Transform,
            Lantern = lantern.Transform,
            SnowBox = box.Transform,
            ButtonSet = panel.Ball,
            ButtonMask = panel.FireMask,
            FirePos = new SceneObject("FirePos").At(0, 0, FireworksDepth),
            PlayerControl = pet,
        };
        panel.Ball.ChrisSet = christmas;

        // Each where neither the pet nor a button hides it.
        return new SceneObject("FestiveSet")
        {
            christmas,
            tree.At(TreeSpot).Scaled(1.15f),
            snowMan.At(SnowManSpot).Turned(0, -12, 0).Scaled(1.4f),
            lantern.At(LanternSpot),
            box.At(-1.08f, 0, -80.55f).Turned(0, 25, 0).Scaled(0.6f),
            new SceneObject("Sky") { christmas.FirePos, snowfall.Inactive(), Dusk(set, pet) }
                .At(set.Scenery.Transform.Position).Turned(0, RoomPlan.FacingPlayer, 0),
        };
    }

    /// <summary>
    /// For effects that end by themselves. The effect is the decoration's own child, inactive until
    /// a tap, at 65% of the height: 2.21 for the tree's 3.4.
    /// </summary>
    static SceneObject Decoration(
        string name, Func<Shape> shape, Vector2 size, string sound, Effect effect, float reach)
    {
        var shown = new SceneObject("Effect") { effect.Endless(reach) }.At(0, size.Y * 0.65f, 0).Inactive();
        return Decoration(name, shape, size, sound, shown, lasts: false).With(shown);
    }

    /// <summary>
    /// The box is centred at half its height so that it stands on the ground instead of sinking
    /// halfway in. The shape must keep the name Model, because the Wiggling clip finds what it
    /// moves by that name.
    /// </summary>
    static SceneObject Decoration(
        string name, Func<Shape> shape, Vector2 size, string sound, SceneObject effect, bool lasts) => new(name)
    {
        new HitBox(size.X, size.Y, size.X) { Centre = new Vector3(0, size.Y / 2, 0), IsTrigger = true },
        new Performer(Wiggling) { Enabled = false }.As(out var wiggle),
        new SoundSource { Clip = Sound.Named(sound) }.As(out var voice),
        new ClickItem
        {
            ItemAni = wiggle,
            ItemPar = effect,
            AudioSet = voice,
            DelayHidePar = !lasts,
            AniTime = lasts ? WiggleSeconds : EffectSeconds,
        },
        Fixture.Of($"Festive/{name}", shape, new Material { Glow = 0.2f }).Named("Model")
            .Turned(0, RoomPlan.FacingPlayer, 0).WithShadow(ground: 0),
    };

    static SceneObject Dusk(RoomSet set, PlayerAniController pet)
    {
        var night = Color.Hex(0x3B2A8C);
        var material = Material.Unlit with { IsTransparent = true, IsDoubleSided = true, IgnoresFog = true };
        var veil = Fixture.Of("Festive/Veil", Curtain, material).At(0, 0, FireworksDepth + 3);
        var zenith = new SceneObject("Zenith").At(1.6f, 3.8f, -5);
        // Dusk fades on from whatever alpha the tint has, so it must begin at zero for the first
        // nightfall to come gradually.
        veil.Get<MeshView>().Tint = Color.Clear;
        return new SceneObject("Dusk")
        {
            veil,
            zenith,
            new Dusk
            {
                Veil = veil.Get<MeshView>(),
                Room = set.Scenery.Get<RoomView>(),
                Pet = pet,
                Zenith = zenith.Transform,
            },
        };

        // Alpha climbs from 0 at the foot to 0.88 at height 4 and stays there up to 24. Squaring v
        // crowds the rows near the foot, where the fade needs them: v = 0.25 lies at 1.5, v = 0.5
        // already at 6.
        Shape Curtain() => Sheet(1, 12, (u, v) => new Vector3((u - 0.5f) * 40, v * v * 24, 0))
            .Paint(point => night.WithAlpha(0.88f * Maths.Smooth(Maths.Clamp01(point.Y / 4))));
    }
}
