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

    /// <summary>
    /// Where the pet starts, in the pad's frame, and which way it walks: past the dish close by on each side, and
    /// between the rocket and the gantry, under the walkway. The eye never comes inside the dish or the walkway, and
    /// neither covers much of the window.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 4.8f, 90)]
    [InlineData(4.8f, 1.5f, 0)]
    [InlineData(7.5f, 4.2f, 270)]
    [InlineData(4.2f, 7.5f, 180)]
    [InlineData(1.7f, -2.5f, 0)]
    [InlineData(1.7f, 4, 180)]
    public void Walking_by_the_dish_and_under_the_walkway_the_eye_keeps_out_of_them(float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var parts = Scene.FindAll<MeshView>().Where(view => view.Owner.Name is "Dish" or "Walkway").ToList();
        Assert.Equal(2, parts.Count);
        player.StandAt(Town.RocketPad.Place(x, z), heading);
        player.Wait(0.5f);

        var worst = (Covered: 0f, Name: "");
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 4 * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            var eye = ViewShares.LiveCamera().Transform.Position;
            foreach (var part in parts)
            {
                var box = part.Bounds;
                Assert.False(Vector3.Clamp(eye, box.Min, box.Max) == eye,
                    $"The eye was inside the {part.Owner.Name}, with the pet at {player.WalkingPet.Position}.");
            }

            var (_, _, covered, name) = ViewShares.Measure(player.WalkingPet);
            if (covered > worst.Covered && name is "Dish" or "Walkway" or "DishStand")
                worst = (covered, name);
        }

        player.KeyUp(Key.Up);
        Assert.True(worst.Covered < 0.2f, $"{worst.Name} covered {worst.Covered:P0} of the window.");
    }
}
