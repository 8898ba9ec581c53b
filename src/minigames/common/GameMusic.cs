namespace Prindle.MiniGames;

public static class GameMusic
{
    /// <summary>A source that plays a score from the scene's start, round and round.</summary>
    public static SoundSource Loop(string score) => new() { Clip = Sound.Named(score), Loop = true, AutoPlay = true };

    /// <summary>The same, but silent until the game plays it.</summary>
    public static SoundSource Waiting(string score) => new() { Clip = Sound.Named(score), Loop = true };
}
