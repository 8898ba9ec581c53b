namespace Prindle.MiniGames.MathQuiz;

/// <summary>The quiz's sounds, and its switch, which silences the whole game until it is turned on again.</summary>
public static class SoundController
{
    const string Key = "sound";

    static readonly Sound wrong = Sound.Named("voice/oops"), levelUp = Sound.Named("ui/levelup");
    static readonly Sound bestScore = Sound.Named("ui/star"), gameover = Sound.Named("fx/fall");

    public static bool IsOn => Settings.GetFlag(Key, true);

    public static void switchSound()
    {
        Settings.SetFlag(Key, !IsOn);
        setVolume();
    }

    public static void setVolume() => Audio.Volume = IsOn ? 1 : 0;

    public static void playWrong() => Audio.Play(wrong);

    public static void playlevelUp() => Audio.Play(levelUp);

    public static void playbestScore() => Audio.Play(bestScore);

    public static void playGameOver() => Audio.Play(gameover);
}
