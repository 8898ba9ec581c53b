namespace Prindle.MiniGames.Guitar;

/// <summary>The ring at the foot of a string. Its paddle sinks and lights up while the string is held.</summary>
public sealed class StringButton : Component
{
    const float SunkDepth = 0.05f, PressedScale = 1.25f, RestingShade = 0.2f, ChangeSeconds = 0.08f;

    float press;

    public required Color Color { get; set; }

    public required Key Key { get; init; }

    public required MeshView Paddle { get; init; }

    public required MeshView Socket { get; init; }

    public required PointLight Light { get; init; }

    public required TextView KeyLabel { get; init; }

    public required Particles Flame { get; init; }

    public required Particles Sparks { get; init; }

    public bool IsPressed { get; set; }

    /// <summary>Gives its parts its colour, and hides its key until a song is counted in.</summary>
    public void Repaint()
    {
        Paddle.Material.Tint = Socket.Material.Tint = Light.Color = Color;
        KeyLabel.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        press = IsPressed ? 1 : Maths.Approach(press, 0, Time.Delta / ChangeSeconds);
        Paddle.Owner.At(0, -SunkDepth * press, 0).Scaled(float.Lerp(1, PressedScale, press));
        Paddle.Tint = Color.White.Darker(RestingShade * (1 - press));
        Paddle.Material.Glow = press;
        Light.Enabled = IsPressed;
    }
}
