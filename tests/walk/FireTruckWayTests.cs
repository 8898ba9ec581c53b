namespace Prindle.Walk.Tests;

/// <summary>
/// The fire truck driven from one fire to the next as a child drives it who does not know the streets: straight at
/// the fire, and wherever something holds it, forwards with an arrow held one way or the other, never backing.
/// </summary>
public sealed class FireTruckWayTests
{
    /// <summary>How near a fire a child stops to take up the hose.</summary>
    internal const float Near = 13;

    /// <summary>How long a truck that stands with forwards held is taken to be held, in seconds.</summary>
    const float Held = 2;

    /// <summary>
    /// Straight at a fire from the street beside the square, in among the parked cars, where the truck stood between
    /// their noses and the lamp and the flags' pole until it backed, and on across the square past its bench.
    /// </summary>
    [Theory]
    [InlineData(-2, -14, 3)]
    [InlineData(-1, -22, 3)]
    public void Driven_straight_at_a_fire_the_fire_truck_gets_there_forwards(float x, float z, int fire)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Transform;
        var (start, next) = (new Vector3(x, 0, z), Town.Plan.FireSpots[fire]);
        (truck.Position, truck.Rotation) = (start, Rotations.FromAngles(0, Headings.Of(next - start), 0));
        player.Wait(0.5f);

        var held = DriveStraightAt(player, next);
        Assert.True((next - truck.Position).Flat.Length() <= Near, $"Held at {string.Join("; ", held)}.");
    }

    /// <summary>
    /// Drives straight at a point until within <see cref="Near"/> of it, and wherever the truck is held, turns out
    /// forwards; the places where it was held, and whether forwards freed it there.
    /// </summary>
    internal static List<string> DriveStraightAt(Player player, Vector3 next)
    {
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
        var held = new List<string>();
        float until = Time.Now + 60;
        while ((next - truck.Position).Flat.Length() > Near && Time.Now < until)
        {
            float moving = Time.Now, leg = Time.Now + 30;
            player.DriveTo(next, speed: 6, reach: Near, until: () =>
            {
                if (body.Velocity.Length() > 1)
                    moving = Time.Now;
                return Time.Now > Math.Min(until, leg) || Time.Now > moving + Held;
            });
            if ((next - truck.Position).Flat.Length() > Near && Time.Now < until)
                held.Add($"{truck.Position.XZ}" + (TurnsOutForwards(player) ? "" : ", and forwards did not free it"));
        }

        return held;
    }

    /// <summary>Forwards and full lock one way; and if that leaves it where it was, the other way.</summary>
    internal static bool TurnsOutForwards(Player player)
    {
        var truck = player.Machine.Transform;
        var at = truck.Position;
        foreach (var turn in (Key[])[Key.Left, Key.Right])
        {
            player.KeyDown(Key.Up);
            player.Hold(turn, 3);
            player.KeyUp(Key.Up);
            if ((truck.Position - at).Flat.Length() > 1)
                return true;
        }

        return false;
    }
}
