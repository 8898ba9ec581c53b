namespace Prindle.Bubbles;

/// <summary>Draws the colours of shots so that none comes too often. Its memory lasts from level to level.</summary>
public sealed class ColourPicker
{
    const int Remembered = 4;

    // Oldest first.
    readonly List<Bubble.Type> recent = [];

    public static ColourPicker Shared => Game.Service<ColourPicker>();

    /// <summary>One of the colours; none if there are none.</summary>
    public Bubble.Type GetRandomColorFromList(IReadOnlyList<Bubble.Type> colours)
    {
        if (colours.Count < 2)
            return colours.FirstOrDefault();

        int drawn = Chance.Between(0, colours.Count);
        if (recent is [.., var lastButOne, var last] && colours[drawn] == last && last == lastButOne)
            drawn = (drawn + 1) % colours.Count;

        var colour = colours[drawn];
        if (recent.Count == Remembered)
        {
            if (recent.Contains(colour))
                colour = colours.FirstOrDefault(other => !recent.Contains(other), colour);
            recent.RemoveAt(0);
        }

        recent.Add(colour);
        return colour;
    }
}
