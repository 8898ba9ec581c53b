namespace Prindle.Walk.Tests;

/// <summary>The hose's view while the child sprays each fire in town, as the arrow leads there.</summary>
public sealed class HoseViewTests
{
    /// <summary>The ring road, round the houses to the fires beyond them.</summary>
    const float Ring = 36;

    static readonly Vector3[][] roundTheHouses =
    [
        [], [], [new(Ring, 0, 0), new(Ring, 0, Ring), new(0, 0, Ring)], [new(-Ring, 0, Ring), new(-Ring, 0, 0)],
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
}
