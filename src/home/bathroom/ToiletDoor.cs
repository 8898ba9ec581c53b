/*
 * Swings both leaves together, by opposite angles so that they mirror each other: 0 degrees is
 * shut, 78 open. IsClosed changes when a swing starts, not when it ends.
 */
namespace Prindle.Home;

/// <summary>The two swinging leaves before the toilet. They open inwards.</summary>
public sealed class ToiletDoor(Transform left, Transform right) : Component
{
    const float OpenDegrees = 78, SwingSeconds = 0.6f;

    public bool IsClosed { get; private set; }

    public void Close() => Swing(isClosed: true, SwingSeconds);

    public void Open() => Swing(isClosed: false, SwingSeconds);

    protected override void OnEnabled() => Swing(isClosed: false, seconds: 0);

    void Swing(bool isClosed, float seconds)
    {
        IsClosed = isClosed;
        float degrees = isClosed ? 0 : OpenDegrees;
        Turn(left, -degrees, seconds);
        Turn(right, degrees, seconds);
    }

    static void Turn(Transform leaf, float degrees, float seconds)
    {
        // Ends a swing still under way, which would otherwise turn the same leaf against the new
        // one.
        Tween.StopAll(leaf);
        Tween.TurnLocal(leaf, new Vector3(0, degrees, 0), seconds).Eased(Ease.OutBack);
    }
}
