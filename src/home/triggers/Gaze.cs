namespace Prindle.Home;

/// <summary>How the point that a pet looks at moves.</summary>
static class Gaze
{
    const float SharePerSecond = 5, NearEnough = 0.01f;

    /// <summary>Takes one frame's step towards a place, and says whether it is there.</summary>
    public static bool Drift(Transform point, Vector3 place)
    {
        point.Position = Maths.MixAround(point.Position, place, Time.Delta * SharePerSecond);
        return Vector3.Distance(point.Position, place) <= NearEnough;
    }
}
