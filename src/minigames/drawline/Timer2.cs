namespace Prindle.MiniGames.DrawLine;

/// <summary>Counts the seconds spent on a level, on the label that it is put on.</summary>
public sealed class Timer2 : Component
{
    int seconds;

    /// <summary>Counts from 0.</summary>
    public void Start()
    {
        Stop();
        Show(0);
        Every(1, () => Show(seconds + 1));
    }

    public void Stop() => CancelTimers();

    protected override void OnCreated() => Show(0);

    void Show(int count) => ((Label)Owner).Phrase = Terms.Live("DrawLine.Time", ("SECONDS", seconds = count));
}
