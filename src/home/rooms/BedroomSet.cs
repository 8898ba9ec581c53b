/*
 * Assembles the bedroom from a plan, furniture slots and fixed models, and supplies what Bedtime
 * needs to put the pet to bed: the sleeping spot, the night light and the close shot. The model
 * methods are handed over as delegates, so they run only when their fixture is created.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Home.Interior;

namespace Prindle.Home;

/// <summary>The bedroom: lilac and dreamy, under a string of stars.</summary>
public static class BedroomSet
{
    internal const string SpareCameraName = "bedroom_camera2";

    /// <summary>Of the pet asleep in its bed.</summary>
    internal static readonly Shot Bedside = new(Height: 3.6f, Distance: 1.9f, Pitch: 19, Across: -1.4f);

    /// <summary>
    /// Shared by the furniture and the sleeping spot, so moving it moves both. It must stay above
    /// Plan, since static fields are initialised in the order they are written.
    /// </summary>
    static readonly Spot Bedstead = new(-1.45f, 0, 3.3f, yaw: -18);

    /// <summary>
    /// The sleeping spot is given in the bed's own frame and placed into the room's; Bedtime
    /// subtracts the idle spot from it to get the hop. The walkable outline cuts the corner from
    /// (-0.6, 1) to (0.6, 2.4), on the bed's side.
    /// </summary>
    static readonly RoomPlan Plan = new(Room.BedRoom, Frame: new Spot(0, 0, 120, yaw: 180))
    {
        Walkable = [new(-0.6f, -0.4f), new(1.2f, -0.4f), new(1.2f, 2.4f), new(0.6f, 2.4f), new(-0.6f, 1)],
        Bed = Bedstead.Place(new Spot(0, Beddings.Top, -0.1f, RoomPlan.FacingPlayer)),
    };

    /// <summary>
    /// Bedtime looks the light up by the name "NightLight" and enables it as the room darkens, so
    /// the name must not change alone.
    /// </summary>
    public static RoomSet Build() => Plan.Build(
        Shell("Bedroom", Palette.Lilac),
        Sunlight().At(1.2f, 0, 2.3f),
        FurnitureStand.For(FurnitureType.Window).At(1.15f, 2.65f, OnWall),
        FurnitureStand.For(FurnitureType.Carpet).At(0, 0, 0.2f),
        Bedstead.Marker("Bedstead").With(
            FurnitureStand.For(FurnitureType.Bed).WithShadow(),
            FurnitureStand.For(FurnitureType.Bedding)),
        FurnitureStand.For(FurnitureType.Decoration).At(1.85f, 0, 2.9f).Turned(0, 20, 0).WithShadow(),
        new SceneObject("NightLight") { new PointLight { Color = Palette.Sun.Light, Range = 4.5f, Enabled = false } }
            .At(-1, 2.8f, 1.7f),
        SpareCamera(),
        Fixture.Of("Bedroom/OnTheWall", OnTheWall),
        Fixture.Standing("Bedroom/OnTheFloor", OnTheFloor));

    static SceneObject SpareCamera()
    {
        // Add hands back the camera, not its object, hence the Owner below. Bedside is also the
        // shot that Bedtime closes in on.
        var camera = new SceneObject(SpareCameraName).Inactive().Add(Plan.NewCamera());
        Bedside.Frame(camera);
        return camera.Owner;
    }

    static Shape OnTheWall() => Merge(
        Ornaments.Garland(HalfWidth, 6, i => Motifs.Star(0.15f, i % 2 == 0 ? Palette.Sun : Color.White)
            .At(0, -0.13f, 0))
            .Repeat(2, HalfWidth, 0, 0).At(0, 4.5f, OnWall),
        Lamps.Mobile(Color.White, Palette.Sun).Scaled(1.3f).At(-1.3f, 3.15f, OnWall - 0.1f));

    /// <summary>
    /// Lamp and books are joined to the cabinet before it is placed, so they move with it.
    /// </summary>
    static Shape OnTheFloor() => Merge(
        (Ornaments.Cabinet(1.5f, 1.1f, Palette.Pink, columns: 2, rows: 2) + ToadstoolLamp().At(0.35f, 1.1f, 0)
            + Ornaments.Books(4).At(-0.35f, 1.1f, 0)).At(1.9f, 0, Against),
        Ornaments.Gift(Palette.Mint, Palette.Pink).Turned(0, 25, 0).At(-1.55f, 0, 0.9f),
        Slipper().Repeat(2, 0.26f, 0, 0).Turned(0, 25, 0).At(1.4f, 0, 1.35f));

    static Shape ToadstoolLamp() => Garden.Toadstool(Palette.Sun).Scaled(1.8f);

    static Shape Slipper() => Merge(
        Motifs.Block(0.22f, 0.05f, 0.42f, Palette.Pink, round: 0.025f),
        Dome(0.12f, 0.16f, 10).At(0, 0.03f, -0.1f),
        Ellipsoid(0.06f, 0.2f, 0.04f, 6).Turned(20, 0, -12).At(0.05f, 0.25f, -0.06f).MirrorX(),
        Motifs.Bead(0.015f, Palette.Ink, 0.04f, 0.13f, -0.19f).MirrorX());
}
