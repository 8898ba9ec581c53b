namespace Prindle.Walk.Tests;

/// <summary>The loader at the rock bay, driven as a child drives it.</summary>
public sealed class LoaderBayTests
{
    /// <summary>Driven nose first into a wing of the bay beside its mouth, then steered one way or the other.</summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void A_loader_driven_against_a_wing_of_the_bay_turns_either_way_where_it_stands(Key steer)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var bay = Scene.Find("Bay")!.Transform;
        player.PutCarAt(bay.PointToWorld(new Vector3(2, 0, -6)), heading: 0);
        player.Hold(Key.Up, 3);
        player.Wait(0.5f);
        var wing = bay.Owner.SelfAndDescendants().Where(found => found.Name == "BayWing")
            .MinBy(found => (found.Transform.Position - loader.Transform.Position).Flat.Length())!.Transform;
        Assert.InRange((wing.Position - loader.Transform.Position).Flat.Length(), 0, 4);
        float before = loader.Transform.Heading;

        player.Hold(steer, 2.5f);

        Assert.InRange(MathF.Abs(Maths.TurnBetween(before, loader.Transform.Heading)), 25, 180);
        var atWing = wing.PointToLocal(loader.Transform.Position);
        Assert.False(MathF.Abs(atWing.X) < 0.6f && atWing.Z is > -1.2f and < 0, "The loader went into the wing.");
    }
}
