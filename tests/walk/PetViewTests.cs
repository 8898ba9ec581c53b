namespace Prindle.Walk.Tests;

/// <summary>What the camera that follows the walking pet shows about it.</summary>
public sealed class PetViewTests
{
    const int Columns = 18, Rows = 30;

    /// <summary>The largest share of the window that any one prop may cover.</summary>
    const float MostShare = 0.25f;

    /// <summary>
    /// How long the helicopter flies back from the fire by the paint shop before it is asked to land, and what the pet
    /// steps out beside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "a lamp's pole")]
    [InlineData(1.5f, "the foot of the paint shop's gate")]
    public void Out_of_the_helicopter_and_walking_on_no_prop_fills_the_view(float back, string beside)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.HoverOver(player.Fires[3]);
        player.Hold(Key.Down, back);
        player.Wait(0.5f);
        player.Press(Key.E);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 8);

        var (worst, name) = (0f, "");
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame += 3)
        {
            if (frame == Time.FramesPerSecond)
                player.KeyDown(Key.Up);
            player.Step(3);
            if (LargestProp(player) is var (share, prop) && share > worst)
                (worst, name) = (share, prop);
        }

        player.KeyUp(Key.Up);
        Assert.True(worst < MostShare, $"Beside {beside}, {name} covered {worst:P0} of the view.");
    }

    /// <summary>
    /// The prop, a bush, a tree or a post standing alone, that covers the largest share of the view before what the
    /// camera follows, found by looking through a grid of points of the screen.
    /// </summary>
    public static (float Share, string Name) LargestProp(Player player)
    {
        var camera = player.Walk.MainCamera;
        var size = Screen.Size;
        var followed = player.Walk.InputSet.CameraSet.Target.Position;
        float before = Vector3.Distance(camera.Transform.Position, followed) - 0.5f;
        var counts = new Dictionary<Collider, int>();
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var point = new Vector2((column + 0.5f) / Columns * size.X, (row + 0.5f) / Rows * size.Y);
                if (Physics.CastRay(camera.RayThrough(point), before, Props, solidOnly: true) is { } hit
                    && hit.Collider.Body is null && hit.Collider.Bounds.Size is { X: < 12, Z: < 12 })
                    counts[hit.Collider] = counts.GetValueOrDefault(hit.Collider) + 1;
            }
        }

        return counts.Count == 0 ? (0, "")
            : counts.MaxBy(pair => pair.Value) is var (collider, count)
                ? ((float)count / (Columns * Rows), collider.Owner.Name) : default;
    }

    static readonly LayerMask Props = ~((LayerMask)WalkLayers.PetFence | WalkLayers.Pet | WalkLayers.Buildings);
}
