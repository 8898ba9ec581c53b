/*
 * Assembles the dress room from fixed models and mannequins around one camera shot. Wall paper and
 * floor boards are passed to the shell, which therefore makes neither a furniture slot, so no
 * Covering is attached to them.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Interior;

namespace Prindle.Home;

/// <summary>The dress room: a rose boutique with a stage. Its shop is always open, so the pet stands high.</summary>
public static class DressRoomSet
{
    /// <summary>
    /// Serves as both the normal shot and the overview, so the two frame the room alike. Plan reads
    /// it while being initialised, so it must stay above.
    /// </summary>
    static readonly Shot OverTheShop = new(Height: 2.2f, Distance: 4.9f, Pitch: 15);

    static readonly RoomPlan Plan = new(Room.DressRoom, Frame: new Spot(0, 0, 180, yaw: 180))
    {
        Shot = OverTheShop,
        Overview = OverTheShop,
    };

    public static RoomSet Build() => Plan.Build(
        Shell("DressRoom", Palette.Pink.Deep,
            paper: Patterns.Material("harlequin", Color.Hex(0xFFC4DE), Color.Hex(0xFFF0F6)),
            boards: Patterns.Material("checks", Color.Hex(0xD5C2FF), Palette.Cream)),
        Fixture.Of("DressRoom/Stage", Dressings.Stage),
        Fixture.Of("DressRoom/OnTheWall", OnTheWall),
        Fixture.Standing("DressRoom/OnTheFloor", OnTheFloor),
        Mannequin.ForEverySlot());

    /// <summary>
    /// The drapes hang at z 4.72, in front of the mirror at 4.92.
    /// </summary>
    static Shape OnTheWall() => Dressings.StarMirror().At(0, 0, OnWall) + Dressings.Drapes().At(0, 0, OnWall - 0.2f);

    static Shape OnTheFloor() => Merge(
        Dressings.ClothesRail().Turned(0, -20, 0).At(-1.95f, 0, 3.4f),
        Dressings.HatBoxes().Turned(0, 20, 0).At(2.05f, 0, 3.6f),
        Ornaments.Pouffe(Palette.Sun).At(-1.9f, 0, 1.4f),
        Ornaments.Gift(Palette.Lilac, Palette.Sun).Turned(0, -25, 0).At(1.65f, 0, 0.3f));
}
