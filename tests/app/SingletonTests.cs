/*
 * Checks the life of a Singleton through the private Keeper: one that Instance makes survives a
 * scene change, one placed in a scene goes with it.
 */
namespace Prindle.App.Tests;

public sealed class SingletonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_made_one_outlives_its_scene_and_a_placed_one_dies_for_good(bool isPlaced)
    {
        var setup = new Setup { Scenes = [new SceneDefinition("Next", () => [])] };
        using var player = Player.OnStage(() => isPlaced ? [new SceneObject("Placed") { new Keeper() }] : [], setup);
        var first = Keeper.Instance!;
        Assert.Equal(isPlaced ? "Placed" : $"(singleton) {typeof(Keeper).FullName}", first.Owner.Name);

        Scenes.Load("Next");
        player.Step();

        // After a placed keeper has died, Instance must stay null and not make a replacement.
        Assert.Same(isPlaced ? null : first, Keeper.Instance);
    }

    [Fact]
    public void Two_in_one_scene_are_an_error_but_one_of_them_serves()
    {
        using var player = Player.OnStage(() => [new SceneObject("Twins") { new Keeper(), new Keeper() }]);

        // Two keepers log exactly one error, and Instance still returns one.
        Assert.Single(player.ErrorsOf(() => Assert.NotNull(Keeper.Instance)));
    }

    sealed class Keeper : Singleton<Keeper>;
}
