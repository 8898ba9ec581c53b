namespace Prindle.Home;

/// <summary>
/// Looks after a button that one ad unlocks for good. It is not on the button itself, so it is enabled with the lawn's
/// panel even while the button is hidden.
/// </summary>
public abstract class UnlockableButton : Component
{
    /// <summary>Opens the drag button and the ball button, and reveals the hit-ball button.</summary>
    public const string BallKey = "HaveBuyBall";

    const float GlowSeconds = 3;

    public required Button Button { get; init; }

    /// <summary>The badge that says that it asks for an ad.</summary>
    public Widget ButtonPoint => field ??= (Widget)Button.Child(nameof(ButtonPoint));

    /// <summary>The glow after the unlock.</summary>
    public Widget UpgradeLight => field ??= (Widget)Button.Child(nameof(UpgradeLight));

    protected virtual string Key => BallKey;

    protected bool IsUnlocked => Settings.GetFlag(Key);

    public void HideLight() => UpgradeLight.IsActive = false;

    /// <summary>The buttons share one panel, so each says what watching does.</summary>
    protected static void Offer(Dialog panel, Action watch)
    {
        ((Button)panel.Body.Child("Watch")).Clicked = watch;
        panel.Open();
    }

    protected void Unlock()
    {
        Settings.SetFlag(Key, true);
        Audio.Play(Sound.Named("ui/unlock"));
        UpgradeLight.IsActive = true;
        After(GlowSeconds, HideLight);
    }

    protected override void OnEnabled() => HideLight();

    // Whichever button's ad it was, the badge has no more to say.
    protected override void OnLateFrame()
    {
        if (ButtonPoint.IsActive && IsUnlocked)
            ButtonPoint.IsActive = false;
    }
}
