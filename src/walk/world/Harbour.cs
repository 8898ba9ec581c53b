/*
 * Describes the seaside world as data and turns that data into a scene. The plan fixes the
 * streets, the plot, the offshore ground and the fires. The definition hands it to the stage with
 * the objects that World makes from the same plan, plot and island list, so a change to those
 * reaches both.
 */
namespace Prindle.Walk;

/// <summary>The second world: a seaside village in the south, and the sea with three islands in the north.</summary>
public static class Harbour
{
    public const float SeaLevel = -0.7f;

    /// <summary>The middle one has the lighthouse.</summary>
    static readonly Vector2[] islands = [new(-21, 26), new(10, 34), new(34, 19)];

    /// <summary>The jetty's deck in x and z. The boat lies along its east side.</summary>
    public static Rect Jetty { get; } = new(-1.6f, 0, 3.2f, 10);

    /// <summary>
    /// Its depth just fills the block: z runs from -28.5 to -13.5, where the pavements of the
    /// streets at -33 and -9 end.
    /// </summary>
    public static Plot RocketPad { get; } =
        new("RocketPad", "rocket-home", new(-11, -21), new(13, 15), 180, Color.Hex(0xDCD5F0));

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the islands, the jetty and
    /// the pad that it reads. The fire spots are written out by hand, each 3 south of its island's
    /// middle, and must be moved with it.
    /// </summary>
    public static WorldPlan Plan { get; } = new(nameof(Harbour))
    {
        Area = new Rect(-48, -48, 96, 96),
        Shore = 0,
        Start = new Vector3(-0.6f, 0, -2.4f),
        StartHeading = 10,
        Streets = Street.Grid([-33, 0, 33], [-33, -9]),
        Plots = [RocketPad],
        Offshore =
        [
            (Jetty, Props.Wood),
            .. islands.Select(spot => (Rect.Around(spot, new Vector2(2 * Seascape.IslandRadius)), Seascape.Sand)),
        ],
        FireSpots = [new(-19, 0.3f, 23), new(11, 0.3f, 31), new(32, 0.3f, 16)],
    };

    public static SceneDefinition Definition =>
        new(SceneNames.Harbour, () => WalkStage.Build(Plan, World())) { Orientation = null };

    static SceneObject[] World() =>
    [
        .. WalkStage.Scenery(Plan, Houses()),
        Waterfront.Build(Plan),
        Bonfires.Build(Plan),
        RocketSite.Build(RocketPad, leadsTo: "home"),
        Sea.Build(),
        HarbourWay.Build(),
        .. islands.Select((spot, i) => Seascape.Island(hasLighthouse: i == 1).At(spot.OnGround)),
        new ToyCar("BeachCar", Palette.Mint, Palette.Sun).Build().At(5.5f, 0, -7.4f).Turned(0, 90, 0),
    ];

    static List<SceneObject> Houses()
    {
        (float X, float Z, float Heading)[] spots =
        [
            (9, -17, 180), (16.5f, -17, 180), (24, -17, 180), (-23.5f, -17, 180),
            (9, -25, 0), (16.5f, -25, 0), (24, -25, 0), (-23.5f, -25, 0),
            (-26, -42.5f, 180), (-16, -42.5f, 180), (-5, -42.5f, 180),
            (5, -42.5f, 180), (16, -42.5f, 180), (26, -42.5f, 180),
            (42.5f, -14, 90), (42.5f, -26, 90), (-42.5f, -14, 270), (-42.5f, -26, 270),
        ];
        // Numbers follow the list's order, here 2 to 19, so inserting a spot renumbers those after
        // it.
        return [.. spots.Select((spot, i) =>
            House.Numbered(i + 2).Build().At(spot.X, 0, spot.Z).Turned(0, spot.Heading, 0))];
    }
}
