namespace Prindle.Walk;

/// <summary>A bobbing arrow and sparkles that show where there is something to play with, until it is found.</summary>
public sealed class Highlight : SceneObject
{
    static readonly Sound EffectClip = Sound.Named("ui/sparkle");

    static readonly Clip bob = Clip.Loop("Bob", 2.4)
        .MoveY("Arrow", phase => 0.14f * Wave.Sine(phase, 2)).TurnY("Arrow", phase => 360 * phase);

    /// <param name="height">How far above its origin the arrow floats.</param>
    public Highlight(float height) : base(nameof(Highlight)) => this
        .With(new Performer([new ClipState(bob)]), Effects.Sparkles.Endless(size: 0.8f))
        .With(Props.Standing("Arrow", Arrow, Material.Shiny).At(0, height, 0));

    public void Dismiss()
    {
        if (IsActive)
            AudioManager.Instance?.PlaySound(EffectClip);
        IsActive = false;
    }

    static Shape Arrow() => Shapes.Lathe(
            [new(0, -0.3f), new(0.3f, 0.08f), new(0.12f, 0.08f), new(0.12f, 0.4f), new(0, 0.4f)], 0.03f, sides: 8)
        .Gradient(Palette.Coral, Palette.Sun);
}
