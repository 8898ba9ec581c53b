namespace Prindle.MiniGames.Rocket;

/// <summary>Takes its camera's sky through a list of colours.</summary>
public sealed class BackgroundColors(IReadOnlyList<Color> backgroundColors) : Component
{
    const float timeForChange = 40;

    Color shown = backgroundColors[0];
    float currentTime;

    public int currentColor { get; private set; }

    /// <summary>A sky of one colour that pales towards the ground.</summary>
    public static Sky SkyOf(Color colour) => new(colour.Deep, colour) { Nadir = colour.Lighter(0.6f) };

    public void NextColor() => (currentTime, currentColor) = (0, (currentColor + 1) % backgroundColors.Count);

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        shown = Color.Mix(shown, backgroundColors[currentColor], Math.Min(currentTime / timeForChange, 1));
        Owner.Get<Camera>().Sky = SkyOf(shown);
    }
}
