namespace Prindle.Engine;

/// <summary>
/// Something drawn with the interface just beneath one of its widgets, while it is on the roster of underlays: a
/// shower that falls behind the card it celebrates, over the veil that dims the rest.
/// </summary>
public interface IUnderlay
{
    /// <summary>
    /// The widget that covers it, asked in every frame. While there is none, or it is not drawn, the underlay lies
    /// over the whole interface.
    /// </summary>
    Widget? Cover { get; }

    void Draw(QuadBatch batch);
}
