namespace Prindle.Home;

/// <summary>The bedroom.</summary>
public static class BedroomSet
{
    static readonly RoomPlan Plan = new(PlayerStateManager.Room.BedRoom, Frame: new Spot(0, 0, 120, yaw: 180))
    {
        Bed = new Spot(-0.7f, 0.8f, 2.7f, yaw: 155),
    };

    public static RoomSet Build() => Plan.Build(Interior.Shell("Bedroom", Palette.Lilac, Palette.Cream));
}
