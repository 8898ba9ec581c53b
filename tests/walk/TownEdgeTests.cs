namespace Prindle.Walk.Tests;

public sealed class TownEdgeTests
{
    /// <summary>Beyond this, behind the houses, is ground that nobody plays on.</summary>
    const float Backyards = 50;

    /// <summary>On the ring road, each facing a gap between houses, the fire's gap, or the way past the dump.</summary>
    public static TheoryData<float, float, float> Gaps => new()
    {
        { 12.9f, -38, 180 },
        { 0, 38, 0 },
        { -38, -21.5f, 270 },
        { 42, 28, 90 },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void Neither_pet_nor_car_gets_out_between_the_houses_and_the_car_backs_away(float x, float z, float heading)
    {
        using var player = DrivingTests.InCar("PinkCar");
        var car = player.Machine.Transform;
        player.PutCarAt(new Vector3(x, 0, z), heading);
        player.Hold(Key.Up, 4);
        var stopped = car.Position;
        Assert.InRange(Outwards(stopped), 0, Backyards);

        player.Hold(Key.Down, 2);
        Assert.InRange(Vector3.Distance(stopped, car.Position), 3, 30);
        player.GetOff();
        player.StandAt(new Vector3(x, 0, z), heading);
        player.Hold(Key.Up, 3);
        Assert.InRange(Outwards(player.WalkingPet.Position), 0, Backyards);
    }

    static float Outwards(Vector3 point) => Math.Max(Math.Abs(point.X), Math.Abs(point.Z));
}
