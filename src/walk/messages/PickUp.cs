namespace Prindle.Walk;

/// <summary>One floating message. It rises, or with an icon grows in place, and then goes back to its pool.</summary>
sealed class PickUp(Widget card, Picture icon, Label header, Label description) : Component
{
    /// <summary>However short its life, so that quick messages keep clear of one another.</summary>
    const float Rise = 66;

    const float StartHeight = 64, IconHeight = 128, GrowSeconds = 0.3f, FadeSeconds = 0.25f;
    const float SpinPerSecond = 240, HeaderSize = 46, TextWidth = 340;

    float shownAt, seconds;

    public static SceneObject Build()
    {
        var (icon, header) = (new Picture("Icon"), Kit.Title("Header", "", HeaderSize));
        var description = Kit.Title("Description", "", 28);
        description.MaxWidth = TextWidth;
        var card = new Column("PickUp", gap: 0) { icon, header, description };
        return card.With(new PickUp(card, icon, header, description));
    }

    public void Show(
        float hideTime, string? heading, (Color Text, Color Outline) colours, string? text, string? picture)
    {
        (shownAt, seconds) = (Time.Now, hideTime);
        icon.IsActive = !string.IsNullOrEmpty(picture);
        icon.Sprite = icon.IsActive ? WalkArt.Icon(picture!) : null;
        (header.IsActive, header.Text) = (!string.IsNullOrEmpty(heading), heading ?? "");
        header.Style = Lettering.Outlined(HeaderSize) with { Color = colours.Text, Outline = colours.Outline };
        (description.IsActive, description.Text) = (!string.IsNullOrEmpty(text), text ?? "");
        After(hideTime, () => Pool.Release(Owner));
        OnFrame();
    }

    protected override void OnFrame()
    {
        float age = Time.Now - shownAt;
        card.Alpha = Maths.Clamp01((seconds - age) / FadeSeconds);
        card.Offset = new Vector2(0, icon.IsActive ? IconHeight : StartHeight + Rise * age / seconds);
        card.Swell = icon.IsActive ? Ease.OutBack.At(Maths.Clamp01(age / GrowSeconds)) : 1;
        icon.Turned(0, SpinPerSecond * age, 0);
    }
}
