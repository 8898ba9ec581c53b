namespace Prindle.App;

/// <summary>Makes its widget breathe, to draw the eye to what should be pressed next.</summary>
public sealed class Pulse(float amount = 0.06f, float seconds = 1.1f) : Component
{
    protected override void OnFrame() => Owner.Get<Widget>().Swell = 1 + amount * Wave.Sine(Time.Real / seconds);

    protected override void OnDisabled() => Owner.Get<Widget>().Swell = 1;
}
