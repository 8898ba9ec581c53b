namespace Prindle.Walk.Tests;

/// <summary>How a child on foot comes upon the helicopter.</summary>
public sealed class HeliFindingTests
{
    /// <summary>
    /// The share of the helicopter's picture that counts as seen: enough of it to know it for what it is, not a rotor
    /// tip over a roof.
    /// </summary>
    const float Recognised = 0.5f;

    /// <summary>
    /// Turning round on the spot where the walk begins, a step at a time, the child sees the helicopter on its pad:
    /// it once stood behind the fire station from everywhere about the start.
    /// </summary>
    [Fact]
    public void Turning_round_where_the_walk_begins_the_child_sees_the_helicopter()
    {
        using var player = Player.In(SceneNames.Walk);
        var helicopter = Scene.Find("Helicopter")!;
        float best = 0;
        for (int turn = 0; turn < 16; turn++)
        {
            player.Hold(Key.Left, 0.25f);
            player.Wait(0.5f);
            best = Math.Max(best, Sighting.SeenShare(helicopter));
        }

        Assert.True(best > Recognised, $"At best {best:P0} of the helicopter was seen from the start.");
    }
}
