namespace Prindle.Chat;

/// <summary>
/// Makes a topic toggle hop when it is tapped, the one already chosen too: the ordinary topic suggests nothing at once,
/// and a child should still see that the tap was taken.
/// </summary>
public sealed class TopicHop : Component
{
    const float Seconds = 0.45f, Height = 0.28f;

    float age = Seconds;

    public void Hop() => age = 0;

    protected override void OnFrame()
    {
        if (age >= Seconds)
            return;
        age = MathF.Min(Seconds, age + Time.RealDelta);

        // One arch up and a smaller one after it, ending at rest.
        float progress = age / Seconds;
        Owner.Get<Widget>().Swell = 1 + Height * MathF.Sin(MathF.PI * 2 * progress) * (1 - progress);
    }
}
