namespace Prindle.MiniGames.Rocket;

/// <summary>Takes its camera's sky through a list of colours.</summary>
public sealed class BackgroundColors(IReadOnlyList<Color> backgroundColors) : Component
{
    const float timeForChange = 40;

    static readonly Color Blush = Color.Hex(0xFFC0E0);

    Color shown = backgroundColors[0];
    float currentTime;

    public int currentColor { get; private set; }

    /// <summary>A sky of one colour that blushes towards the ground.</summary>
    public static Sky SkyOf(Color colour) =>
        new(colour.Deep, colour) { Nadir = Color.Mix(colour, Blush, 0.55f) };

    public void NextColor() => (currentTime, currentColor) = (0, (currentColor + 1) % backgroundColors.Count);

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        shown = Color.Mix(shown, backgroundColors[currentColor], Math.Min(currentTime / timeForChange, 1));
        Owner.Get<Camera>().Sky = SkyOf(shown);
    }
}
