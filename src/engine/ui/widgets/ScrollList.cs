namespace Prindle.Engine;

/// <summary>
/// A window on a longer row, column or grid, moved by dragging and by the wheel. It coasts, and springs back from
/// beyond its ends. A <see cref="Row"/> scrolls sideways, anything else up and down. Give the list a size.
/// </summary>
public sealed class ScrollList : Widget, IDragListener
{
    const float WheelUnits = 70, SpeedKeptEachFrame = 0.91f, StillSpeed = 8, GiveBeyondEnds = 0.4f;
    const float GoalShareEachFrame = 0.3f, NearEnough = 0.25f, FlickLookAheadSeconds = 0.15f;

    readonly bool isSideways;
    float distance, lastDistance;
    float? goal;
    bool isDragged;

    public ScrollList(string name, Widget content) : base(name)
    {
        isSideways = content is Row;
        content.Anchor = isSideways ? Engine.Anchor.Left : Engine.Anchor.Top;
        Clips = true;
        Add(Content = content);
    }

    /// <summary>What is scrolled: add the items to this.</summary>
    public Widget Content { get; }

    /// <summary>Whether it always comes to rest with an item in the middle, the first and the last included.</summary>
    public bool SnapsToItems { get; set; }

    /// <summary>Called with an item as the list sets out to centre it.</summary>
    public Action<Widget>? Centred { get; set; }

    /// <summary>In units a second, positive towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far it is scrolled from its start, in units. Setting it stops it there.</summary>
    public float Distance
    {
        get => distance;
        set
        {
            Arranged();
            (goal, Velocity) = (null, 0);
            MoveTo(Confine(value));
        }
    }

    /// <summary>From 0 at the start (top or left) to 1 at the end.</summary>
    public float Progress
    {
        get => Maths.Fraction(Range.Least, Range.Most, distance);
        set
        {
            Arranged();
            Distance = float.Lerp(Range.Least, Range.Most, value);
        }
    }

    (float Least, float Most) Range
    {
        get
        {
            if (SnapsToItems && ItemNearest(float.MinValue) is { } first)
                return (DistanceToCentre(first), DistanceToCentre(ItemNearest(float.MaxValue)!));
            var spare = Content.Size + Padding.Total - Size;
            return (0, Math.Max(0, isSideways ? spare.X : spare.Y));
        }
    }

    /// <summary>Brings one of the content's children to the middle, as far as the ends allow.</summary>
    public void CentreOn(Widget item, bool atOnce = false)
    {
        Arranged();
        (goal, Velocity) = (Confine(DistanceToCentre(item)), 0);
        if (atOnce)
            MoveTo(goal.Value);
        Centred?.Invoke(item);
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer) => (isDragged, goal, Velocity) = (true, null, 0);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        float step = -Along(ToLocal(pointer.Point) - ToLocal(pointer.Point - pointer.Motion));
        MoveTo(distance + step * (Confine(distance) == distance ? 1 : GiveBeyondEnds));
    }

    void IDragListener.OnEndDrag(PointerEvent pointer)
    {
        isDragged = false;
        if (SnapsToItems && ItemNearest(distance + Velocity * FlickLookAheadSeconds) is { } item)
            CentreOn(item);
    }

    protected internal override void Tick()
    {
        if (isDragged)
            Velocity = float.Lerp(Velocity, (distance - lastDistance) / Time.RealDelta, 0.5f);
        else
            Coast();
        lastDistance = distance;
    }

    void Coast()
    {
        if (Input.Wheel != 0 && UiSystem.Current.Router.Hovered?.FindAbove<ScrollList>() == this)
            TurnWheel(-Input.Wheel);
        if (Confine(distance) != distance)
            goal ??= distance;

        if (goal is { } wanted)
        {
            float place = Confine(wanted);
            bool arrives = Math.Abs(place - distance) < NearEnough;
            (goal, Velocity) = (arrives ? null : place, 0);
            MoveTo(arrives ? place : float.Lerp(distance, place, GoalShareEachFrame));
        }
        else
        {
            Velocity = Math.Abs(Velocity) < StillSpeed ? 0 : Velocity * SpeedKeptEachFrame;
            MoveTo(distance + Velocity * Time.RealDelta);
        }
    }

    void TurnWheel(float notches)
    {
        float from = goal ?? distance;
        if (SnapsToItems && ItemNearest(from) is { } item)
            CentreOn(ItemNearest(from + Math.Sign(notches) * Math.Abs(Along(item.Size)))!);
        else
            goal = from + notches * WheelUnits;
    }

    void MoveTo(float place)
    {
        distance = place;
        Content.Offset = isSideways ? new Vector2(-place, 0) : new Vector2(0, place);
    }

    float Confine(float place)
    {
        var (least, most) = Range;
        return Math.Clamp(place, least, Math.Max(least, most));
    }

    /// <summary>The part of a vector that points from the start towards the end.</summary>
    float Along(Vector2 vector) => isSideways ? vector.X : -vector.Y;

    float DistanceToCentre(Widget item) =>
        Along((Content.Transform.Origin + item.Transform.Origin).XY + item.Area.Centre - Area.Centre);

    Widget? ItemNearest(float place)
    {
        Widget? nearest = null;
        for (int i = 0; i < Content.Children.Count; i++)
        {
            // Items lie in order, so the last one whose half-way mark is passed is the nearest.
            if (Arrangement.InLine(Content.Children[i]) is { } item
                && (nearest is null || place > (DistanceToCentre(nearest) + DistanceToCentre(item)) / 2))
                nearest = item;
        }
        return nearest;
    }
}
