namespace Prindle.App;

/// <summary>Makes a light flicker. Every frame books one change for later, so they come often and unevenly.</summary>
public sealed class LightFlickering : Component
{
    const float ShortestWait = 0.5f, LongestWait = 5, Dimmest = 1, Brightest = 2;

    public required PointLight flickeringLight { get; init; }

    /// <summary>The strength that was last set.</summary>
    public float lightIntensity { get; private set; }

    protected override void OnFrame()
    {
        // While game time stands still no change comes due, and they would only pile up.
        if (Time.Delta > 0)
            Start(ChangeLater());
    }

    IEnumerable<Wait> ChangeLater()
    {
        yield return Wait.Seconds(Chance.Between(ShortestWait, LongestWait));
        flickeringLight.Strength = lightIntensity = Chance.Between(Dimmest, Brightest);
    }
}
