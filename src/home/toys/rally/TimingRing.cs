namespace Prindle.Home;

/// <summary>The ring round a returning ball: it shows once the ball can be hit, and warms as time runs out.</summary>
public sealed class TimingRing : Component
{
    /// <summary>The world depths at which its three zones begin.</summary>
    public const float FirstZone = -76, SecondZone = -74, ThirdZone = -72;

    const float BlendRate = 10;

    public required SpriteView CircleRender { get; init; }

    public Color Color1 { get; init; } = Palette.Mint.Deep;

    public Color Color2 { get; init; } = Palette.Sun;

    public Color Color3 { get; init; } = Palette.Coral;

    public void ShowAt(float z)
    {
        if (z < FirstZone)
            return;

        var zone = z <= SecondZone ? Color1 : z <= ThirdZone ? Color2 : Color3;
        Owner.IsActive = true;
        CircleRender.Tint = Color.Mix(CircleRender.Tint, zone, Maths.Clamp01(BlendRate * Time.Delta));
    }

    public void Hide() => (Owner.IsActive, CircleRender.Tint) = (false, Color1);
}
