using static Prindle.Engine.Shapes;
using static Prindle.Home.Interior;

namespace Prindle.Home;

/// <summary>
/// The kitchen: mint and lemon, with a low table before the pet. It is placed so that the pet's mouth is at the height
/// where food is aimed, -1.366, and the table's top at the lowest that food can be dragged, -1.9.
/// </summary>
public static class KitchenSet
{
    /// <summary>The middle of the table's top, which is 2.4 wide and 0.8 deep, in the room's own frame.</summary>
    public static readonly Vector3 TableTop = new(0, 0.5f, -1.35f);

    static readonly RoomPlan Plan = new(Room.Kitchenroom, Frame: new Spot(1.1f, -2.4f, 61, yaw: 180))
    {
        Shot = new Shot(Height: 2.4f, Distance: 5.2f, Pitch: 15),
        Overview = new Shot(Height: 5.2f, Distance: 8.8f, Pitch: 24.5f),
        FieldOfView = 50,
    };

    public static RoomSet Build() => Plan.Build(
        Shell("Kitchen", Palette.Sun),
        Sunlight().At(-1, 0, 2),
        FurnitureStand.For(FurnitureType.Window).At(-0.1f, 2.55f, OnWall).Scaled(0.92f),
        Pendant().At(-1.3f, 3.75f, 3.7f),
        FurnitureStand.For(FurnitureType.IceBox).At(-2.05f, 0, 4.2f).Turned(0, -12, 0).WithShadow(),
        FurnitureStand.For(FurnitureType.Table).At(TableTop with { Y = 0 }).WithShadow(),
        Fixture.Of("Kitchen/OnTheWall", OnTheWall),
        Fixture.Standing("Kitchen/OnTheFloor", OnTheFloor));

    static Shape OnTheWall() => Merge(
        KitchenFittings.Larder().At(1.9f, 2.65f, Shelved),
        KitchenFittings.Utensils().At(1.9f, 2.25f, OnWall),
        Ornaments.Clock(Palette.Coral).At(1.5f, 3.55f, OnWall),
        Ornaments.Bunting(HalfWidth, 8).Repeat(2, HalfWidth, 0, 0).At(0, 4.9f, OnWall));

    static Shape OnTheFloor() => Merge(
        KitchenFittings.Counter().At(0.85f, 0, Against),
        Ornaments.Plant(Palette.Coral).Scaled(1.3f).At(2.2f, 0, 2.6f),
        KitchenFittings.CarrotBasket().At(-1.75f, 0, 1.5f));
}
