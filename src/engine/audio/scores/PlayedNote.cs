namespace Prindle.Engine;

/// <summary>A note with its player, and how many seconds late a strum makes it.</summary>
readonly record struct PlayedNote(ScoreNote Note, Track Track, float Delay);
