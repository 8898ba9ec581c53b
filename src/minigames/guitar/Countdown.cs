/*
 * Counts down on a label, one beat to a count, and then calls the action it was given.
 * DisplayCountdown arms it, and OnFrame fades the current text and steps the count for as long as
 * go is set. Every length in beats is converted by bpm, so DisplayCountdown must come before
 * DisplayText.
 */
namespace Prindle.MiniGames.Guitar;

/// <summary>Counts a song in at its own tempo: "4", "3", "2", "1", "Go". Disabling it holds it.</summary>
public sealed class Countdown(Label TimeText) : Component
{
    const int Counts = 4;
    const float LeadInBeats = 0.5f;

    static readonly Sound Tick = Sound.Named("drums/block");

    float bpm, untilNextCount, textLeft, fadeSeconds;
    int count;
    Action? go;

    public void DisplayCountdown(float beatsPerMinute, Action then) =>
        (bpm, go, count, untilNextCount) =
        (beatsPerMinute, then, Counts, MyMath.BeatsToSeconds(LeadInBeats, beatsPerMinute));

    public void Stop() => (go, TimeText.Text) = (null, "");

    /// <summary>Shows a text in place of the last for some beats, of which it fades in the last few.</summary>
    public void DisplayText(string text, float duration, float fade)
    {
        (textLeft, fadeSeconds) = (MyMath.BeatsToSeconds(duration, bpm), MyMath.BeatsToSeconds(fade, bpm));
        (TimeText.Text, TimeText.Alpha) = (text, 1);
    }

    protected override void OnFrame()
    {
        // Fading comes first, so a text set by Count in this frame keeps its full time.
        FadeText();
        if (go is not null && (untilNextCount -= Time.Delta) <= 0)
            Count(go);
    }

    void Count(Action start)
    {
        if (count == 0)
        {
            DisplayText(Terms.Get("Guitar.Go"), duration: 90 / bpm, fade: 60 / bpm);
            // Cleared before the call, so that start may arm a new countdown without losing it.
            go = null;
            start();
            return;
        }

        DisplayText($"{count--}", duration: 1, fade: 0);
        Audio.Play(Tick);
        Tween.Punch(TimeText.Transform, 0.3f, 0.3f);
        // Adding, not assigning, carries over how late the frame was, so the counts do not drift
        // from the tempo.
        untilNextCount += MyMath.BeatsToSeconds(1, bpm);
    }

    void FadeText()
    {
        textLeft -= Time.Delta;
        if (textLeft <= 0)
            TimeText.Text = "";
        else if (textLeft < fadeSeconds)
            TimeText.Alpha = textLeft / fadeSeconds;
    }
}
