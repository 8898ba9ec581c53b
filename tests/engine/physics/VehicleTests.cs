/*
 * Drives a car on four sprung wheels over flat ground, a slope, into a wall and under loads, and
 * checks where it ends up. Car builds the vehicle and leaves its body and wheels in the fields
 * that Drive and Tilt read, so it must run before either of them. Drive sets the wheels, and the
 * player then carries the car on until the next Drive. Expected values are mostly plain mechanics
 * with a margin.
 */
using static Prindle.Engine.Tests.Props;

namespace Prindle.Engine.Tests;

public sealed class VehicleTests
{
    const float WheelRadius = 0.4f;

    readonly List<SprungWheel> wheels = [];
    Body body = null!;

    /// <summary>
    /// Measures the lean from upright in any direction, and turning about the vertical does not
    /// change it.
    /// </summary>
    float Tilt => Maths.AngleBetween(body.Transform.Up, Vector3.UnitY);

    [Fact]
    public void A_tall_car_drives_straight_turns_hard_without_tipping_and_stops()
    {
        using var player = Player.OnStage(() => [Ground(), Car(height: 2).At(0, 0.3f)]);
        player.Wait(4);
        AssertNear(Vector3.Zero, body.Transform.Position, 0.02f);
        Assert.True(body.IsAsleep);

        Drive(motor: 500);
        player.Wait(4);
        // Four wheels at 500 over a radius of 0.4 push with 5000, which moves a mass of 1000 at 5
        // per second squared. Four seconds of that would give 20, and 19.2 leaves room for losses.
        AssertNear(new Vector3(0, 0, 19.2f), body.Velocity, 0.5f);

        Drive(motor: 200, steer: 35);
        player.Wait(0.5f);
        Assert.InRange(body.Transform.Angles.Y, 10, 90);
        for (int frame = 0; frame < 150; frame++)
        {
            player.Step();
            Assert.InRange(Tilt, 0, 10);
        }

        Drive(brake: 3000);
        player.Wait(4);
        Assert.True(body.IsAsleep);
    }

    [Fact]
    public void A_braked_car_stays_on_a_slope_and_rolls_when_released()
    {
        using var player = Player.OnStage(() => [Ground().Turned(15, 0, 0), Car(height: 1).Turned(15, 0, 0)]);
        Drive(brake: 1000);
        player.Wait(1);
        var parked = body.Transform.Position;
        player.Wait(5);
        AssertNear(parked, body.Transform.Position, 0.03f);

        Drive();
        player.Wait(2);
        // With gravity near 9.8 the pull along a 15 degree slope is about 2.5, so two seconds give
        // about 5.1 downhill, of which some 4.9 lies along Z.
        Assert.InRange(body.Velocity.Z, 4, 5);
    }

    [Fact]
    public void A_car_at_full_speed_stops_at_a_thin_wall_and_feels_the_blow()
    {
        var witness = new Witness();
        using var player = Player.OnStage(() =>
            [Ground(), Car(height: 1).With(witness), new SceneObject("Wall") { new HitBox(20, 8, 0.2f) }.At(0, 0, 60)]);
        Drive(motor: 800);
        player.Wait(6);

        // The wall's near face is at 59.9 and the car reaches 2 ahead of its centre. At about 30 a
        // second the car would cross the wall's 0.2 in under a hundredth of a second, so a solver
        // that looked only at end positions could miss it.
        Assert.Equal(57.9f, body.Transform.Position.Z, 0.1f);
        Assert.InRange(witness.Contacts[0].RelativeVelocity.Z, -31, -28);
    }

    [Fact]
    public void Forks_lift_a_crate_smoothly_while_the_truck_drives()
    {
        var forks = new SceneObject("Forks") { new HitBox(1.2f, 0.08f, 1.4f) }.At(0, 0.2f, 2.8f);
        using var player = Player.OnStage(() => [Ground(), Car(height: 1).With(forks)]);
        Scene.Add(Crate(out var crate).At(0, 0.75f, 2.8f));
        player.Wait(3);

        Drive(motor: 150, steer: 10);
        for (int frame = 0; frame < 60; frame++)
        {
            // Raises the forks by one unit a second, the speed the crate must then take on. The
            // first six frames are left out of the check while the crate is picked up.
            forks.Transform.LocalPosition += Vector3.UnitY * Time.RealDelta;
            player.Step();
            if (frame > 5)
                Assert.Equal(1, crate.Velocity.Y, 0.15f);
        }

        player.Wait(1);
        // In the forks' own frame the crate's centre rests at half the fork's thickness plus half
        // the crate, 0.04 + 0.5.
        AssertNear(new Vector3(0, 0.54f, 0), forks.Transform.PointToLocal(crate.Transform.Position), 0.1f);
    }

    /// <summary>
    /// The two lists are compared element by element with no tolerance, so the whole simulation
    /// must repeat itself exactly.
    /// </summary>
    [Fact]
    public void A_tipper_hauls_ten_rocks_round_a_bend_and_dumps_them_the_same_way_every_time() =>
        Assert.Equal(HaulAndDump(), HaulAndDump());

