namespace Prindle.Engine;

/// <summary>One note or drum hit of a <see cref="Score"/>, where it is played.</summary>
/// <param name="Track">The name of its track or its drum.</param>
/// <param name="Beat">When it begins, in beats from the start of the song, swing included.</param>
/// <param name="Beats">How long it is held.</param>
/// <param name="Key">Its pitch in semitones, with middle C at 60; 0 for a drum.</param>
/// <param name="Strength">How hard it is struck, up to 1.</param>
public readonly record struct ScoreNote(string Track, float Beat, float Beats, int Key, float Strength);
