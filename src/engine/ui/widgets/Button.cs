namespace Prindle.Engine;

/// <summary>A picture that can be pressed. It swells under the pointer and sinks when held, children and all.</summary>
public class Button(string name, Sprite? sprite = null, Action? clicked = null)
    : Picture(name, sprite), IPressListener
{
    const float SunkScale = 0.9f, HoverScale = 1.04f, Stiffness = 0.55f, Damping = 0.45f, AtRest = 0.001f;

    static readonly Color disabledShade = new(0.82f, 0.78f, 0.88f);

    float squeeze = 1, squeezeSpeed;
    int lastTickFrame;

    public Action? Clicked { get; set; } = clicked;

    public Action? Pressed { get; set; }

    /// <summary>Follows every press, wherever the pointer is let go.</summary>
    public Action? Released { get; set; }

    /// <summary>Played as it goes down.</summary>
    public Sound? PressSound { get; set; }

    /// <summary>A key that clicks it, as long as nothing covers it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Another such key.</summary>
    public Key? SecondShortcut { get; set; }

    /// <summary>A disabled button is dimmed and does nothing, but still stops the pointer.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether it moves under the pointer. An invisible area that holds other things should not.</summary>
    public bool Sinks { get; set; } = true;

    public bool IsHeld { get; private set; }

    protected internal override float DrawnSwell => Swell * (Sinks && lastTickFrame == Time.Frame ? squeeze : 1);

    protected internal override Color Shade => IsEnabled ? base.Shade : base.Shade * disabledShade;

    /// <summary>Gives it its shortcuts.</summary>
    public Button OnKey(Key key, Key? second = null)
    {
        (Shortcut, SecondShortcut) = (key, second);
        return this;
    }

    void IPressListener.OnPress(PointerEvent pointer)
    {
        if (!IsEnabled)
            return;
        IsHeld = true;
        Sink();
        Pressed?.Invoke();
    }

    void IPressListener.OnRelease(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Released?.Invoke();
    }

    void IPressListener.OnClick(PointerEvent pointer)
    {
        if (IsEnabled && IsActiveInScene)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected internal override void Tick()
    {
        lastTickFrame = Time.Frame;
        var ui = UiSystem.Current;
        float goal = IsHeld ? SunkScale : IsEnabled && ui.Router.Hovered == this ? HoverScale : 1;
        squeezeSpeed = squeezeSpeed * Damping + (goal - squeeze) * Stiffness;
        squeeze = Math.Abs(goal - squeeze) + Math.Abs(squeezeSpeed) < AtRest ? goal : squeeze + squeezeSpeed;

        if ((IfPressed(Shortcut) ?? IfPressed(SecondShortcut)) is { } key && IsEnabled && !Ui.IsTyping
            && ui.ShortcutFrame != Time.Frame && Ui.Reaches(LastScreenRect.Centre, this)
            && !IsDeaf)
        {
            ui.ShortcutFrame = Time.Frame;

            // Or a game that watches the same key would act on it too, and reopen the panel that this closes.
            InputFeed.Current.UseUp(key);
            Sink();
            Click();
        }
    }

    static Key? IfPressed(Key? shortcut) => shortcut is { } key && Input.WasPressed(key) ? key : null;

    // At once, so that a click which is over within a frame still shows.
    void Sink()
    {
        (squeeze, squeezeSpeed) = (SunkScale, 0);
        if (PressSound is not null)
            Audio.Play(PressSound);
    }
}
