namespace Prindle.Home;

/// <summary>The bathroom, seen along x, with the pet at z 233.5 and beyond the reach of the sponge.</summary>
public static class BathroomSet
{
    static readonly RoomPlan Plan = new(PlayerStateManager.Room.BathRoom, Frame: new Spot(0, 0, 233.5f, yaw: 90))
    {
        Shot = new Shot(Height: 2.6f, Distance: 5.4f, Pitch: 12, FieldOfView: 47),
    };

    public static RoomSet Build() => Plan.Build(Interior.Shell("Bathroom", Palette.Sky, Palette.Cream));
}
