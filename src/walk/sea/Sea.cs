using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the water north of the quay, and what floats on it: the fire boat and a few buoys.</summary>
static class Sea
{
    /// <summary>The sheet reaches into the haze on every side of the camera.</summary>
    const float Width = 192, Length = 144;

    const float Tile = 12, BedSize = 280, Mooring = 1.7f;

    /// <summary>
    /// How deep a buoy floats, where its lift, three times its weight when under, bears it: set there, one first seen
    /// rides the waves from the start instead of dropping in from the surface and bobbing deep under it.
    /// </summary>
    const float BuoyDraught = 1 / 3f;
    const int Columns = 128;

    static readonly Vector2[] buoys = [new(-7, 15), new(13, 12), new(-3, 33), new(24, 29)];

    public static SceneObject Build()
    {
        var gangway = new Vector3(Harbour.Jetty.Max.X - 1, 0, Harbour.Jetty.Max.Y - 2.5f);
        var boat = ToyFireBoat.Build(gangway).At(Harbour.Jetty.Max.X + Mooring, Harbour.SeaLevel, gangway.Z);
        return new SceneObject(nameof(Sea))
        {
            Water().At(0, Harbour.SeaLevel, Length / 2),
            new SceneObject("Bed") { new HitBox(BedSize, 2, BedSize) }
                .At(0, Harbour.SeaLevel - Seascape.Depth - 1, BedSize / 2),
            buoys.Select((spot, i) => Buoy(Palette.Rainbow[i]).At(spot.X, Harbour.SeaLevel - BuoyDraught, spot.Y)),
            boat,
            Boarding.Zone(boat.Get<BoatController>(), new Vector3(Harbour.Jetty.Width, 2, 5)).At(gangway)
                .With(new MapMarker(WalkArt.Icon("boat"))),
        };
    }

    static SceneObject Water()
    {
        var sheet = Sheet(Columns, 2, (u, v) => new Vector3((u - 0.5f) * Width, 0, (v - 0.5f) * Length));
        var ripples = Material.Matte with
        {
            Picture = Art.Get("walk/water#ripples"),
            Tiling = new Vector2(Width, Length) / Tile,
            Rim = 0,
        };
        var view = new MeshView(sheet.ToMesh(), ripples);
        return new SceneObject("Water")
        {
            view, new WaveManager { amplitude = 0.13f, speed = 1.3f }, new WaterManager(view) { Stride = Tile },
        };
    }

    /// <summary>It only bobs, and a boat sails through it.</summary>
    static SceneObject Buoy(Color colour)
    {
        var buoy = Props.Standing($"Buoy/{colour}", () => Merge(
            Cone(0.42f, 1.1f, 0.1f, sides: 8).At(0, 0.85f, 0).Stripes(Grain.Y, 3, colour, Color.White),
            Torus(0.42f, 0.18f, 10, 6).Paint(colour).At(0, 0.38f, 0),
            Motifs.Bead(0.11f, Palette.Sun, y: 1.48f)));
        var body = new Body { HasGravity = false, Frozen = Freedoms.Turn | Freedoms.MoveX | Freedoms.MoveZ };
        return buoy.With(body, new Floating(body) { rend = buoy.Get<MeshView>() });
    }
}