    List<Vector3> HaulAndDump()
    {
        // The boxes reach forward from z = 0, which puts the pivot at the rear edge, so turning
        // the bed tips its load out backwards. The open rear is closed by the gate, which hangs
        // from its top at height 1.
        var bed = new SceneObject("Bed")
        {
            new HitBox(2, 0.1f, 3) { Centre = new(0, 0, 1.5f) },
            new HitBox(0.1f, 1, 3) { Centre = new(-1, 0.5f, 1.5f) },
            new HitBox(0.1f, 1, 3) { Centre = new(1, 0.5f, 1.5f) },
            new HitBox(2, 1, 0.1f) { Centre = new(0, 0.5f, 3) },
        }.At(0, 1.5f, -2.2f);
        var latch = new Hinge { Limits = (0, 0) };
        var flap = new HitBox(2, 1, 0.1f) { Centre = new(0, -0.5f, 0) };
        var gate = new SceneObject("Gate") { flap, new Body { Mass = 10 }, latch }.At(0, 1);
        // ToList matters: the rocks put on the stage and those checked later must be the same
        // objects, and a lazy query would make new ones each time.
        var rocks = Enumerable.Range(0, 10).Select(Rock).ToList();
        using var player = Player.OnStage(() => [Ground(), Car(height: 1).With(bed.With(gate)), .. rocks]);
        // Can only be set now, because body gets its value when Car runs for the stage.
        latch.To = body;
        player.Wait(3);

        Drive(motor: 400);
        player.Wait(4);
        Drive(motor: 50, steer: 12);
        player.Wait(3);
        Drive(brake: 800);
        player.Wait(4);
        Assert.InRange(body.Transform.Position.Length(), 25, 100);
        // Above 0.2 and below 1 in the bed's own frame means lying on the floor and under the top
        // of the walls.
        Assert.All(rocks, rock => Assert.InRange(bed.Transform.PointToLocal(rock.Transform.Position).Y, 0.2f, 1));

        latch.Limits = (-45, 90);
        for (int frame = 0; frame < 110; frame++)
        {
            bed.Turned(-frame * 0.5f, 0, 0);
            // The gate is hinged to the car's body and not to the bed, so the anchor must follow
            // the bed's top rear edge in each frame as it tips, up to 54.5 degrees.
            latch.ToAnchor = body.Transform.PointToLocal(bed.Transform.PointToWorld(Vector3.UnitY));
            player.Step();
        }

        player.Wait(3);
        Assert.All(rocks, rock => Assert.InRange(rock.Transform.Position.Y, 0.2f, 1));
        Assert.InRange(Tilt, 0, 3);
        return rocks.ConvertAll(rock => rock.Transform.Position);
    }

    [Fact]
    public void Driving_and_casting_rays_allocate_nothing()
    {
        // The crate starts just above the hull and drops onto it, so there are contacts to solve
        // during the count.
        using var player = Player.OnStage(() => [Ground(), Car(height: 1), Crate(out _).At(0, 2)]);
        Drive(motor: 100, steer: 20);
        // The slack is for the whole run: even 11 left behind by each of the 100 frames would
        // exceed it.
        Assert.InRange(Garbage.LeftBy(Play), 0, 1000);

        void Play()
        {
            for (int frame = 0; frame < 100; frame++)
            {
                Game.Current.Step();
                Physics.CastLine(Vector3.One, -Vector3.One);
            }
        }
    }

    /// <summary>
    /// Lays the rocks in rows of three above the bed. Steps of 0.62 and 0.65 exceed a sphere's
    /// width of 0.6, so no two start overlapped; number 9 stands at (-0.62, 2.5, 0.25).
    /// </summary>
    static SceneObject Rock(int number) => new SceneObject("Rock")
    {
        number % 2 == 0 ? new HitSphere(0.3f) : (Collider)new HitBox(0.5f, 0.5f, 0.5f),
        new Body { Mass = 10 },
    }.At(number % 3 * 0.62f - 0.62f, 2.5f, number / 3 * 0.65f - 1.7f);

    SceneObject Car(float height)
    {
        var car = new SceneObject("Car")
        {
            new Body { Mass = 1000 }.As(out body),
            new HitBox(1.8f, height, 4) { Centre = new(0, WheelRadius + height / 2, 0) },
        };
        // HaulAndDump runs twice on one instance, and without this Drive would also set the wheels
        // of the earlier car.
        wheels.Clear();
        foreach (var (x, z) in new[] { (-0.8f, 1.4f), (0.8f, 1.4f), (-0.8f, -1.4f), (0.8f, -1.4f) })
        {
            wheels.Add(new SprungWheel(WheelRadius));
            car.Add(new SceneObject("Wheel") { wheels[^1] }.At(x, WheelRadius, z));
        }

        return car;
    }

    /// <summary>
    /// Whatever a call does not name goes back to 0, so Drive() lets go of motor, brake and
    /// steering together. Only wheels ahead of the car's middle steer.
    /// </summary>
    void Drive(float motor = 0, float brake = 0, float steer = 0)
    {
        foreach (var wheel in wheels)
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
            wheel.SteerAngle = wheel.Transform.LocalPosition.Z > 0 ? steer : 0;
        }
    }
}
