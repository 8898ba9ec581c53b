/*
 * Shows a difficulty in the start panel and the picker; Show sets the word and has ChangeStar
 * choose a sprite for each star.
 */
using static SnorbleDance.DanceControl;

namespace SnorbleDance;

/// <summary>A difficulty as one to three stars and a word.</summary>
public sealed class DifficultySign : Row
{
    const int Stars = 3;

    readonly Picture[] stars;
    readonly Label word;

    public DifficultySign(float size) : base("Difficulty", gap: 2)
    {
        stars = [.. Enumerable.Range(1, Stars).Select(number => new Picture($"Star{number}").Sized(size))];
        word = Kit.Text("Word", "", size * 0.75f);
        word.Margins = new Insets(8, 0, 0, 0);
        this.With(stars).With(word);
    }

    public void Show(DanceDifficulty difficulty)
    {
        // The term key is built from the enum member's name, so renaming a member needs a matching
        // term.
        word.Phrase = Terms.Live($"Dance.{difficulty}");
        // Easy is 0 and lights one star; Hard is 2 and lights all three.
        ChangeStar((int)difficulty + 1);
    }

    public void ChangeStar(int lit)
    {
        for (int i = 0; i < Stars; i++)
            stars[i].Sprite = DanceArt.Named(i < lit ? "star_1" : "star_2");
    }
}
