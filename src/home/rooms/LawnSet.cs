namespace Prindle.Home;

/// <summary>The lawn, whose walkable wedge widens from z -80 to z -127.5.</summary>
public static class LawnSet
{
    static readonly RoomPlan Plan = new(PlayerStateManager.Room.OutDoor, Frame: new Spot(0, 0, -80.4f, yaw: 180))
    {
        Sky = Sky.Day,
        Fog = new Fog(40, 220),
        Walkable = [new(-1.8f, -0.4f), new(1.8f, -0.4f), new(12.29f, 47.1f), new(-12.29f, 47.1f)],
    };

    public static RoomSet Build() => Plan.Build(
        Fixture.Of("Lawn/Grass", () => Shapes.Ground(500, 500).Paint(Palette.Mint), Material.Matte));
}
