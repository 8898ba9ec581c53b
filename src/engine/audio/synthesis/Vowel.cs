namespace Prindle.Engine;

/// <summary>A shape of a very small mouth: its two resonances in Hz, and how much it sings and breathes.</summary>
readonly record struct Vowel(float Throat, float Mouth, float Tone = 1, float Breath = 0.04f)
{
    /// <summary>Reads shapes that the mouth glides through, written like h>a>u>m.</summary>
    public static Vowel[] ParseAll(string word, TextLine line) => [.. word.Split('>').Select(name => name switch
    {
        "a" => new Vowel(1150, 1750),
        "e" => new Vowel(720, 2650),
        "i" => new Vowel(430, 3300),
        "o" => new Vowel(680, 1150),
        "u" => new Vowel(440, 950),
        "m" => new Vowel(280, 500, Tone: 0.55f, Breath: 0),
        "h" => new Vowel(1000, 2200, Tone: 0.05f, Breath: 0.7f),
        _ => throw line.Error($"unknown vowel '{name}': use a, e, i, o, u, m or h"),
    })];

    public static Vowel Lerp(Vowel from, Vowel to, float blend) => new(
        float.Lerp(from.Throat, to.Throat, blend),
        float.Lerp(from.Mouth, to.Mouth, blend),
        float.Lerp(from.Tone, to.Tone, blend),
        float.Lerp(from.Breath, to.Breath, blend));
}
