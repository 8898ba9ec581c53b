namespace Prindle.App;

/// <summary>A loading screen with a progress bar.</summary>
public class UILoadingScene : LoadingScreen
{
    public required Bar LoadingProgressBar { get; init; }

    public override float Fill
    {
        get => LoadingProgressBar.Value;
        protected set => LoadingProgressBar.Value = value;
    }
}
