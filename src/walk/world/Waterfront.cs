using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the quay and its jetty, railed so that nobody falls in.</summary>
static class Waterfront
{
    const float Promenade = 4.5f, QuayDepth = 4, RailStep = 2, GuardHeight = 3, Plank = 0.625f;

    /// <summary>How far the jetty's planks run on inland, across the promenade to the street.</summary>
    const float Boardwalk = 8.4f;

    /// <summary>
    /// How far the drawn jetty and quay stand out past the faces that the pet and the boat's hull meet: the planks'
    /// ends and the piles past the jetty's sides, the railing's posts past its end and the quay's face past the shore.
    /// </summary>
    const float JettyOverhang = 0.3f, RailOverhang = 0.2f, QuayFace = 0.42f;

    /// <summary>How high the moorings' outline stands over the deck: past the railing's top.</summary>
    const float MooringsTop = 1.2f;

    public static SceneObject Build(WorldPlan plan)
    {
        var (jetty, west, east) = (Harbour.Jetty, plan.Area.X, plan.Area.Max.X);
        Vector2[] rail =
        [
            new(west, 0), jetty.Min, new(jetty.X, jetty.Max.Y), jetty.Max, new(jetty.Max.X, 0), new(east, 0),
        ];
        return new SceneObject("Waterfront")
        {
            Props.Standing("Quay", () => Quay(plan.Area), Material.Matte),
            Props.Standing("Jetty", () => Deck(jetty)).At(jetty.Centre.OnGround)
                .With(new HitBox(jetty.Width, QuayDepth, jetty.Height) { Centre = new(0, -QuayDepth / 2, 0) }),
            Props.Standing("Boardwalk", () => Planks(jetty.Width - 0.6f, Boardwalk, 0.05f))
                .At(jetty.X + jetty.Width / 2, 0, -Boardwalk / 2),
            JettyMouth(jetty),
            Moorings(plan.Area, jetty),
            rail.Zip(rail.Skip(1), (from, to) => Railing(new Street(from, to))),
            ((float[])[-38, -24, -10, 10, 24, 38]).SelectMany((x, i) => (SceneObject[])
            [
                Seascape.Parasol(Palette.Rainbow[i]).At(x - MathF.Sign(x) * 5.5f, 0, -2),
                Props.Bench().At(x, 0, -1.8f).Turned(0, 180, 0),
                Seascape.Palm().At(x + MathF.Sign(x) * 3.5f, 0, -2.6f).Turned(0, 70 * i, 0),
            ]),
        };
    }

    /// <summary>
    /// The outline of the drawn jetty and quay, which the fire boat's rubbing strake alone meets
    /// (<see cref="WalkLayers.Fenders"/>), so that the boat is held off what is drawn of them and not only off the
    /// faces below: thin walls outside the railing, up past its top, along the jetty's sides and end and the quay on
    /// either side of it, so that nothing that walks or looks down on the deck or the promenade comes upon them.
    /// </summary>
    static SceneObject Moorings(Rect area, Rect jetty)
    {
        float outside = jetty.Max.X + JettyOverhang, end = jetty.Max.Y + RailOverhang, inside = jetty.Max.X - 0.1f;
        (float From, float To, float Near, float Far)[] walls =
        [
            (-outside, -inside, 0, end), (inside, outside, 0, end), (-outside, outside, jetty.Max.Y - 0.3f, end),
            (area.X, jetty.X, -0.3f, QuayFace), (jetty.Max.X, area.Max.X, -0.3f, QuayFace),
        ];
        return new SceneObject("Moorings")
        {
            walls.Select(wall => new SceneObject("Wall")
            {
                new HitBox(wall.To - wall.From, QuayDepth + MooringsTop, wall.Far - wall.Near)
                {
                    Centre = new((wall.From + wall.To) / 2, (MooringsTop - QuayDepth) / 2, (wall.Near + wall.Far) / 2),
                },
            }),
        }.OnLayer(WalkLayers.Moorings);
    }

    static Shape Quay(Rect area) =>
        Terrain.Paving(new Rect(area.X, -Promenade, area.Width, Promenade))
        + Box(area.Width + 2 * Terrain.Beyond, QuayDepth, 0.8f, 0.1f).Gradient(Palette.Lilac, Palette.Cream)
            .At(0, 0.02f - QuayDepth / 2, 0);

    static Shape Deck(Rect jetty) => Planks(jetty.Width + 0.3f, jetty.Height, 0.2f).At(0, -0.2f, 0)
        + Capsule(0.2f, 3, 8).Paint(Props.Wood).At(jetty.Width / 2, -1.5f, 0).MirrorX().Repeat(4, 0, 0, 3.2f);

    /// <summary>Boards across z, light and lighter in turn, whose tops are at the given height.</summary>
    static Shape Planks(float width, float length, float thickness) =>
        Many((int)(length / Plank), i => Box(width, thickness, Plank - 0.04f, 0.04f)
            .Paint(Props.Wood.Lighter(i % 2 == 0 ? 0.3f : 0.42f))
            .At(0, thickness / 2, (i + 0.5f) * Plank - length / 2));

    /// <summary>Lamps and flowers either side of the way onto the jetty, which is what the pet first sees.</summary>
    static IEnumerable<SceneObject> JettyMouth(Rect jetty) =>
    [
        .. ((float[])[jetty.X - 0.9f, jetty.Max.X + 0.9f]).SelectMany((x, i) => (SceneObject[])
        [
            Props.Lamp().At(x, 0, -0.8f),
            Props.Flowers(i).At(x - MathF.Sign(x) * 0.2f, 0, -3.2f),
            Props.Flowers(i + 1).At(x + MathF.Sign(x) * 0.4f, 0, -6.4f),
        ]),
        SiteProps.Barrels().At(jetty.Max.X + 2.6f, 0, -1.4f),
    ];

    static SceneObject Railing(Street line)
    {
        int bays = (int)MathF.Ceiling(line.Length / RailStep);
        float bay = line.Length / bays;
        var post = Capsule(0.08f, 0.9f, 5).Paint(Color.White).At(0, 0.3f, 0)
            + Ball(0.13f, 6).Paint(Palette.Coral).At(0, 0.76f, 0);
        return Props.Standing($"Railing/{line.Length}", () => post.Repeat(bays + 1, 0, 0, bay)
                + Box(0.06f, 0.07f, line.Length).Repeat(2, 0, 0.28f, 0).At(0, 0.44f, 0))
            .With(Props.Wall(0.2f, GuardHeight, line.Length))
            .At(line.PointAt(line.Length / 2).OnGround).Turned(0, line.Heading, 0);
    }
}
