/*
 * Converts between beats and seconds: at 120 bpm, 3 beats last 1.5 seconds.
 */
namespace Prindle.MiniGames.Guitar;

public static class MyMath
{
    public static float BeatsToSeconds(float beats, float bpm) => beats * 60 / bpm;

    public static float SecondsToBeats(float seconds, float bpm) => seconds * bpm / 60;
}
