namespace Prindle.App;

/// <summary>A short notice that pops up over everything and fades by itself. A new one replaces the last.</summary>
public sealed class Toast : UiRoot
{
    const int ToastOrder = 900;
    const float FadeSeconds = 0.3f, HeightShare = 0.22f, TextWidth = 330, FootGap = 8;

    float secondsLeft;

    Toast(Phrase phrase, Sprite? icon, float seconds, bool belowPanels)
        : base(nameof(Toast), UiLayer.Canvas, ToastOrder)
    {
        secondsLeft = seconds;
        var text = Kit.Text("Text", phrase, 22);
        text.MaxWidth = TextWidth;
        var card = new Row("Card", gap: 10) { Sprite = Faces.Card.In(Palette.Lilac) }
            .Padded(new Insets(22, 16, 24, 22))
            .Anchored(Engine.Anchor.Bottom, 0, belowPanels ? FootGap : Screen.Height * HeightShare);
        if (icon is not null)
            card.Add(Kit.Icon(icon, 42));
        Add(card.With(text).With(new PopIn()));
    }

    /// <param name="belowPanels">Whether it sits at the screen's foot, clear of an open panel's contents.</param>
    public static void Show(Phrase phrase, Sprite? icon = null, float seconds = 2.5f, bool belowPanels = false)
    {
        Scene.Roots.OfType<Toast>().FirstOrDefault(toast => toast.IsAlive)?.Destroy();
        Scene.Add(new Toast(phrase, icon, seconds, belowPanels));
        Audio.Play(UiSounds.Notice);
    }

    protected override void Tick()
    {
        secondsLeft -= Time.RealDelta;
        Alpha = Maths.Clamp01(secondsLeft / FadeSeconds);
        if (secondsLeft <= 0)
            Destroy();
    }
}
