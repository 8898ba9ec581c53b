namespace Prindle.Chat;

/// <summary>Sends a wave through its widget's children, to show that something is on its way.</summary>
sealed class Bobbing : Component
{
    const float Height = 5, Seconds = 0.9f, Lag = 0.18f;

    protected override void OnFrame()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].At(0, Height * Wave.Sine(Time.Real / Seconds - i * Lag));
    }
}
