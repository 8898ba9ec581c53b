namespace Prindle.Chat;

/// <summary>
/// Fades the bubbles at the list's edges, so that one scrolling away melts into the page rather than being cut. A
/// bubble is at <see cref="maxAlpha"/> while <see cref="fadeDistance"/> of it is in sight (or all of it, when it is
/// shorter), and goes down to <see cref="minAlpha"/> as the last of it leaves.
/// </summary>
public sealed class ScrollViewFade : Component
{
    ScrollList scrollRect = null!;

    /// <summary>In units of the list.</summary>
    public float fadeDistance { get; init; } = 50;

    public float maxAlpha { get; init; } = 1;

    public float minAlpha { get; init; }

    protected override void OnFirstFrame() => scrollRect = Owner.FindAbove<ScrollList>()!;

    // Every frame rather than on scrolling alone: a bubble also comes by a new turn, or by a widget dressed again for
    // another row, which still has the alpha of its last place.
    protected override void OnLateFrame()
    {
        float first = scrollRect.Distance, last = first + scrollRect.Height - scrollRect.Padding.Total.Y;
        var rows = Owner.Children;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i] is not Widget { IsActive: true } row || row.Find<Message>() is null)
                continue;

            float top = -row.Offset.Y, height = row.Height;
            float inSight = Math.Min(top + height, last) - Math.Max(top, first);
            row.Alpha = Maths.Mix(minAlpha, maxAlpha, inSight / Math.Min(fadeDistance, height));
        }
    }
}
