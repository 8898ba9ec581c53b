namespace Prindle.Home;

/// <summary>The button of a room: a glass ball, filled as high as the need that is cared for there.</summary>
public sealed class NeedButton : Button
{
    const float LowNeed = 30, UnderlayLead = 0.02f;
    const float SecondsToFill = 10, SecondsToFillUnderlay = 5;
    const float CountSeconds = 0.2f, LingerSeconds = 0.8f, ShrinkSeconds = 0.25f;
    const float Side = 84, GlassSide = 68, CurrentLift = 9, LiftSeconds = 0.25f;

    /// <summary>How far the chip of the count stands above the ball's top, which it overlaps by the rest.</summary>
    const float ChipLift = 14;

    /// <summary>Keeps 0.35 from reading as 34%.</summary>
    const float RoundingSlack = 0.001f;

    readonly Picture lowMarker, progress, underlay, halo;
    readonly Badge percentage;
    float nextCount;

    internal NeedButton(Room room, Need need, Sprite icon, Color colour)
        : base($"{room}Button", Art.Get("home/hud#ball").In(colour))
    {
        (Room, Need, Size, PressSound) = (room, need, new Vector2(Side), Sound.Named("ui/select"));
        underlay = Liquid("SpriteProgress1", Faces.Disc);
        underlay.Tint = colour.Light;
        progress = Liquid("SpriteProgress", Art.Get("home/hud#liquid").In(colour));
        halo = Kit.Icon(Art.Get("home/hud#halo"), Side + 16, "Halo").At(0, 2).Inactive();
        lowMarker = Kit.Icon(Art.Get("home/hud#low"), 30, "SpriteProgressBg").At(29, 31).With(new Pulse(0.14f));
        percentage = new Badge("CurrentValue", "", colour).Anchored(Engine.Anchor.Top, 0, ChipLift).Inactive();
        var shine = Kit.Icon(Art.Get("home/hud#shine"), GlassSide, "Shine").At(0, 2);
        this.With(halo, underlay, progress, shine, Kit.Icon(icon, 50).At(0, 2), lowMarker, percentage);
    }

    public Room Room { get; }

    public Need Need { get; }

    /// <summary>Whether its room is the one shown; it then stands out of the row.</summary>
    public bool IsCurrent
    {
        get => halo.IsActive;
        set
        {
            halo.IsActive = value;
            Tween.MoveLocal(Transform, new Vector3(0, value ? CurrentLift : 0, 0), LiftSeconds).Eased(Ease.OutBack);
        }
    }

    /// <summary>Shows a value from 0 to 100: the first at once, a later one by counting up or down to it.</summary>
    public void Show(float value, bool first)
    {
        lowMarker.IsActive = value <= LowNeed;
        float fill = value / PlayerStateManager.Full;
        if (first)
        {
            (progress.Fill, underlay.Fill) = (fill, fill + UnderlayLead);
            return;
        }

        Tween.StopAll(percentage.Transform);
        percentage.IsActive = true;
        percentage.Transform.LocalScale = Vector3.One;
        Count();
        Pour(underlay, fill + UnderlayLead, SecondsToFillUnderlay);
        Pour(progress, fill, SecondsToFill).EachFrame(CountNowAndThen).Then(EndCount);
    }

    static Picture Liquid(string name, Sprite sprite) =>
        new Picture(name, sprite) { FillDirection = FillDirection.Up }.Sized(GlassSide).At(0, 2);

    static Tween Pour(Picture bar, float to, float secondsForAll)
    {
        Tween.StopAll(bar);
        return Tween.Value(bar, bar.Fill, to, Math.Abs(to - bar.Fill) * secondsForAll, fill => bar.Fill = fill);
    }

    void CountNowAndThen()
    {
        if (Time.Now >= nextCount)
            Count();
    }

    void Count() =>
        (percentage.Text, nextCount) = ($"{(int)(progress.Fill * 100 + RoundingSlack)}%", Time.Now + CountSeconds);

    void EndCount()
    {
        Count();
        Tween.Scale(percentage.Transform, 0, ShrinkSeconds).Eased(Ease.InBack)
            .After(LingerSeconds).Then(() => percentage.IsActive = false);
    }
}
