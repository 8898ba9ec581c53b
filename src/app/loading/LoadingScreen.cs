namespace Prindle.App;

/// <summary>Loads a scene in the background and holds it back until a progress figure has visibly run full.</summary>
public abstract class LoadingScreen : Component
{
    float _fillTarget;

    /// <summary>With none, the screen stays.</summary>
    public string _sceneToLoad { get; init; } = SceneNames.Walk;

    /// <summary>How much the fill can change in a second.</summary>
    public float ProgressBarSpeed { get; init; } = 2;

    /// <summary>The progress that is shown, from 0 to 1.</summary>
    public abstract float Fill { get; protected set; }

    protected override void OnFirstFrame()
    {
        Fill = 0;
        if (_sceneToLoad != "")
            Start(Load());
    }

    // In real time: a scene that was left while paused must not keep the next one from coming.
    protected override void OnFrame() => Fill = Maths.Approach(Fill, _fillTarget, Time.RealDelta * ProgressBarSpeed);

    /// <summary>The fill is full: lets the scene come, now or later.</summary>
    protected virtual void Finish(Action enter) => enter();

    IEnumerable<Wait> Load()
    {
        var load = Scenes.LoadInBackground(_sceneToLoad);
        load.IsHeld = true;
        while (load.Progress < SceneLoad.Ready)
        {
            _fillTarget = load.Progress;
            yield return Wait.Frame;
        }

        _fillTarget = 1;
        yield return Wait.Until(() => Fill == _fillTarget);
        Finish(() => load.IsHeld = false);
    }
}
