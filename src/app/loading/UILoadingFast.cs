namespace Prindle.App;

/// <summary>A loading screen that keeps its progress as a number, and shows no bar.</summary>
public sealed class UILoadingFast : LoadingScreen
{
    public override float Fill { get; protected set; }
}
