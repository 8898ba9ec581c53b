namespace Prindle.Home;

/// <summary>What one ball game is played with.</summary>
/// <param name="Ball">Never turned, because it flies along its own axes.</param>
/// <param name="Look">All that is seen of the ball, below it.</param>
/// <param name="BallRotate">Spins its model.</param>
/// <param name="Circle">Round the ball.</param>
/// <param name="Hint">Asks for the first throw.</param>
/// <param name="BallPos">The thrower's point.</param>
/// <param name="BallEndPos">Where the pet heads it, at a smaller z.</param>
/// <param name="Camera">Behind the thrower.</param>
public sealed record RallyGear(
    Transform Ball, Transform Look, Performer BallRotate, TimingRing Circle, SceneObject Hint,
    Vector3 BallPos, Vector3 BallEndPos, RallyCamera Camera);
