namespace Prindle.MiniGames.RoadCrossing.Types;

/// <summary>A help that lasts a while: by default, doubled points. Its icon shows the time that is left.</summary>
public sealed class Powerup
{
    /// <summary>Sets one of the run's figures. A power-up has up to two, and sets each back when it ends.</summary>
    public delegate void Setter(RCGGameController game, float value);

    public Setter startFunctionA { get; init; } = SetScoreMultiplier;

    public Setter? startFunctionB { get; init; }

    public Setter endFunctionA { get; init; } = SetScoreMultiplier;

    public Setter? endFunctionB { get; init; }

    public float startParamaterA { get; init; } = 2;

    public float startParamaterB { get; init; } = 2;

    public float endParamaterA { get; init; } = 1;

    public float endParamaterB { get; init; } = 1;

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

    static void SetScoreMultiplier(RCGGameController game, float value) => game.SetScoreMultiplier((int)value);

    IEnumerable<Wait> Run(RCGGameController game)
    {
        var dial = (Picture)icon.Child("FillAmount")!;
        icon.IsActive = true;
        startFunctionA(game, startParamaterA);
        startFunctionB?.Invoke(game, startParamaterB);
        while (duration > 0)
        {
            dial.Fill = duration / durationMax;
            yield return Wait.Frame;
            duration -= Time.Delta;
        }

        endFunctionA(game, endParamaterA);
        endFunctionB?.Invoke(game, endParamaterB);
        icon.IsActive = false;
    }
}
