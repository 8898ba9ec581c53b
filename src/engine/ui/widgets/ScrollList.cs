namespace Prindle.Engine;

/// <summary>
/// A window on a longer row, column or grid, moved by dragging and by the wheel. It coasts, and springs back from
/// beyond its ends. A <see cref="Row"/> scrolls sideways, anything else up and down. Give the list a size.
/// </summary>
public sealed class ScrollList : Widget, IDragListener
{
    const float WheelUnits = 70, SpeedKeptEachFrame = 0.91f, StillSpeed = 8, GiveBeyondEnds = 0.4f;
    const float GoalShareEachFrame = 0.3f, NearEnough = 0.25f;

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
        get => Maths.Fraction(0, Reach, distance);
        set
        {
            Arranged();
            Distance = Reach * value;
        }
    }

    /// <summary>The distance at its end: 0 when all the content fits.</summary>
    public float Reach
    {
        get
        {
            var spare = Content.Size + Padding.Total - Size;
            return Math.Max(0, isSideways ? spare.X : spare.Y);
        }
    }

    /// <summary>Brings one of the content's children to the middle, as far as the ends allow.</summary>
    public void CentreOn(Widget item, bool atOnce = false)
    {
        Arranged();
        (goal, Velocity) = (Confine(DistanceToCentre(item)), 0);
        if (atOnce)
            MoveTo(goal.Value);
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer) => (isDragged, goal, Velocity) = (true, null, 0);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        float step = -Along(ToLocal(pointer.Point) - ToLocal(pointer.Point - pointer.Motion));
        MoveTo(distance + step * (Confine(distance) == distance ? 1 : GiveBeyondEnds));
    }

    void IDragListener.OnEndDrag(PointerEvent pointer) => isDragged = false;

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
            goal = (goal ?? distance) - Input.Wheel * WheelUnits;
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

    void MoveTo(float place)
    {
        distance = place;
        Content.Offset = isSideways ? new Vector2(-place, 0) : new Vector2(0, place);
    }

    float Confine(float place) => Math.Clamp(place, 0, Reach);

    /// <summary>The part of a vector that points from the start towards the end.</summary>
    float Along(Vector2 vector) => isSideways ? vector.X : -vector.Y;

    float DistanceToCentre(Widget item) =>
        Along((Content.Transform.Origin + item.Transform.Origin).XY + item.Area.Centre - Area.Centre);
}
