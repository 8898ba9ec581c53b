/*
 * Plays the harbour's fire boat through a scripted player and checks where it ends up, how it
 * rides and what its water does. Four tests load the harbour scene; the throttle and wave tests
 * stage a few objects of their own, so that expected values can be worked out by hand. Tests that
 * sail call BoardBoat before they read the player's Machine, then step time with waits, held keys
 * or stick pushes, and compare the state afterwards.
 */
namespace Prindle.Walk.Tests;

public sealed class BoatTests
{
    [Fact]
    public void The_boat_calls_after_four_seconds_sails_out_sprays_from_afar_and_sets_the_pet_ashore()
    {
        using var player = Player.In(SceneNames.Harbour);
        // Coins and damping are read before boarding, as the baseline that getting off must bring
        // back, with 50 coins added.
        var (fire, coins, camera) = (player.Fires[0], PlayerPrefsKey.GetGameCoins(), player.Walk.InputSet.CameraSet);
        float damping = camera.VerticalDamping;
        // The two waits bracket the four seconds: at 3.5 the fire must still be inactive, at 4.5
        // active.
        player.Wait(3.5f);
        Assert.False(fire.Owner.IsActive);
        player.Wait(1);
        Assert.True(fire.Owner.IsActive);

        player.BoardBoat();
        var boat = player.Machine.Transform;
        var mooring = boat.Position;
        player.DriveThrough(speed: 7, new(5, 0, 16), new(12, 0, 20));
        player.PullUp();
        player.Press(Key.M);
        player.AimAt(fire);
        player.Press(Key.Space);
        player.Douse(fire);
        // Up.Y is the cosine of the boat's tilt, so 0.98 allows about 11 degrees.
        Assert.True(Vector3.Distance(boat.Position, fire.Transform.Position) > 25 && boat.Up.Y > 0.98f);
        Assert.Equal(Harbour.SeaLevel, boat.Position.Y, tolerance: 0.25f);

        player.GetOff();
        player.Wait(1);
        Assert.Equal((coins + 50, damping), (PlayerPrefsKey.GetGameCoins(), camera.VerticalDamping));
        Assert.True(Harbour.Jetty.Contains(player.WalkingPet.Position.XZ) && player.CanTap("CarButton"));
        // The boat was sailed out to about (12, 20), so this holds only if getting off brings it
        // back to its mooring.
        Assert.InRange((boat.Position - mooring).Flat.Length(), 0, 0.3f);
    }

    [Fact]
    public void The_mouse_sails_steers_and_backs_the_boat_and_sets_its_jet_within_limits()
    {
        using var player = Player.In(SceneNames.Harbour);
        player.BoardBoat();
        var boat = (BoatController)player.Machine;
        var body = boat.Owner.Get<Body>();
        player.PushStick("DriveStick", Vector2.UnitY, 2);
        player.PushStick("DriveStick", new Vector2(0.7f, 0.7f), 2);
        Assert.InRange(boat.Transform.Heading, 45, 110);
        // The dot product gives signed speed along the bow: sideways drift doesn't count, and
        // backing comes out negative, as checked below.
        Assert.InRange(Vector3.Dot(body.Velocity, boat.Transform.Forward), 4, 8);

        player.PushStick("DriveStick", -Vector2.UnitY, 3);
        Assert.Equal(-600, boat.engine_rpm, tolerance: 30);
        Assert.True(Vector3.Dot(body.Velocity, boat.Transform.Forward) < -3);

        player.Tap("MachineButton");
        // Both pushes outlast the jet's travel, so GravityFactor rests on its limits, 0.2 and 1,
        // and can be compared without a tolerance. The second push is longer because it has the
        // whole range to cross.
        player.PushStick(StickNames.Putter, Vector2.UnitY, 3);
        Assert.Equal(0.2f, boat.WaterPars.GravityFactor);
        player.PushStick(StickNames.Putter, -Vector2.UnitY, 6);
        Assert.Equal(1, boat.WaterPars.GravityFactor);
    }

    [Theory]
    [InlineData(10, 20, 0)]
    [InlineData(-20, 12, 180)]
    [InlineData(36, 38, 45)]
    public void A_boat_that_rams_an_island_the_quay_or_the_edge_stays_afloat_and_backs_away(
        float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Harbour);
        player.BoardBoat();
        var boat = player.Machine.Transform;
        (boat.Position, boat.Angles) = (new(x, Harbour.SeaLevel, z), new(0, heading, 0));
        player.Hold(Key.Up, 5);
        var stuck = boat.Position;
        // Z above 0 keeps the boat on the water's side of the quay; Up.Y above 0.95 allows a tilt
        // of about 18 degrees.
        Assert.True(Harbour.Plan.Area.Contains(stuck.XZ) && stuck.Z > 0 && boat.Up.Y > 0.95f);
        Assert.Equal(Harbour.SeaLevel, stuck.Y, tolerance: 0.3f);

