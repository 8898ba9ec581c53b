using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the paint shop: a rainbow to drive under, and behind it an open studio round the stand.</summary>
public static class PaintShopSite
{
    /// <summary>How far into the plot the gate and the stand are.</summary>
    public const float GateZ = -1.6f, StandZ = 3.9f;

    /// <summary>Where a painted car comes out: far enough past the gate for the camera to clear the arch.</summary>
    const float ExitZ = -7.8f;

    const float StandHeight = 0.12f, GateRadius = 3.7f, GateBand = 0.17f;

    /// <summary>The paint camera stops here, and so does not draw the town behind the studio's wall.</summary>
    const float StudioView = 9;

    public static SceneObject Build(Plot plot)
    {
        var stand = Props.Detail("Stand", Stand).With(new Turntable().As(out var turntable));
        var shop = new VehiclePaint
        {
            ToolParent = [],
            VehiclePos = turntable,
            VehicleExitPos = new SceneObject("VehicleExitPos").At(0, 0, ExitZ).Turned(0, 180, 0).Transform,
            FadeAni = [],
            PaintCamera = new SceneObject("PaintCamera") { new Camera { Far = StudioView } }
                .At(0, 2.75f, StandZ - 4.4f).Turned(28, 0, 0).Inactive(),
            ParticleObj = Glitter().At(0, 0.2f, GateZ),
        };
        return plot.Holding(
            new SceneObject("PaintTrigger") { new HitBox(2 * GateRadius, 3, 2) { IsTrigger = true }, shop }
                .At(0, 1, GateZ + 1),
            stand.At(0, StandHeight, StandZ),
            shop.ToolParent, shop.VehicleExitPos.Owner, shop.PaintCamera, shop.ParticleObj,
            new UiRoot("PaintFade", order: 1) { shop.FadeAni },
            PaintStudio.Build().At(0, 0, StandZ),
            Props.Standing("PaintForecourt", Forecourt, Material.Matte),
            Props.Standing("PaintGate", Gate).At(0, 0, GateZ).With(((float[])[-1, 1]).Select(side =>
                new SceneObject("Foot") { Props.Post(0.8f) }.At(side * (GateRadius + 0.5f), 0, 0)
                    .WithRoundShadow(1.3f))).With(Arch()));
    }

    /// <summary>
    /// What the cameras keep out of round the rainbow, which nothing meets: a camera that follows the pet or a car in
    /// under it would otherwise stand inside its bands, and they would fill the window.
    /// </summary>
    static SceneObject Arch()
    {
        const int Pieces = 12;
        const float Middle = GateRadius + 3 * GateBand, Reach = 4 * GateBand;
        return new SceneObject("Arch")
        {
            Enumerable.Range(0, Pieces + 1).Select(piece => MathF.SinCos(piece * MathF.PI / Pieces)).Select(round =>
                new SceneObject("Band") { new HitSphere(Reach) }.At(round.Cos * Middle, round.Sin * Middle, 0)),
        }.OnLayer(WalkLayers.Sight);
    }

    /// <summary>A row of sparkles across the gate.</summary>
    static SceneObject Glitter() => new(nameof(Glitter))
    {
        Enumerable.Range(-1, 3).Select(place =>
            new SceneObject("Sparkles") { Effects.Sparkles.Endless(size: 1.3f) }.At(1.9f * place, 0.7f, 0)),
    };

    static Shape Stand() => Merge(
        Cylinder(1.35f, StandHeight, 0.06f, 36).Stripes(Grain.Around, 12, Palette.Sun, Palette.Cream)
            .At(0, -StandHeight / 2 - 0.02f, 0),
        Terrain.Patch(Contour.Circle(1.16f, 32), Palette.Lilac.Lighter(0.55f)).At(0, -0.012f, 0));

    static Shape Gate() => Merge(
        Props.Rainbow(GateRadius, GateBand),
        PaintStudio.Tin(Palette.Pink).Scaled(1.5f).At(-GateRadius - 0.5f, 0, 0),
        PaintStudio.Tin(Palette.Sky).Scaled(1.5f).At(GateRadius + 0.5f, 0, 0));

    /// <summary>A lane with arrows that lead in, and spilt paint on either side.</summary>
    static Shape Forecourt()
    {
        Vector2[] spills = [new(-3.6f, -5.2f), new(3.4f, -4.4f), new(5.2f, -5.7f), new(-5.2f, -3.6f), new(5.3f, 0.4f)];
        return Merge(
            SiteProps.Arrow().Scaled(1.6f).Repeat(3, 0, 0, 1.5f).At(0, Terrain.PaintLevel, -4.1f),
            Terrain.Patch(Contour.Rectangle(4, 8.4f, 0.6f), Terrain.Lane)
                .At(0, Terrain.MatLevel, -2.6f),
            Many(spills.Length, i => PaintStudio.Splat(0.8f, i).Lying().At(spills[i].OnGround))
                .At(0, Terrain.MatLevel, 0));
    }
}
