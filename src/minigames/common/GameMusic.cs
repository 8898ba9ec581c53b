namespace Prindle.MiniGames;

public static class GameMusic
{
    /// <summary>A source that plays a score from the scene's start, round and round.</summary>
    public static SoundSource Loop(string score) => new() { Clip = Sound.Named(score), Loop = true, AutoPlay = true };
}