        player.Hold(Key.Down, 3);
        Assert.True(Vector3.Distance(stuck, boat.Position) > 5);
    }

    [Fact]
    public void The_throttle_needs_more_than_half_a_stick_and_loses_next_to_nothing_by_itself()
    {
        var boat = new BoatController { Fire_Hose = new SceneObject("Hose"), WaterPars = new Particles() };
        using var player = Player.OnStage(() => [new SceneObject("Boat") { new Body(), boat }]);
        // The second case starts from the throttle the first one left: 100 calls at 0.4 take it
        // from 1 to 0.9, or 0.001 a call. No frame passes between the calls, so only UpdateControl
        // moves it.
        foreach (var (motor, frames, throttle) in ((float, int, float)[])[(0.6f, 1100, 1), (0.4f, 100, 0.9f)])
        {
            for (int frame = 0; frame < frames; frame++)
                boat.UpdateControl(motor, 0, handBrake: false, reversing: false);
            Assert.Equal(throttle, boat.throttle, tolerance: 1e-4f);
        }

        player.Wait(2);
        // Two seconds of frames without a call from the test may cost a thousandth in all, 0.9 to
        // 0.8991. The tolerance is tight enough to tell that from no loss.
        Assert.Equal(0.9f * 0.999f, boat.throttle, tolerance: 1e-4f);
    }

    [Fact]
    public void Buoys_ride_the_waves_in_sight_and_lie_still_out_of_it()
    {
        using var player = Player.In(SceneNames.Harbour);
        var buoys = Scene.FindAll<Floating>().Where(floater => floater.rend is not null).ToArray();
        // Each look waits 0.2 seconds longer than the last, so the buoys are caught at different
        // points of the wave.
        for (int look = 0; look < 6; look++)
        {
            player.StandAt(new(0, 0, 4), heading: -25);
            player.Wait(0.3f + 0.2f * look);
            float seen = buoys[0].Transform.Position.Y;
            player.Wait(0.3f);
            Assert.NotEqual(seen, buoys[0].Transform.Position.Y);

            player.StandAt(new(0, 0, -6), heading: 180);
            // The buoy gets time to come to rest after the turn before its height is taken; from
            // then on it must not move at all.
            player.Wait(0.3f);
            float unseen = buoys[0].Transform.Position.Y;
            player.Wait(2);
            Assert.Equal(unseen, buoys[0].Transform.Position.Y);
            Assert.All(buoys, buoy => Assert.InRange(buoy.Transform.Position.Y - Harbour.SeaLevel, -0.7f, 0.1f));
        }
    }

    [Fact]
    public void Sheet_and_aids_follow_the_one_wave_of_a_scene()
    {
        var sheet = new MeshView(Shapes.Ground(2, 2).ToMesh());
        var waves = new WaveManager();
        using var player = Player.OnStage(() =>
        [
            new SceneObject("Waves") { waves },
            new SceneObject("Twin") { new WaveManager { amplitude = 9 } },
            new SceneObject("Sheet") { sheet, new WaterManager(sheet) }.At(3, 0, 0).Scaled(2, 1, 1),
            new SceneObject("Row") { new TestWave { xLength = 2 }, new SceneObject("A"), new SceneObject("B") },
            new SceneObject("Probe") { new TestFloat() }.At(1, 5, 0),
        ]);
        player.Wait(1);

        // The twin's amplitude of 9 would show in every height below if it were the one left.
        Assert.Same(waves, Assert.Single(Scene.FindAll<WaveManager>()));
        Assert.Equal(Time.Now, waves.offset, tolerance: 0.1f);
        // Mesh vertices are local, so the sheet's place and scale are applied first: a vertex at X
        // = 1 lies at 3 + 2 * 1 = 5 in the world and must stand at sin(2.5 + offset).
        Assert.All(sheet.Mesh.Positions, vertex => Assert.Equal(Height(3 + 2 * vertex.X), vertex.Y, tolerance: 1e-4f));
        Assert.Equal(Height(-2), Scene.Find("B")!.Transform.Position.Y, tolerance: 0.04f);
        Assert.Equal(Height(1), Scene.Find("Surface")!.Transform.Position.Y, tolerance: 1e-4f);

        // Reads the offset when called, so no frame may pass between the wait and the checks that
        // use it.
        float Height(float x) => MathF.Sin(x / 2 + waves.offset);
    }
}
