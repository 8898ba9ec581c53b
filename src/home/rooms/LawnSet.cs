using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>
/// The lawn. The ground that the pet runs on is a wedge that widens from z -80 to z -127.5 about as the view does;
/// only flowers grow inside it, and trees, fence and playhouse stand round it.
/// </summary>
public static class LawnSet
{
    /// <summary>The world's z of the pet's idle spot, from which the room's own z runs the other way.</summary>
    const float Origin = -80.4f;

    const float Near = Origin - PlayField.maxZ, Far = Origin - PlayField.minZ;

    static readonly Color Blossom = Color.Hex(0xFFB3D4);

    static readonly RoomPlan Plan = new(Room.OutDoor, Frame: new Spot(0, 0, Origin, yaw: 180))
    {
        Shot = new Shot(Height: 2.1f, Distance: 4.4f, Pitch: 9.5f),
        Overview = new Shot(Height: 2.3f, Distance: 8.5f, Pitch: 7),
        Sky = Sky.Day,
        Fog = new Fog(30, 330),
        Walkable = [Edge(Near, -1).XZ, Edge(Near, 1).XZ, Edge(Far, 1).XZ, Edge(Far, -1).XZ],
    };

    static RoomPlan PlanInSeason => FestiveSeason.IsOn ? Plan with { Obstacles = FestiveSet.Footprints } : Plan;

    public static RoomSet Build() => PlanInSeason.Build(
        Fixture.Of("Lawn/Grass", Grass, Material.Matte),
        Fixture.Of("Lawn/Hills", Hills, Material.Matte),
        Fixture.Of("Lawn/Flowers", Flowers, Material.Matte with { Glow = 0.5f, IsDoubleSided = true }),
        Fixture.Of("Lawn/Fence", Fence, Material.Matte with { Glow = 0.5f }),
        Fixture.Standing("Lawn/Trees", NearTrees),
        Fixture.Standing("Lawn/Orchard", FarTrees),
        Fixture.Standing("Lawn/Toadstools", Toadstools),
        FurnitureStand.For(FurnitureType.Decoration).At(-8.5f, 0, Far + 7).Turned(0, -15, 0).Scaled(3.2f).WithShadow(),
        new SceneObject("DayNight") { new Heavens { Type = FurnitureType.DayNight } }.At(0, 27, 150).Scaled(30));

    /// <summary>
    /// The nearest point to a place on the lawn to which the pet may be sent by a tap. Its middle stays so far in that
    /// its body, about 0.6 wide each way, is seen whole between the columns of buttons down both sides of the screen,
    /// which leave some seven tenths of the view free. Only a toy that it flees from takes it out to the wedge's edges.
    /// </summary>
    public static Vector3 InView(Vector3 place)
    {
        const float CameraZ = Origin + 4.4f, FreeWidthPerDepth = 0.216f, BodyHalfWidth = 0.58f;
        float half = MathF.Max(0, FreeWidthPerDepth * (CameraZ - place.Z) - BodyHalfWidth);
        return place with { X = Math.Clamp(place.X, -half, half) };
    }

    /// <summary>A point at or beyond the wedge's left (-1) or right (1) edge.</summary>
    static Vector3 Edge(float z, int side, float beyond = 0) =>
        new(side * (PlayField.HalfWidthAt(Origin - z) + beyond), 0, z);

    /// <summary>Mown in stripes near the house, with a path of stepping stones that winds up to the fence.</summary>
    static Shape Grass() => Merge(
        Ground(700, 700).Paint(Garden.Grass).At(0, -0.1f, 0),
        Many(24, i => Ground(60, 2.6f).Paint(Garden.Grass.Lighter(i % 2 * 0.13f)).At(0, -0.02f, i * 2.6f - 12)),
        Many(23, i => Flat(Contour.Oval(0.8f + i * 0.04f, 0.62f + i * 0.05f, 20)).Paint(Color.Hex(0xFFEFCF)).Lying()
            .At(Path(i))),
        Garden.Blanket().Turned(0, 30, 0).At(2.1f, 0, 4.4f));

    static Vector3 Path(int stone)
    {
        float z = 1 + stone * (0.85f + stone * 0.05f);
        return new Vector3(-1.7f * MathF.Sin(Math.Min(z, 4) * 0.4f) - z * 0.14f, 0, z);
    }

    static Shape Flowers()
    {
        var tuft = Garden.Tuft();
        Shape[] kinds =
        [
            Garden.Daisy(Color.White), tuft, Garden.Daisy(Palette.Pink),
            Garden.Daisy(Palette.Sun), tuft, Garden.Daisy(Palette.Lilac),
        ];
        return Many(150, i =>
        {
            // The golden ratio spreads them evenly across the view without rows.
            float z = -3.6f + i * (0.025f + i * i * 0.000009f), across = i * 0.618f % 1 * 2 - 1;
            var place = new Vector3(across * (z + 7) * 0.3f, 0, z);
            return place.Length() < 0.8f ? Shape.Empty : kinds[i % kinds.Length].Scaled(0.9f + z * 0.05f).At(place);
        });
    }

    static Shape Toadstools() => Merge(
        Garden.Toadstool(Palette.Coral).Scaled(1.3f).At(-1.55f, 0, 1),
        Garden.Toadstool(Palette.Pink).Scaled(0.85f).At(-1.3f, 0, 0.7f),
        KitchenFittings.CarrotBasket().Scaled(0.8f).At(2.45f, 0, 4.7f));

    static Shape NearTrees() => Merge(
        Garden.Tree(Blossom, Color.White, sides: 16).Scaled(1.4f).At(Edge(18, side: -1, beyond: 1.9f)),
        Garden.Tree(Motifs.Green, Palette.Coral, sides: 16).Scaled(1.35f).At(Edge(19, side: 1, beyond: 0.9f)),
        Garden.Bush(Palette.Pink).At(Edge(7, side: 1, beyond: 0.5f)),
        Garden.Bush(Palette.Sun).At(Edge(8, side: -1, beyond: 0.5f)));

    static Shape FarTrees()
    {
        Shape[] kinds = [Garden.Tree(Motifs.Green, Palette.Sun, sides: 8), Garden.Tree(Blossom, Color.White, sides: 8)];
        return Many(5, i => kinds[i % 2].Scaled(1.5f + i % 3 * 0.25f).At(-1 + i * 4.8f, 0, Far + 6 + i % 2 * 5))
            + Garden.Bush(Color.White).Scaled(1.6f).At(Edge(24, side: 1, beyond: 1.4f)).MirrorX();
    }

    static Shape Fence() => Garden.Fence(64).Scaled(1.3f).At(0, 0, Far + 1.5f);

    static Shape Hills() => Merge(
        Garden.Hill(40, 11, Palette.Mint.Deep).At(-38, -0.2f, 125),
        Garden.Hill(45, 13, Motifs.Green).At(42, -0.2f, 130),
        Garden.Hill(26, 6, Color.Hex(0xA8E67E)).At(4, -0.2f, 100));
}
