/*
 * Runs a flickering light on a stage and samples its strength frame by frame.
 */
namespace Prindle.App.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void A_flickering_light_keeps_changing_within_its_range()
    {
        var light = new PointLight();
        var flicker = new LightFlickering { flickeringLight = light };
        using var player = Player.OnStage(() => [new SceneObject("Candle") { light, flicker }]);
        player.Wait(5);

        HashSet<float> strengths = [];
        for (int frame = 0; frame < 30; frame++, player.Step())
            strengths.Add(light.Strength);

        // Thirty samples must hold at least ten different strengths, so a light that sticks or
        // just toggles between two values fails.
        Assert.InRange(strengths.Count, 10, 30);
        Assert.All(strengths, strength => Assert.InRange(strength, 1, 2));
    }
}
