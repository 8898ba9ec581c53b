/*
 * Measures a path once, in the constructor, and then answers distance queries from the result. The
 * samples and their running distances share an index, so DistanceTo reads one entry, while PointAt
 * searches the distances and interpolates between two samples. Nothing changes after construction.
 */
namespace Prindle.Engine;

/// <summary>A line through waypoints, measured so that it can be travelled at a constant speed.</summary>
public sealed class Route
{
    const int SamplesPerSmoothLeg = 16;

    readonly Vector3[] samples;
    readonly float[] distances;
    readonly int samplesPerLeg;

    Route(ReadOnlySpan<Vector3> waypoints, int samplesPerLeg)
    {
        ArgumentOutOfRangeException.ThrowIfZero(waypoints.Length);
        this.samplesPerLeg = samplesPerLeg;
        WaypointCount = waypoints.Length;
        // Two waypoints at 16 samples per leg give 17 samples; a single waypoint gives one sample
        // and a length of 0.
        samples = new Vector3[(waypoints.Length - 1) * samplesPerLeg + 1];
        distances = new float[samples.Length];
        samples[0] = waypoints[0];
        for (var i = 1; i < samples.Length; i++)
        {
            var (leg, step) = Math.DivRem(i, samplesPerLeg);
            // Step 0 takes the waypoint itself, which also keeps the last sample from asking
            // CatmullRom for a leg past the end.
            samples[i] = step == 0 ? waypoints[leg] : CatmullRom(waypoints, leg, (float)step / samplesPerLeg);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public int WaypointCount { get; }

    public float Length => distances[^1];

    /// <summary>Straight legs from each waypoint to the next.</summary>
    public static Route Straight(params ReadOnlySpan<Vector3> waypoints) => new(waypoints, 1);

    /// <summary>A Catmull-Rom curve through the waypoints.</summary>
    public static Route Smooth(params ReadOnlySpan<Vector3> waypoints) => new(waypoints, SamplesPerSmoothLeg);

    /// <summary>How far along the route a waypoint lies.</summary>
    public float DistanceTo(int waypoint) => distances[waypoint * samplesPerLeg];

    /// <summary>The point <paramref name="distance"/> along the route, or the nearer end.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
            return distance >= Length ? samples[^1] : samples[0];

        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];

        // A miss gives the complement of the first larger distance's index: for 7 in 0, 4, 10,
        // next is 2 and share 0.5. The distance lies strictly between the two entries, so the
        // divisor is above zero.
        var next = ~found;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], share);
    }

    static Vector3 CatmullRom(ReadOnlySpan<Vector3> points, int leg, float t)
    {
        var (from, to) = (points[leg], points[leg + 1]);
        // An end leg lacks an outer neighbour, so one is mirrored: from 2 to 5 gives -1 before.
        var before = leg > 0 ? points[leg - 1] : 2 * from - to;
        var after = leg + 2 < points.Length ? points[leg + 2] : 2 * to - from;
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }
}
