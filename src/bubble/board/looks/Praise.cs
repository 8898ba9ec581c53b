/*
 * Springs a word up, lifts it and shrinks it away; both entry points give `Show` only a term,
 * colour, height and tilt, and the word destroys itself at the end, so callers keep nothing.
 */
namespace Prindle.Bubbles;

/// <summary>A word that springs up in the open sky below the board. A big pop's stands above a streak's.</summary>
static class Praise
{
    const float Height = 46, PopY = -62, StreakY = -116, Tilt = 5, Rise = 24;
    /// <summary>
    /// The stay is counted from the word's start, growth included, so a word lives 0.9 + 0.2 = 1.1
    /// seconds.
    /// </summary>
    const float GrowSeconds = 0.3f, StaySeconds = 0.9f, ShrinkSeconds = 0.2f;

    public static void BigPop() => Show("Bubble.Perfect", Palette.Sun, PopY, Tilt);

    public static void Streak(string term, Sound cheer)
    {
        Show(term, Palette.Pink, StreakY, -Tilt);
        AudioBubble.PlaySound(cheer);
    }

    static void Show(string term, Color colour, float y, float tilt)
    {
        var style = Lettering.Outlined(Height, colour);
        var text = new TextView(Terms.Get(term), style) { SortingOrder = Effect.SortingOrder + 1 };
        // Scale zero gives the first tween something to grow from.
        var word = new SceneObject("Praise") { text }.At(0, y).Turned(0, 0, tilt).Scaled(0);
        Scene.Add(word);
        Tween.Scale(word.Transform, 1, GrowSeconds).Eased(Ease.OutBack);
        Tween.Move(word.Transform, Axis.Y, y + Rise, StaySeconds);
        Tween.Scale(word.Transform, 0, ShrinkSeconds).Eased(Ease.InBack).After(StaySeconds).Then(word.Destroy);
    }
}
