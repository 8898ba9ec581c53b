namespace Prindle.Walk;

/// <summary>Builds the minimap and the compass.</summary>
static class MapPanel
{
    /// <summary>The map's view on the screen, and how much of the world it takes in across.</summary>
    const float MapWidth = 148, UnitsAcross = 60;

    const float Frame = 7, CompassWidth = 212, WindSize = 24, ArrowSize = 26, FacingSize = 22;

    /// <summary>How far the view's fan on the map reaches from the arrow.</summary>
    const float FanSize = 84;

    static readonly string[] windTerms = ["Walk.North", "Walk.East", "Walk.South", "Walk.West"];

    public static Widget Build(WorldPlan plan, FollowCamera camera)
    {
        const float UnitWidth = MapWidth / UnitsAcross;
        var arrow = Kit.Icon(Art.Get("walk/hud#you"), ArrowSize, "You");
        var land = new Picture("Land", plan.Map).Sized(plan.Area.Width * UnitWidth, plan.Area.Height * UnitWidth);
        var fan = Kit.Icon(Art.Get("walk/hud#view"), FanSize, "ViewFan");
        var minimap = new Minimap(plan.Area, UnitWidth, MapWidth, camera, land, arrow, fan);
        var pins = new Widget("Pins").Stretched().With(minimap);
        var view = new Widget("View") { Clips = true };
        view.Add([land, fan, pins, arrow]);
        var facing = Kit.Icon(Art.Get("walk/hud#you"), FacingSize, "Facing");
        Widget[] winds = [.. windTerms.Select(term => Kit.Text("Wind", Terms.Live(term), WindSize))];
        return new Widget("MapPanel")
        {
            new Picture("Minimap", Faces.Rounded)
            {
                view.Sized(MapWidth),
            }.Sized(MapWidth + 2 * Frame).Anchored(Anchor.TopRight, -8, -8),
            new Picture("Compass", Art.Get("walk/hud#compass")).Sized(CompassWidth, 56).Anchored(Anchor.Top, -47, -8)
                .With(winds).With(facing).With(new Compass(CompassWidth - 20, camera, winds, facing)),
        }.Stretched();
    }
}
