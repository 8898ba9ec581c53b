/*
 * Walks the pet into the paint shop to one side of the lane and samples how much of it the scenery
 * hides from the camera, keeping the worst share with its cause and time for the failure message.
 */
namespace Prindle.Walk.Tests;

/// <summary>Into the paint shop under its rainbow, off the lane's middle, where its bands come down low.</summary>
public sealed class PaintShopViewTests
{
    [Theory]
    [InlineData(null, 3)]
    [InlineData(null, -3.2f)]
    public void Going_in_under_the_rainbow_off_the_lane_what_is_followed_stays_in_sight(string? machine, float across)
    {
        using var player = Player.In(SceneNames.Walk);
        if (machine is not null)
        {
            player.TakeOver(machine);
            player.PutCarAt(Town.PaintShop.Place(across, -8), Town.PaintShop.Heading);
        }
        else
        {
            player.StandAt(Town.PaintShop.Place(across, -5), Town.PaintShop.Heading);
        }

        // Read after the start is set up, so it is whatever the camera follows by then.
        var followed = player.Walk.InputSet.CameraSet.Target;
        var (worst, name, at) = (0f, "", 0f);
        player.KeyDown(Key.Up);
        // Three seconds, looked at every third frame.
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            // Low, middle and high on the body, so hiding only its feet does not count as losing
            // it.
            Vector3[] points = [.. ((float[])[0.3f, 0.6f, 0.9f]).Select(up => followed.Position + Vector3.UnitY * up)];
            var (hidden, what) = ViewShares.Hidden(followed, points);
            if (hidden > worst)
                (worst, name, at) = (hidden, what, Time.Now);
        }

        player.KeyUp(Key.Up);
        Assert.True(worst < 0.5f, $"{name} hid {worst:P0} of it at {at:F1} s.");
    }
}
