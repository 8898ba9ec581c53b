namespace Prindle.Walk.Tests;

/// <summary>The walking view by the rocket's gantry, a broad tower that would take a side of the window.</summary>
public sealed class GantryViewTests
{
    /// <summary>How near the gantry's middle the eye comes at the most: well off its side, not 0.45 from it.</summary>
    const float Nearest = 1.35f;

    /// <summary>Where the pet starts walking, from the gantry, in the pad's frame, and which way it walks.</summary>
    [Theory]
    [InlineData(0.9f, -4.1f, 330)]
    [InlineData(-1.3f, 4, 180)]
    [InlineData(2.8f, -3.1f, 300)]
    public void The_pet_walking_by_the_gantry_has_the_camera_keep_off_its_side(float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var gantry = Scene.Find("Gantry")!.Transform.Position;
        player.StandAt(Town.RocketPad.Place(x, z) + (gantry - Town.RocketPad.Place(0, 0)).Flat, heading);

        float nearest = float.PositiveInfinity;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 150; frame++)
        {
            player.Step();
            nearest = MathF.Min(nearest, (ViewShares.LiveCamera().Transform.Position - gantry).Flat.Length());
        }

        player.KeyUp(Key.Up);
        Assert.True(nearest > Nearest, $"The eye came {nearest:0.00} from the gantry's middle.");
    }
}
