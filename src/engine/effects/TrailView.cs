namespace Prindle.Engine;

/// <summary>A ribbon along the way that its object has just come. Unless told otherwise it tapers to nothing.</summary>
public sealed class TrailView : StrokeView
{
    // Oldest first.
    readonly List<(Vector3 Position, double Time)> marks = [];
    double clock;

    public TrailView() => EndWidth = 0;

    /// <summary>How long each part of it lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    private protected override int PointCount => marks.Count;

    /// <summary>Call this after putting the object somewhere else, or a streak will lead there.</summary>
    public void Clear() => marks.Clear();

    protected override void OnLateFrame()
    {
        if (Delta == 0)
            return;

        clock += Delta;
        marks.Add((Transform.Position, clock));
        while (clock - marks[0].Time > Math.Max(Seconds, 0))
            marks.RemoveAt(0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private protected override Vector3 PointAt(int index) => marks[^(index + 1)].Position;
}
