namespace Prindle.Home;

/// <summary>The dress room.</summary>
public static class DressRoomSet
{
    static readonly RoomPlan Plan = new(PlayerStateManager.Room.DressRoom, Frame: new Spot(0, 0, 180, yaw: 180));

    public static RoomSet Build() => Plan.Build(Interior.Shell("DressRoom", Palette.Pink, Palette.Cream));
}
