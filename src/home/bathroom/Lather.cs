namespace Prindle.Home;

/// <summary>The bubbles that the sponge leaves on the pet.</summary>
public sealed class Lather
{
    /// <summary>Twenty seconds of scrubbing. Beyond that the oldest, long buried, make way.</summary>
    public const int MostBubbles = 600;

    const float GrowSeconds = 0.5f, RinseSeconds = 0.7f, PopSeconds = 0.3f, PoppedScale = 0.1f;

    /// <summary>How far to each side of the shower the water reaches.</summary>
    const float RinseReach = 0.15f;

    static readonly Sound Popping = Sound.Named("fx/bubbles");

    readonly List<SceneObject> bubbles = [];

    /// <summary>Those that are shrinking, or have shrunk.</summary>
    readonly HashSet<SceneObject> going = [];

    public IReadOnlyList<SceneObject> AddBubbleList => bubbles;

    /// <summary>
    /// The size of a grown bubble. The breeds' figures lie fifty times apart, which a tenth root brings to between
    /// fine foam and coarse.
    /// </summary>
    static float BubbleScale => PlayerChangeSet.Instance?.BubbleScale is { } breed ? 1.25f * MathF.Pow(breed, 0.1f) : 1;

    /// <summary>Whether any bubble is there to stay.</summary>
    public bool IsVisible => bubbles.Count > going.Count;

    /// <summary>Grows a bubble at a point of the world, which then moves with a part of the pet.</summary>
    public void Add(SceneObject part, Vector3 point)
    {
        if (bubbles.Count == MostBubbles)
            DestroyBubbles(bubbles[0]);
        bubbles.Add(Foam.Grow(Chance.Pick(Foam.Templates), part, point, BubbleScale, GrowSeconds));
    }

    /// <summary>
    /// Washes away all that the shower passed over on its way from one z of the world to another, however high or
    /// low. A quick sweep moves it further in a frame than the water reaches, and would otherwise leave stripes.
    /// </summary>
    public void RinseBetween(float fromZ, float toZ)
    {
        var (low, high) = (MathF.Min(fromZ, toZ) - RinseReach, MathF.Max(fromZ, toZ) + RinseReach);
        foreach (var bubble in bubbles)
        {
            float z = bubble.Transform.Position.Z;
            if (z < low || z > high || !going.Add(bubble))
                continue;

            Tween.StopAll(bubble);
            Tween.Scale(bubble.Transform, 0, RinseSeconds);
        }
    }

    /// <summary>Drops the bubbles that have been rinsed to nothing.</summary>
    public void RemoveBubble()
    {
        foreach (var bubble in bubbles.FindAll(bubble => bubble.Transform.LocalScale == Vector3.Zero))
            DestroyBubbles(bubble);
    }

    public void PopGrownBubbles()
    {
        var grown = bubbles.FindAll(bubble => bubble.Transform.LocalScale.X >= BubbleScale);
        foreach (var bubble in grown)
        {
            going.Add(bubble);
            Tween.Scale(bubble.Transform, BubbleScale * PoppedScale, PopSeconds).Then(() => DestroyBubbles(bubble));
        }

        if (grown is not [.., var newest])
            return;

        Audio.Play(Popping);
        Effects.SoapBubbles.PlayAt(newest.Transform.Position);
    }

    public void Clear()
    {
        while (bubbles is [.., var last])
            DestroyBubbles(last);
    }

    void DestroyBubbles(SceneObject bubble)
    {
        bubbles.Remove(bubble);
        going.Remove(bubble);
        bubble.Destroy();
    }
}
