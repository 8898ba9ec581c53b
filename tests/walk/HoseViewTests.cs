namespace Prindle.Walk.Tests;

/// <summary>The hose's view while the child sprays each fire in town, as the arrow leads there.</summary>
public sealed class HoseViewTests
{
    /// <summary>The ring road, round the houses to the fires beyond them.</summary>
    const float Ring = 36;

    static readonly Vector3[][] roundTheHouses =
    [
        [], [new(20, 0, -37)], [new(Ring, 0, 0), new(Ring, 0, Ring), new(0, 0, Ring)],
        [new(-Ring, 0, Ring), new(-Ring, 0, 0)],
    ];

    [Fact]
    public void While_spraying_each_fire_nothing_fills_the_hose_view_and_the_view_moves_smoothly()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var eye = player.Machine.Owner.FindDescendant("HoseCamera")!.Transform;
        var (seen, stuck) = (new List<string>(), new List<string>());
        foreach (var corners in roundTheHouses)
        {
            var fire = player.FireAhead!;
            player.DriveThrough(speed: 6, corners);
            player.DriveTo(fire.Transform.Position, speed: 6, reach: 13);
            player.PullUp();
            player.Press(Key.M);
            player.AimAt(fire);
            player.Press(Key.Space);
            var (last, jump, covered, name) = ((Vector3?)null, 0f, 0f, "");
            for (int frame = 0; fire.CurrentHealth > 0 && frame < 40 * Time.FramesPerSecond; frame++)
            {
                player.Step();
                if (last is { } before)
                    jump = MathF.Max(jump, Vector3.Distance(before, eye.Position));
                last = eye.Position;
                if (frame % 15 == 0 && ViewShares.Measure(fire.Transform) is var (share, what, _, _) && share > covered)
                    (covered, name) = (share, what);
            }

            seen.Add($"{fire.Transform.Position.XZ}: jump {jump:0.00}, {name} {covered:0.00}");
            Assert.Equal(0, fire.CurrentHealth);
            if (jump > 0.35f || covered > 0.15f)
                stuck.Add(seen[^1]);
            player.Press(Key.Space);
            player.Press(Key.M);
        }

        Assert.True(stuck.Count == 0, string.Join("\n", seen));
    }

    /// <summary>
    /// Pulled up beside a fire, past it, and sprayed by a child who swings the hose about by hand and then back onto
    /// it: the view moves no faster than the hose, and while the hose is on the fire nothing before it fills the view.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, -4)]
    public void Sprayed_from_beside_and_aimed_by_hand_the_hose_view_stays_steady(int fireIndex, float aside)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var eye = player.Machine.Owner.FindDescendant("HoseCamera")!.Transform;
        var (truck, hose) = (player.Machine.Transform, ((HoseMachine)player.Machine).Hose_Trans);
        for (int before = 0; before < fireIndex; before++)
            player.PutOutTheFireAhead(speed: 6, near: 13);
        var fire = player.FireAhead!;
        player.DriveThrough(speed: 6, roundTheHouses[fireIndex]);
        player.DriveTo(fire.Transform.Position, speed: 6, reach: 10);
        var way = Vector3.Normalize((fire.Transform.Position - truck.Position).Flat);
        var past = fire.Transform.Position + new Vector3(way.Z, 0, -way.X) * aside + way * 2;
        player.DriveTo(past, speed: 4, reach: 1.5f);
        player.PullUp();
        player.Press(Key.M);
        player.Press(Key.Space);

        var (last, jump, covered, name, nearest, farthest) = ((Vector3?)null, 0f, 0f, "", float.MaxValue, 0f);
        foreach (var (key, seconds) in wildAiming)
        {
            if (key is { } held)
                player.KeyDown(held);
            for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                player.Step();
                var here = truck.PointToLocal(eye.Position);
                if (last is { } then)
                    jump = MathF.Max(jump, Vector3.Distance(then, here));
                last = here;
                float away = Vector3.Distance(eye.Position, fire.Transform.Position);
                (nearest, farthest) = (MathF.Min(nearest, away), MathF.Max(farthest, away));
                var toFire = Headings.Of(fire.Transform.Position - hose.Position);
                bool isOnFire = MathF.Abs(Maths.TurnBetween(hose.Heading, toFire)) < OnFireDegrees;
                if (frame % 10 == 0 && isOnFire && ViewShares.Measure(fire.Transform) is var (share, what, _, _)
                    && share > covered)
                    (covered, name) = (share, what);
            }

            if (key is { } up)
                player.KeyUp(up);
        }

        string seen = $"jump {jump:0.00}, {name} {covered:0.00}, from {nearest:0.0} to {farthest:0.0} off the fire";
        Assert.True(jump < SteadiestHop && covered < 0.15f, seen);
        player.AimAt(fire);
        player.Douse(fire);
    }

    /// <summary>
    /// The most that the view moves in a frame while the child aims: the eye, swung towards a hedge beside the fire,
    /// comes in before it gently, not at a hop out of it.
    /// </summary>
    const float SteadiestHop = 0.12f;

    /// <summary>How near the fire's bearing the hose points when it is on the fire.</summary>
    const float OnFireDegrees = 8;

    /// <summary>Arrows held and let go while the water is on, as a child aims who has not found the fire yet.</summary>
    static readonly (Key? Key, float Seconds)[] wildAiming =
    [
        (null, 1.5f), (Key.Left, 4), (null, 0.6f), (Key.Right, 2.5f), (null, 1.5f), (Key.Up, 1), (Key.Left, 0.3f),
        (null, 2), (Key.Down, 1.5f), (Key.Right, 0.5f), (null, 3),
    ];
}
