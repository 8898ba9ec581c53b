namespace Prindle.MiniGames.RoadCrossing;

/// <summary>A help that lasts a while. Its icon shows the time that is left.</summary>
public sealed class Powerup
{
    public required Action<RCGGameController> startFunction { get; init; }

    public required Action<RCGGameController> endFunction { get; init; }

    /// <summary>Hidden while it is not active. Its child "FillAmount" is a filled picture.</summary>
    public required Widget icon { get; init; }

    public float durationMax { get; init; } = 10;

    /// <summary>The seconds left; 0 ends it.</summary>
    public float duration { get; set; }

    /// <summary>Starts it, or only renews its time if it is running.</summary>
    public void Activate(RCGGameController game)
    {
        bool isRunning = duration > 0;
        duration = durationMax;
        if (!isRunning)
            game.Start(Run(game));
    }

    IEnumerable<Wait> Run(RCGGameController game)
    {
        var dial = (Picture)icon.Child("FillAmount")!;
        icon.IsActive = true;
        startFunction(game);
        while (duration > 0)
        {
            dial.Fill = duration / durationMax;
            yield return Wait.Frame;
            duration -= Time.Delta;
        }

        endFunction(game);
        icon.IsActive = false;
    }
}
