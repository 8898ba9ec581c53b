namespace Prindle.Engine;

/// <summary>
/// A rectangle of the interface, drawn while it is active below a <see cref="UiRoot"/>; by itself an invisible group.
/// Its <see cref="Anchor"/> point lies on the same point of its parent, and its transform's local position is an
/// offset from there, so moving, scaling and turning work as on any object. Later siblings are drawn over earlier.
/// </summary>
public class Widget(string name) : SceneObject(name)
{
    float? width, height;
    float deafUntil = float.NegativeInfinity;
    bool waitsForCalm;

    /// <summary>Unless it is set or stretched, the width of its content.</summary>
    public float Width
    {
        get => StretchesAcross ? (Holder?.InnerWidth ?? 0) - Margins.Total.X : width ?? NaturalWidth;
        set => width = value;
    }

    /// <summary>Unless it is set or stretched, the height of its content.</summary>
    public float Height
    {
        get => StretchesDown ? (Holder?.InnerHeight ?? 0) - Margins.Total.Y : height ?? NaturalHeight;
        set => height = value;
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (width, height) = (value.X, value.Y);
    }

    public Vector2 Anchor { get; set; } = Engine.Anchor.Centre;

    /// <summary>The point about which it scales and turns. It has no say in where the rectangle lies.</summary>
    public Vector2 Pivot { get; set; } = Engine.Anchor.Centre;

    /// <summary>Its distance from its anchored place: the local position without z.</summary>
    public Vector2 Offset
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = value.WithZ();
    }

    public bool StretchesAcross { get; set; }

    public bool StretchesDown { get; set; }

    /// <summary>How far it keeps from its parent's sides, anchored or stretched.</summary>
    public Insets Margins { get; set; }

    /// <summary>How far its children keep from its own sides.</summary>
    public Insets Padding { get; set; }

    /// <summary>Inside a row, column or grid: takes no place in line, and is anchored to the whole instead.</summary>
    public bool Floats { get; set; }

    /// <summary>Its opacity, and that of all below it. It has no effect on the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A scale about its centre for the eye alone: layout, the pointer and the transform ignore it.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>Whether it keeps the pointer from what lies behind. One with a pointer listener always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, the pointer passes through it and all below it.</summary>
    public bool IsTouchable { get; set; } = true;

    /// <summary>Whether what lies below it is cut off at its sides, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Where its pivot is on the screen. The transform's world position is the same, but knows of a change of
    /// layout only from the end of a frame in which its parent is shown.
    /// </summary>
    public Vector2 ScreenPosition
    {
        get => Arranged().Transform.Position.XY;
        set => Arranged().Transform.Position = value.WithZ();
    }

    /// <summary>The upright rectangle that it covers on the screen.</summary>
    public Rect ScreenRect => Arranged().LastScreenRect;

    /// <summary>
    /// Whether it, or a widget above it, was shown too lately to hear the player yet: a press on it then does nothing,
    /// not even to what lies behind, and its shortcuts wait. See <see cref="HearNothingFor"/>.
    /// </summary>
    public bool IsDeaf
    {
        get
        {
            if (UiSystem.Current.IsHushed)
                return true;
            for (SceneObject? each = this; each is not null; each = each.Parent)
            {
                if (each is Widget widget && widget.IsDeafItself)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The nearest widget above it.</summary>
    public Widget? Holder => this is UiRoot ? null : Parent?.FindAbove<Widget>();

    /// <summary>Its rectangle round its own pivot, as it was last laid out.</summary>
    protected internal Rect Area { get; private set; }

    /// <summary>Its <see cref="Swell"/>, and whatever its kind adds to that.</summary>
    protected internal virtual float DrawnSwell => Swell;

    /// <summary>Multiplies every colour drawn on it and below it.</summary>
    protected internal virtual Color Shade => Color.White.WithAlpha(Alpha);

    protected virtual float NaturalWidth => 0;

    protected virtual float NaturalHeight => 0;

    protected bool HasGivenWidth => width is not null || StretchesAcross;

    protected bool HasGivenHeight => height is not null || StretchesDown;

    /// <summary>
    /// The upright rectangle that it covered on the screen when its tree was last laid out, which the end of every
    /// frame does: where it was last drawn. Reading it lays out nothing, so a look made many times a frame costs
    /// nothing; <see cref="ScreenRect"/> takes in a change made since.
    /// </summary>
    public Rect LastScreenRect
    {
        get
        {
            ref readonly var toScreen = ref Transform.ToWorld;
            var across = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * Area.Width;
            var up = Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * Area.Height;
            return Rect.Around(Vector2.Transform(Area.Centre, toScreen), across + up);
        }
    }

    float InnerWidth => Width - Padding.Total.X;

    bool IsDeafItself =>
        Time.Real < deafUntil || waitsForCalm && InputFeed.Current.LastCalm < deafUntil;

    float InnerHeight => Height - Padding.Total.Y;

    /// <summary>
    /// Keeps presses and keys from it and all below it for so many seconds from now, as while it comes into view.
    /// A shorter wait never cuts a longer one short.
    /// </summary>
    /// <param name="thenUntilCalm">Whether it goes on hearing nothing after that, until the player has paused
    /// (<see cref="InputFeed.CalmSeconds"/>). A stream of taps or keys that began before it came never works it,
    /// however long it lasts; a child who stops to look and then taps works it at once.</param>
    public void HearNothingFor(float seconds, bool thenUntilCalm = false)
    {
        deafUntil = Math.Max(deafUntil, Time.Real + seconds);
        waitsForCalm |= thenUntilCalm;
    }

    /// <summary>A screen point in its own units, counted from its pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Transform.PointToLocal(screenPoint.WithZ()).XY;

    /// <summary>Whether a screen point lies in its rectangle, covered or not.</summary>
    public bool Covers(Vector2 screenPoint) =>
        LastScreenRect is { IsEmpty: false } bounds && bounds.Contains(screenPoint)
        && Area.Contains(ToLocal(screenPoint));

    /// <summary>Draws it within <see cref="Area"/>, under its children.</summary>
    protected internal virtual void Paint(in Brush brush) { }

    /// <summary>Once a frame while it is shown, after pointer events and before any component's frame hook.</summary>
    protected internal virtual void Tick() { }

    /// <summary>Gives each widget below it its place. Rows, columns and grids do it their own way.</summary>
    protected virtual void PlaceChildren(Rect inner) => PlaceBelow(this, inner);

    /// <summary>Anchors it within a rectangle of its parent and, unless it is hidden, lays out all below it.</summary>
    internal void PlaceIn(Rect room)
    {
        var size = Size;
        room = Margins.Shrink(room);
        Area = Rect.Spanning(-Pivot * size, (Vector2.One - Pivot) * size);
        Transform.Origin = (room.Min + Anchor * (room.Size - size) + Pivot * size).WithZ();
        if (IsActive)
            PlaceChildren(Padding.Shrink(Area));
    }

    /// <summary>Brings the layout of the whole tree that it is in up to date, also if it is hidden.</summary>
    protected Widget Arranged()
    {
        if (Holder is { } holder)
            holder.Arranged();
        else
            PlaceIn(Screen.Area);
        if (!IsActive)
            PlaceChildren(Padding.Shrink(Area));
        return this;
    }

    static void PlaceBelow(SceneObject parent, Rect room)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child is not Widget widget)
                PlaceBelow(child, room);
            else if (widget is not UiRoot)
                widget.PlaceIn(room);
        }
    }
}
