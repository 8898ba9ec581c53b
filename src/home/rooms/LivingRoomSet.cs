namespace Prindle.Home;

/// <summary>The living room.</summary>
public static class LivingRoomSet
{
    static readonly RoomPlan Plan = new(PlayerStateManager.Room.LivingRoom, Frame: new Spot(0, 0, 0, yaw: 180));

    public static RoomSet Build() => Plan.Build(Interior.Shell("LivingRoom", Palette.Pink, Palette.Sun));
}
