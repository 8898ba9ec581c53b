namespace Prindle.Walk.Tests;

/// <summary>
/// The arrow keys at the wheel of the fire truck, the forklift and a car, driven east along the ring road south of
/// the square, where there is room to swing either way; and the fire truck driven flat out at a house.
/// </summary>
public sealed class SteeringTests
{
    const float RunUp = 2.5f, Settled = 0.7f;

    static readonly Vector3 start = new(-30, 0, -36);

    public static TheoryData<string, bool> Machines => new()
    {
        { "FireTruck", true }, { "Forklift", false }, { "Forklift", true }, { "PinkCar", true },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_tap_of_any_length_turns_the_machine_the_same_small_amount_and_two_taps_twice_that(
        string machine, bool isMoving)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver(machine);

        float quickest = Turn(player, isMoving, () => player.PressAtOnce(Key.Left));
        float slower = Turn(player, isMoving, () => player.Hold(Key.Left, 0.1f));
        float twice = Turn(player, isMoving, () =>
        {
            player.PressAtOnce(Key.Left);
            player.Wait(0.25f);
            player.PressAtOnce(Key.Left);
        });

        Assert.InRange(quickest, 1, 5);
        Assert.InRange(slower, quickest - 0.5f, quickest + 0.5f);
        Assert.InRange(twice, 1.7f * quickest, 2.3f * quickest);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_held_key_turns_the_machine_smoothly_and_the_turn_ends_soon_after_the_key_comes_up(
        string machine, bool isMoving)
    {
        const float Held = 0.5f, MostAfter = 8, FastestTurn = 85;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver(machine);
        var car = player.Machine.Transform;
        float atRelease = 0, fastest = 0;

        float turned = Turn(player, isMoving, () =>
        {
            float before = car.Heading;
            player.KeyDown(Key.Left);
            for (int frame = 0; frame < Held * Time.FramesPerSecond; frame++)
            {
                float last = car.Heading;
                player.Step();
                fastest = Math.Max(fastest, MathF.Abs(Maths.TurnBetween(last, car.Heading)) * Time.FramesPerSecond);
            }

            player.KeyUp(Key.Left);
            atRelease = -Maths.TurnBetween(before, car.Heading);
        });

        Assert.InRange(atRelease, 10, FastestTurn * Held);
        Assert.InRange(fastest, 0, FastestTurn);
        Assert.InRange(turned - atRelease, 0, MostAfter);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(60)]
    public void The_fire_truck_driven_flat_out_at_a_house_never_goes_into_its_wall(float slant)
    {
        // Points of the truck's picture, a rub in from its edge, at the height of its middle.
        const float Rub = 0.05f, HalfLength = 1.69f - Rub, HalfWidth = 0.86f - Rub, ShellMiddle = 0.7f;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        Scene.Add(House.Numbered(0).Build().At(0, 0, 30).Turned(0, slant, 0));
        player.PutCarAt(new Vector3(0, 0, 2), heading: 0);
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
        var inside = new List<Collider>();

        float fastest = 0;
        player.KeyDown(Key.Up);
        for (float end = Time.Now + 5; Time.Now < end;)
        {
            player.Step();
            fastest = Math.Max(fastest, body.Velocity.Length());
            for (int x = -1; x <= 1; x++)
            {
                for (int z = -1; z <= 1; z += x == 0 ? 2 : 1)
                {
                    var point = truck.PointToWorld(new Vector3(x * HalfWidth, ShellMiddle, z * HalfLength));
                    bool isIn = Physics.FindInSphere(point, 0.01f, inside, solidOnly: true, except: truck.Owner);
                    Assert.False(isIn, $"At {fastest:F1} units a second the truck's picture went into the house.");
                }
            }
        }

        Assert.True(fastest > 9, $"The truck only got to {fastest} units a second.");
    }

    /// <summary>
    /// Sets the machine off from the start, at its speed if moving, plays the keys, and gives how far they turned it
    /// to the left, in degrees, once it has settled.
    /// </summary>
    static float Turn(Player player, bool isMoving, Action keys)
    {
        player.PutCarAt(start, heading: 90);
        var car = player.Machine.Transform;
        if (isMoving)
        {
            player.KeyDown(Key.Up);
            player.Wait(RunUp);
        }

        float before = car.Heading;
        float began = Time.Now;
        keys();
        player.Wait(began + Settled - Time.Now);
        player.KeyUp(Key.Up);
        float turned = -Maths.TurnBetween(before, car.Heading);
        player.PullUp();
        return turned;
    }
}
