/*
 * Checks how bodies in space answer to pushes, gravity, contacts and hinges on a stage whose
 * ground has its surface at height 0. Tests place objects, let frames pass with Step or seconds
 * with Wait, and compare positions and velocities with values worked out by hand. Thirty frames
 * make a second, while the expected speeds rest on physics steps of 0.02 seconds.
 */
using static Prindle.Engine.Tests.Props;

namespace Prindle.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    readonly Player player = Player.OnStage(() => [Ground()]);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// For a push of 100 on a mass of 4: a force gives 100 / 4 * 0.02 = 0.5, an acceleration 100 *
    /// 0.02 = 2, an impulse 100 / 4 = 25, and a velocity change the full 100.
    /// </summary>
    [Theory]
    [InlineData(PushKind.Force, 0.5f)]
    [InlineData(PushKind.Acceleration, 2)]
    [InlineData(PushKind.Impulse, 25)]
    [InlineData(PushKind.VelocityChange, 100)]
    public void A_push_acts_once_and_by_the_next_step(PushKind kind, float speed)
    {
        var crate = Crate(out var body).At(0, 5);
        (body.Mass, body.HasGravity) = (4, false);
        body.Push(new Vector3(100, 0, 0), kind);
        Scene.Add(crate);

        player.Step();
        Assert.Equal(speed, body.Velocity.X, 0.001f);
        player.Step(5);
        // The speed has not grown over five more frames, so the push was used up and not applied
        // again.
        Assert.Equal(speed, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_push_off_centre_turns_it_unless_that_axis_is_frozen()
    {
        Scene.Add(Crate(out var free).At(0, 5));
        Scene.Add(Crate(out var upright).At(5, 5));
        // Freezing MoveY keeps gravity out, so the velocity can be compared exactly.
        upright.Frozen = Freedoms.Turn | Freedoms.MoveY;

        foreach (var body in new[] { free, upright })
            body.PushAt(body.WorldCentreOfMass + Vector3.UnitZ / 2, Vector3.UnitX, PushKind.Impulse);
        player.Step(3);

        // An impulse of 1 at half a unit from the centre gives a spin of 0.5, and the unit cube's
        // inertia of 1/6 makes that 3 radians a second. A tenth of a second turns it by about 17
        // degrees.
        AssertNear(new Vector3(0, 3, 0), free.AngularVelocity, 0.05f);
        Assert.InRange(free.Transform.Angles.Y, 10, 20);
        Assert.Equal((Vector3.Zero, Vector3.UnitX), (upright.Transform.Angles, upright.Velocity));
    }

    [Fact]
    public void It_moves_evenly_from_frame_to_frame_even_when_a_script_pins_one_axis()
    {
        var crate = Scene.Add(Crate(out var body).At(0, 5));
        body.Velocity = new Vector3(3, 0, 0);
        player.Step(2);

        for (int frame = 0; frame < 10; frame++)
        {
            float before = crate.Transform.Position.X;
            // Writes back X and Z as they were read. This must not count as a move along those
            // axes, or the even 0.1 a frame (3 units a second at 30 frames) would falter.
            crate.Transform.Position = crate.Transform.Position with { Y = 5 };
            player.Step();
            Assert.Equal(0.1f, crate.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_stack_settles_and_sleeps_and_falls_when_its_shelf_goes()
    {
        var shelf = Scene.Add(new SceneObject("Shelf") { new HitBox(3, 1, 3) }.At(0, 4.5f));
        Scene.Add(Crate(out _).At(0, 5.6f));
        Scene.Add(Crate(out var top).At(0, 6.8f));
        player.Wait(3);
        // The shelf's top is at 5, so the lower crate rests at 5.5 and the upper at 6.5.
        AssertNear(new Vector3(0, 6.5f, 0), top.Transform.Position, 0.05f);
        Assert.True(top.IsAsleep);

        // The stack is asleep by now, so losing the shelf has to wake it.
        shelf.IsActive = false;
        player.Wait(3);
        Assert.Equal(1.5f, top.Transform.Position.Y, 0.05f);

        // Setting the position must likewise free a resting crate to fall again.
        top.Transform.Position = new Vector3(9, 3, 0);
        player.Wait(2);
        AssertNear(new Vector3(9, 0.5f, 0), top.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(0.1f, 30)]
    [InlineData(0.5f, 25)]
    [InlineData(0.25f, 5)]
    public void An_elastic_ball_keeps_its_speed_and_angle_between_thin_walls(float radius, float speed)
    {
        for (int side = 0; side < 4; side++)
        {
            // The box sits 4 units from the wall's own origin, so turning the object by quarter
            // turns puts the four walls around the middle.
            var wall = new SceneObject("Wall") { new HitBox(9, 2, 0.1f) { Centre = new(0, 0, 4) } };
            Scene.Add(wall.At(0, 3).Turned(0, side * 90, 0));
        }

        var ball = Scene.Add(new SceneObject("Ball")
        {
            new HitSphere(radius) { Surface = Surface.Elastic },
            new Body { HasGravity = false, Velocity = new Vector3(0.6f, 0, 0.8f) * speed }.As(out var body),
        }.At(0, 3));

        for (int frame = 0; frame < 900; frame++)
        {
            player.Step();
            // A bounce only flips the sign of one component, so the absolute values stay the same.
            // At speed 30 the ball covers 0.6 units in a step, six times a wall's thickness, and
            // would pass through if only its end positions were tested.
            AssertNear(new Vector3(0.6f, 0, 0.8f) * speed, Vector3.Abs(body.Velocity), speed / 100);
            Assert.True(Vector3.LessThanAll(Vector3.Abs(ball.Transform.Position), new Vector3(4)));
        }
    }

    [Fact]
    public void A_kinematic_platform_carries_its_load_and_ignores_pushes()
    {
        var platform = Scene.Add(new SceneObject("Platform")
        {
            new HitBox(4, 0.2f, 4),
            new Body { IsKinematic = true }.As(out var body),
        }.At(0, 0.9f));
        var crate = Scene.Add(Crate(out _).At(0, 1.5f));
        player.Wait(2);

        // The platform ends at z = 0, which shows that this velocity does not move a kinematic
        // body.
        body.Velocity = new Vector3(0, 0, 9);
        for (int frame = 0; frame < 90; frame++)
        {
            platform.Transform.Position += new Vector3(1, 0.5f, 0) * Time.RealDelta;
            player.Step();
        }

        player.Wait(1);
        // Ninety frames are 3 seconds, so it moves 3 across and 1.5 up from 0.9. The crate rests
        // 0.1 + 0.5 above its centre, at 3.
        AssertNear(new Vector3(3, 2.4f, 0), platform.Transform.Position);
        AssertNear(new Vector3(3, 3, 0), crate.Transform.Position, 0.15f);
    }

    [Fact]
    public void An_upright_capsule_slides_straight_and_stays_on_the_ground()
    {
        var pet = Scene.Add(new SceneObject("Pet")
        {
            new HitCapsule(0.3f, 1.2f) { Centre = new(0, 0.6f, 0), Surface = Surface.Slippery },
            new Body { Frozen = Freedoms.Turn, Velocity = new Vector3(0, 0, 4) },
        }.At(100, 0, 100));

        player.Wait(5);

        // Five seconds at 4 units a second are 20 units. Friction would shorten the way, hence the
        // slippery surface.
        AssertNear(new Vector3(100, 0, 120), pet.Transform.Position, 0.15f);
    }

    [Fact]
    public void A_hinge_keeps_to_limits_and_an_anchor_that_change()
    {
        var hinge = new Hinge { Limits = (-45, 30) };
        var flap = Scene.Add(Crate(out var body).At(0, 5).With(hinge));
        // Moves the weight to one side of the hinge, so gravity turns the flap about X until the
        // limit stops it.
        body.CentreOfMass = new Vector3(0, 0, 0.5f);
        player.Wait(3);
        Assert.Equal(30, flap.Transform.Angles.X, 1f);

        hinge.Limits = (-45, 60);
        player.Wait(3);
        Assert.Equal(60, flap.Transform.Angles.X, 1f);

        (hinge.Limits, hinge.ToAnchor) = ((0, 0), new Vector3(1, 6, 0));
        player.Wait(3);
        AssertNear(new Vector3(1, 6, 0), flap.Transform.Position, 0.05f);
    }
}
