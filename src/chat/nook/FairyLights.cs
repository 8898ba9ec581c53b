namespace Prindle.Chat;

/// <summary>Lets its object's children swell and fade one after another.</summary>
sealed class FairyLights : Component
{
    const float Swell = 0.35f, Seconds = 2.4f, Lag = 0.25f;

    protected override void OnFrame()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Scaled(1 + Swell * Wave.Sine(Time.Real / Seconds - i * Lag));
    }
}
