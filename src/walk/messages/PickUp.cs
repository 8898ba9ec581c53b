namespace Prindle.Walk;

/// <summary>
/// One floating message, dressed by its <see cref="Look"/>. A task or a reward pops up on a card below the counters,
/// clear of the machine in the middle of the view; damage rises over the middle, or from the point of the world where
/// it was done; one with an icon grows in place. Each goes back to its pool when its time is up.
/// </summary>
sealed class PickUp(Widget card, Picture icon, Row header, Row description) : Component
{
    /// <summary>What a message is about, which decides how it is dressed.</summary>
    public enum Look { Task, Reward, Damage }

    /// <summary>However short its life, so that quick messages keep clear of one another.</summary>
    const float Rise = 66;

    /// <summary>How long it takes to fade at the end of its time.</summary>
    public const float FadeSeconds = 0.25f;

    const float StartHeight = 64, IconHeight = 128, GrowSeconds = 0.3f, SpinPerSecond = 240;
    const float DamageSize = 46, RibbonSize = 32, TextSize = 24, CoinSize = 34, TextWidth = 360;

    /// <summary>How far down the screen a card's top stands, as a share of its height: under the counters.</summary>
    const float CardTop = 0.255f;

    /// <summary>How far coins spread as they burst, and how large each is, with a margin, in units of the screen.
    /// </summary>
    const float BurstClear = 62 + 44 / 2 + 8;

    static readonly Insets cardPadding = new(22, 14, 24, 20), platePadding = new(14, 7, 20, 11);
    static readonly Insets ribbonPadding = new(44, 12, 44, 27);

    float shownAt, seconds;
    Look look;
    (Vector3 Point, float Sideways)? pin;

    /// <summary>
    /// Where a reward's coins burst from on their way to the counter: under its card, far enough down that none of
    /// them covers its words as it fades.
    /// </summary>
    public Vector2 CoinPoint => new(Screen.Size.X / 2, Screen.Height * (1 - CardTop) - card.Height - BurstClear);

    public static SceneObject Build()
    {
        var header = new Row("Header") { Kit.Title("Text", "", DamageSize) };
        var text = Kit.Text("Text", "", TextSize);
        text.MaxWidth = TextWidth;
        var description = new Row("Description", gap: 8) { Kit.Icon(Icons.Coin, CoinSize, "Coin"), text };
        var icon = new Picture("Icon");
        var card = new Column("PickUp", gap: 2) { icon, header, description };
        return card.With(new PickUp(card, icon, header, description));
    }

    public void Show(float hideTime, Look dress, string? heading, string? text, string? picture)
    {
        (shownAt, seconds, look, pin) = (Time.Now, hideTime, dress, null);
        icon.IsActive = !string.IsNullOrEmpty(picture);
        icon.Sprite = icon.IsActive ? WalkArt.Icon(picture!) : null;
        Fill(header, heading);
        Fill(description, text);
        Dress();
        After(hideTime, () => Pool.Release(Owner));
        OnFrame();
    }

    /// <summary>Rises from a point of the world instead, moved sideways by so many units of the screen.</summary>
    public void Pin(Vector3 point, float sideways)
    {
        pin = (point, sideways);
        OnFrame();
    }

    protected override void OnFrame()
    {
        float age = Time.Now - shownAt, grown = Ease.OutBack.At(Maths.Clamp01(age / GrowSeconds));
        bool rises = look == Look.Damage && !icon.IsActive;
        card.Alpha = Maths.Clamp01((seconds - age) / FadeSeconds);
        card.Swell = rises ? 1 : grown;
        card.Offset = new Vector2(0, icon.IsActive ? IconHeight
            : rises ? StartHeight + Rise * age / seconds
            : Screen.Height * (0.5f - CardTop) - card.Height / 2);
        if (rises && pin is var (point, sideways) && Camera.Main is { } camera)
            card.Offset += camera.WorldToScreen(point).XY - Screen.Size / 2 + new Vector2(sideways, -StartHeight);
        icon.Turned(0, SpinPerSecond * age, 0);
    }

    static void Fill(Row part, string? text)
    {
        (part.IsActive, ((Label)part.Child("Text")).Text) = (!string.IsNullOrEmpty(text), text ?? "");
    }

    /// <summary>
    /// A task is ink on a lilac card; a reward is a sun ribbon over a plate with a coin; damage is coral lettering.
    /// </summary>
    void Dress()
    {
        var (heading, words) = ((Label)header.Child("Text"), (Label)description.Child("Text"));
        description.Child("Coin").IsActive = look == Look.Reward;
        (header.Sprite, header.Padding, heading.Style) = look == Look.Reward
            ? (Faces.Ribbon.In(Palette.Sun), ribbonPadding, Lettering.Outlined(RibbonSize, Palette.Sun))
            : (null, default, Lettering.Outlined(DamageSize) with { Color = Palette.Coral });
        (description.Sprite, description.Padding, words.Style) = look switch
        {
            Look.Task => (Faces.Card.In(Palette.Lilac), cardPadding, Lettering.Plain(TextSize)),
            Look.Reward => (Faces.Plate.In(Palette.Sun), platePadding, Lettering.Plain(TextSize)),
            _ => (null, default, Lettering.Outlined(TextSize)),
        };
    }
}
