namespace Prindle.Walk.Tests;

/// <summary>What the fire boat's cameras show while it is sailed and its cannon is aimed.</summary>
public sealed class BoatViewTests
{
    /// <summary>
    /// Pulled up with a fire straight ahead, the child presses M to aim: the view keeps looking the boat's way, so the
    /// fire stays in the middle of the window rather than going off its side.
    /// </summary>
    [Theory]
    [InlineData(1, 24)]
    [InlineData(2, 20)]
    public void Pressing_M_keeps_the_fire_ahead_of_the_boat_in_the_middle_of_the_window(int which, float distance)
    {
        using var player = Player.In(SceneNames.Harbour);
        var fire = player.Fires[which];
        player.BoardBoat();
        player.DriveTo(fire.Transform.Position, speed: 6, reach: distance);
        player.PullUp();
        player.Wait(1);
        float ahead = Across(fire);
        Assert.InRange(ahead, 0.35f, 0.65f);

        player.Press(Key.M);
        float farthest = 0;
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            farthest = Math.Max(farthest, MathF.Abs(Across(fire) - ahead));
        }

        Assert.True(farthest < 0.15f, $"The fire went {farthest:P0} of the window's width aside.");
    }

    /// <summary>How far across the window, from 0 at its left to 1 at its right, a fire is drawn.</summary>
    static float Across(FireControl fire) =>
        ViewShares.LiveCamera().WorldToScreen(fire.Transform.Position + Vector3.UnitY).X / Screen.Size.X;
}
