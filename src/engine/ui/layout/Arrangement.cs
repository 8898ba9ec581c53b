namespace Prindle.Engine;

/// <summary>
/// A widget that gives each active child a place in line and, unless given a size, is just large enough for them.
/// A sliced sprite on it is a background that grows with it. A child's own offset moves it from its place.
/// </summary>
public abstract class Arrangement(string name, float gap) : Picture(name)
{
    /// <summary>The space between two neighbours.</summary>
    public float Gap { get; set; } = gap;

    /// <summary>The child as an item of the line, or null if it takes no place in it.</summary>
    static Widget? InLine(SceneObject child) =>
        child is Widget { Floats: false } item && UiSystem.IsShownChild(item) ? item : null;

    /// <summary>A stretched item asks for no room of its own: it takes what the others make.</summary>
    protected static float RoomFor(Widget item, bool across) => across
        ? (item.StretchesAcross ? 0 : item.Width) + item.Margins.Total.X
        : (item.StretchesDown ? 0 : item.Height) + item.Margins.Total.Y;

    /// <summary>The items' number, their sum with the gaps between, and the largest, along one axis.</summary>
    protected (int Count, float Total, float Largest) Survey(bool across)
    {
        var (count, total, largest) = (0, 0f, 0f);
        for (int i = 0; i < Children.Count; i++)
        {
            if (InLine(Children[i]) is not { } item)
                continue;
            float room = RoomFor(item, across);
            total += room + (count++ > 0 ? Gap : 0);
            largest = Math.Max(largest, room);
        }
        return (count, total, largest);
    }

    /// <summary>Where the first item goes; for a grid, the size of every cell too.</summary>
    protected abstract Rect Begin(Rect inner);

    /// <summary>Gives the room for the next item, and moves the cursor on.</summary>
    protected abstract Rect Next(Widget item, int index, ref Rect cursor);

    protected sealed override void PlaceChildren(Rect inner)
    {
        var cursor = Begin(inner);
        for (int i = 0, index = 0; i < Children.Count; i++)
        {
            if (InLine(Children[i]) is { } item)
                item.PlaceIn(Next(item, index++, ref cursor));
            else if (Children[i] is Widget other and not UiRoot)
                other.PlaceIn(Area);
        }
    }
}
