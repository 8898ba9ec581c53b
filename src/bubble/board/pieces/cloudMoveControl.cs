/*
 * Keeps a cloud as a child of its host bubble: `Cover` makes it, `FlyTo` hands it to another host,
 * and `DestroySelf` detaches it to fade, both stopping running tweens before the parent changes.
 */
namespace Prindle.Bubbles;

/// <summary>A little cloud that rides on a bubble and keeps it out of chains.</summary>
public sealed class cloudMoveControl : Component
{
    const float HopSeconds = 0.6f, FadeSeconds = 1, LeastBend = 10;

    /// <summary>The hops that it has left in it.</summary>
    public int lives { get; set; } = 1;

    public static void Cover(Bubble bubble) => bubble.moveColudCh =
        bubble.Owner.Add(BoardScenery.Picture("moveCloud", BubbleArt.Cloud, Depths.Dress)).Add(new cloudMoveControl());

    public void FlyTo(Bubble host)
    {
        host.moveColudCh = this;
        Tween.StopAll(Transform);
        Owner.Reparent(host.Owner);
        // Read after the change of parent, this is the offset from the new host, so the path ends
        // at zero.
        var start = Transform.LocalPosition;
        // A start in line with the host would give a straight path; from (40, 0) the bend makes it
        // (25, 10), (15, 10), (0, 0).
        var bend = new Vector3(Math.Abs(start.X) < 1 ? LeastBend : 0, Math.Abs(start.Y) < 1 ? LeastBend : 0, 0);
        Vector3[] way = [start * new Vector3(5, 7, 0) / 8 + bend, start * new Vector3(3, 1, 0) / 8 + bend, default];
        Tween.Path(Transform, way, HopSeconds).Straight().Local();
        AudioBubble.PlaySound(BubbleSounds.cloud);
    }

    public void DestroySelf(Level level)
    {
        Tween.StopAll(Transform);
        // Under the level, the fade can outlast the host bubble.
        Owner.Reparent(level.Owner);
        Tween.Fade(Owner.Get<SpriteView>(), 0, FadeSeconds).Then(Owner.Destroy);
    }
}
