namespace Prindle.Walk;

/// <summary>Builds the minimap and the compass.</summary>
static class MapPanel
{
    const float MapWidth = 126, Frame = 7, CompassWidth = 230, WindSize = 24;

    static readonly string[] windTerms = ["Walk.North", "Walk.East", "Walk.South", "Walk.West"];

    public static Widget Build(WorldPlan plan, FollowCamera camera)
    {
        var arrow = Kit.Icon(Art.Get("walk/hud#you"), 22, "You");
        Widget[] winds = [.. windTerms.Select(term => Kit.Text("Wind", Terms.Live(term), WindSize))];
        return new Widget("MapPanel")
        {
            new Picture("Minimap", Faces.Rounded)
            {
                new Picture("Land", plan.Map).Sized(MapWidth).With(new Minimap(plan.Area, MapWidth, camera, arrow)),
                arrow,
            }.Sized(MapWidth + 2 * Frame).Anchored(Anchor.TopRight, -8, -8),
            new Picture("Compass", Art.Get("walk/hud#compass")).Sized(CompassWidth, 56).Anchored(Anchor.Top, -36, -8)
                .With(winds).With(new Compass(CompassWidth - 20, camera, winds)),
        }.Stretched();
    }
}
