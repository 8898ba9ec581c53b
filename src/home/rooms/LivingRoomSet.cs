using static Prindle.Engine.Shapes;
using static Prindle.Home.Interior;

namespace Prindle.Home;

/// <summary>The living room: warm and peachy, with a sofa, a television, books and toys.</summary>
public static class LivingRoomSet
{
    // The pet trots up from the back of the room, not in from a side: each side of the screen has its own column of
    // buttons, and a pet walking in under them is hidden just as the child comes to see it.
    static readonly RoomPlan Plan = new(Room.LivingRoom, Frame: new Spot(0, 0, 0, yaw: 180))
    {
        Entrance = [new(0.4f, 0, 2.9f), new(0.4f, 0, 1.8f), new(0.3f, 0, 0.8f)],
    };

    public static RoomSet Build() => Plan.Build(
        Shell("LivingRoom", Color.Hex(0xFF9F94)),
        Sunlight().At(1.3f, 0, 2.2f),
        FurnitureStand.For(FurnitureType.Window).At(0.1f, 2.65f, OnWall),
        FurnitureStand.For(FurnitureType.Painting).At(-1.85f, 2.5f, OnWall),
        Pendant().At(1.42f, 3.2f, 4),
        FurnitureStand.For(FurnitureType.Carpet).At(0, 0, 0.2f),
        FurnitureStand.For(FurnitureType.Sofa).At(-1.8f, 0, 3.9f).Turned(0, -22, 0).WithShadow(),
        FurnitureStand.For(FurnitureType.Television).At(2, 0, 4).Turned(0, 24, 0).WithShadow(),
        Fixture.Of("LivingRoom/OnTheWall", OnTheWall),
        Fixture.Standing("LivingRoom/OnTheFloor", OnTheFloor));

    static Shape OnTheWall() => Merge(
        Ornaments.Bunting(HalfWidth, 8).Repeat(2, HalfWidth, 0, 0).At(0, 4.55f, OnWall),
        (Ornaments.Shelf(1.2f, Motifs.Wood) + Ornaments.Books(5).At(-0.2f, 0, 0)
            + Ornaments.Posy(Palette.Sky).Scaled(0.8f).At(0.36f, 0, 0)).At(2.45f, 2.3f, Shelved));

    static Shape OnTheFloor() => Merge(
        (Ornaments.Cabinet(1.3f, 0.8f, Palette.Sun, columns: 2, rows: 2) + Ornaments.Books(7).At(0, 0.8f, 0))
            .At(0.3f, 0, Against),
        Ornaments.Plant(Palette.Lilac).Scaled(1.1f).At(-2.1f, 0, 1.7f),
        Ornaments.Pouffe(Palette.Mint).At(2.15f, 0, 2.5f),
        Ornaments.ToyBlocks().At(-1.5f, 0, 0.9f),
        Ornaments.RingTower().Scaled(0.85f).At(1.45f, 0, 1));
}
