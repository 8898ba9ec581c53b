namespace Prindle.Home;

/// <summary>The kitchen, placed so that the pet's mouth is at a height of -1.366.</summary>
public static class KitchenSet
{
    /// <summary>The middle of the table's top, which is 2.4 wide and 0.8 deep, in the room's own frame.</summary>
    public static readonly Vector3 TableTop = new(0, 0.5f, -1.35f);

    static readonly RoomPlan Plan = new(PlayerStateManager.Room.Kitchenroom, Frame: new Spot(1.1f, -2.4f, 61, yaw: 180))
    {
        Shot = new Shot(Height: 2.4f, Distance: 5.2f, Pitch: 15, FieldOfView: 50),
    };

    public static RoomSet Build() => Plan.Build(Interior.Shell("Kitchen", Palette.Mint, Palette.Cream));
}
