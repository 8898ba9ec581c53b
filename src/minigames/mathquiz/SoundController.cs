namespace Prindle.MiniGames.MathQuiz;

/// <summary>The quiz's sounds, and its switch, which silences the whole game until it is turned on again.</summary>
public static class SoundController
{
    const string Key = "sound";

    public static readonly Sound Tick = Sound.Named("ui/tick"), Right = Sound.Named("ui/correct");
    public static readonly Sound Wrong = Sound.Named("voice/oops"), LevelUp = Sound.Named("ui/levelup");
    public static readonly Sound BestScore = Sound.Named("ui/star");

    public static bool IsOn => Settings.GetFlag(Key, true);

    public static void SwitchSound(bool isOn)
    {
        Settings.SetFlag(Key, isOn);
        SetVolume();
    }

    public static void SetVolume() => Audio.Volume = IsOn ? 1 : 0;
}
