namespace Prindle.MiniGames.Concert;

/// <summary>The unicorn's dances. Their lengths are in beats, and its hooves come down on every other one.</summary>
public static class DanceSteps
{
    const int SwayBeats = 4, FigureBeats = 8;
    const float ChangeBeats = 0.4f;

    static readonly PetClip[] Figures =
    [
        PetClip.DanceSway, PetClip.DanceDisco, PetClip.DanceDisco, PetClip.DanceTwirl,
        PetClip.DanceSway, PetClip.DanceDisco, PetClip.DanceTwirl, PetClip.DanceSway,
    ];

    public static Clip Sway { get; } = Clip.Loop(nameof(Sway), SwayBeats).With(PetClip.DanceSway.Clip);

    /// <summary>All the figures in turn. It ends as it begins, so it can go round.</summary>
    public static Clip Routine { get; } = Clip.Loop(nameof(Routine), Figures.Length * FigureBeats)
        .With(PetClip.DanceSway.Clip, ShareOf(PetClip.DanceSway), Figures.Length * FigureBeats / SwayBeats)
        .With(PetClip.DanceDisco.Clip, ShareOf(PetClip.DanceDisco), Figures.Length)
        .With(PetClip.DanceTwirl.Clip, ShareOf(PetClip.DanceTwirl), Figures.Length);

    // A figure fades out after its end, not before it: fading a finished twirl would wind it back.
    static Func<float, float> ShareOf(PetClip figure) => phase =>
    {
        float place = phase * Figures.Length;
        int index = Math.Min((int)place, Figures.Length - 1);
        float before = Figures[Math.Max(0, index - 1)] == figure ? 1 : 0, now = Figures[index] == figure ? 1 : 0;
        return float.Lerp(before, now, Maths.Smooth((place - index) * FigureBeats / ChangeBeats));
    };
}
