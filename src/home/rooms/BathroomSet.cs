using static Prindle.Engine.Shapes;
using static Prindle.Home.Interior;

namespace Prindle.Home;

/// <summary>
/// The bathroom: sea blue, with a foaming tub. It is seen along x, with the pet at z 233.5 and far enough from the
/// camera for the sponge and the shower to pass in front of it.
/// </summary>
public static class BathroomSet
{
    /// <summary>Where the toilet stands, in the room's own frame. Its seat is 0.65 high.</summary>
    public static readonly Vector3 Toilet = new(1.35f, 0, 4.15f);

    static readonly RoomPlan Plan = new(Room.BathRoom, Frame: new Spot(0, 0, 233.5f, yaw: 90))
    {
        Shot = new Shot(Height: 2.6f, Distance: 5.4f, Pitch: 12),
        Overview = new Shot(Height: 5.8f, Distance: 8.8f, Pitch: 27),
        FieldOfView = 47,
    };

    public static RoomSet Build() => Plan.Build(
        Shell("Bathroom", Palette.Sky),
        Sunlight().At(1, 0, 2.2f),
        FurnitureStand.For(FurnitureType.Window).At(0.05f, 3.05f, OnWall).Scaled(0.85f),
        FurnitureStand.For(FurnitureType.Carpet).At(0, 0, 0.1f).Scaled(0.9f, 1, 0.9f),
        FurnitureStand.For(FurnitureType.Decoration).At(-1.55f, 0, 1.6f).Turned(0, -20, 0).Scaled(0.75f).WithShadow(),
        Fixture.Standing("Bathroom/Toilet", BathroomFittings.Toilet).At(Toilet),
        Fixture.Of("Bathroom/OnTheWall", OnTheWall),
        Fixture.Of("Bathroom/Bubbles", BathroomFittings.Bubbles,
            Material.Glass with { Tint = Color.White.WithAlpha(0.7f) })
            .At(-1.7f, 1.6f, 3.6f),
        Fixture.Standing("Bathroom/OnTheFloor", OnTheFloor));

    static Shape OnTheWall() => Merge(
        Ornaments.Mirror(Contour.Oval(0.85f, 1.1f), Palette.Sun).At(-1.85f, 3.2f, OnWall),
        BathroomFittings.Towels().At(-1.85f, 2.3f, OnWall - 0.05f),
        BathroomFittings.Lotions().At(1.9f, 2.6f, Shelved),
        Ornaments.Garland(HalfWidth, 6, i => Motifs.Cushion(Contour.Drop(0.24f, 0.34f), 0.12f, Palette.Rainbow[i])
            .At(0, -0.17f, 0)).Repeat(2, HalfWidth, 0, 0).At(0, 4.75f, OnWall));

    static Shape OnTheFloor() => Merge(
        BathroomFittings.Tub().Turned(0, -10, 0).At(-1.65f, 0, 3.9f),
        BathroomFittings.Basin().At(0.45f, 0, Against),
        BathroomFittings.TowelStack().At(1.4f, 0, 0.2f));
}
