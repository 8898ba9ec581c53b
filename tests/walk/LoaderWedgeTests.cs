namespace Prindle.Walk.Tests;

/// <summary>The loader driven round the building site as a child drives it, into whatever stands there.</summary>
public sealed class LoaderWedgeTests
{
    /// <summary>
    /// Driven on into what stands about the site, as where its bucket goes into a nook or under the parked truck's
    /// nose, and then steered, it turns away where it stands or draws back and turns, rather than standing held until
    /// it backs: at the truck's nose, at the bay's wing and back wall, at the pipes by the fence, between the barrels
    /// and the container, and where the crane stands by the fence.
    /// </summary>
    [Theory]
    [InlineData(8, -0.5f, 180, Key.Left)]
    [InlineData(8, -0.5f, 180, Key.Right)]
    [InlineData(5, -8, 315, Key.Right)]
    [InlineData(-2.5f, -0.5f, 135, Key.Right)]
    [InlineData(-11.5f, -2, 0, Key.Right)]
    [InlineData(9.5f, 1, 315, Key.Left)]
    [InlineData(3.5f, 6, 0, Key.Right)]
    public void A_loader_driven_into_what_stands_on_the_site_turns_off_it_with_an_arrow(
        float x, float z, float heading, Key steer)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader").Transform;
        var site = Town.BuildingSite;
        player.PutCarAt(site.Place(x, z), site.Heading + heading);
        player.Hold(Key.Up, 2.5f);
        var (held, facing) = (loader.Position, loader.Heading);

        player.Hold(steer, 4);

        float turned = MathF.Abs(Maths.TurnBetween(facing, loader.Heading));
        float moved = (loader.Position - held).Flat.Length();
        Assert.True(turned > 40 || moved > 1.5f, $"The loader was held at {held}: it turned {turned}, moved {moved}.");
    }
}
