namespace Prindle.Home;

/// <summary>
/// A hand that shows how washing goes: it carries the sponge to the pet, and once there is foam, the shower. Each
/// tool is shown until it has been used for real, and never again after that, even in a later game: the sponge once
/// it has laid foam, the shower once it has been held for a moment, since a tap only lets the water run for a blink.
/// </summary>
public sealed class WashGuide : Component
{
    public const float StrokeSeconds = 1.5f, HeldEnoughSeconds = 0.6f;

    /// <summary>Saved flags: the child has used that tool.</summary>
    public const string SpongeLearnedKey = "WashSpongeLearned", ShowerLearnedKey = "WashShowerLearned";

    enum Tool { None, Sponge, Shower }

    Tool shown;
    float showerHeld;

    public required BathRoomControl Bath { get; init; }

    public required Widget Hand { get; init; }

    static bool IsHudShown => UIHUD.instance is { _game_obj.IsActive: true, IsCovering: false };

    static bool IsSpongeLearned => Settings.GetFlag(SpongeLearnedKey);

    static bool IsShowerLearned => Settings.GetFlag(ShowerLearnedKey);

    protected override void OnEnabled()
    {
        showerHeld = 0;
        Point(Tool.None);
    }

    protected override void OnFrame()
    {
        if (Bath.IsUseSponge && Bath.Lather.IsVisible && !IsSpongeLearned)
            Settings.SetFlag(SpongeLearnedKey, true);
        showerHeld = Bath.IsUseShower ? showerHeld + Time.Delta : 0;
        if (showerHeld >= HeldEnoughSeconds && !IsShowerLearned)
            Settings.SetFlag(ShowerLearnedKey, true);

        Point(ToolToShow());
    }

    protected override void OnDisabled() => Point(Tool.None);

    Tool ToolToShow()
    {
        if (!Bath.IsIdle || !IsHudShown)
            return Tool.None;
        if (!IsSpongeLearned && !Bath.Lather.IsVisible)
            return Tool.Sponge;
        if (!IsShowerLearned && Bath.Lather.IsVisible && Bath.Shower.Owner.IsActive)
            return Tool.Shower;
        return Tool.None;
    }

    void Point(Tool tool)
    {
        if (tool == shown)
            return;

        shown = tool;
        Tween.StopAll(Hand);
        Hand.IsActive = tool != Tool.None;
        if (tool == Tool.None)
            return;

        var pet = Bath.PlayerAnicontrol;
        var (from, to) = tool == Tool.Sponge
            ? (Bath.Sponge.Transform.Position, pet.Transform.Position + Vector3.UnitY)
            : (Bath.Shower.ShowerDefaultTrans.Position, pet.HeadPos.Position);
        var (start, end) = (OnScreen(from), OnScreen(to));
        Hand.ScreenPosition = start;
        Tween.Value(Hand, start, end, StrokeSeconds, point => Hand.ScreenPosition = point).Forever();
    }

    Vector2 OnScreen(Vector3 point) => Bath.BathCamera.WorldToScreen(point).XY;
}
