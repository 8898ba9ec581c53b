namespace Prindle.App;

/// <summary>The loading screen at the game's start, which may put an ad in front of the home.</summary>
public sealed class LoadingSceneManager : UILoadingScene
{
    public LoadingSceneManager() => _sceneToLoad = SceneNames.Home;

    protected override void Finish(Action enter)
    {
        if (!LoadingAdGate.TryShow(afterwards: enter))
            enter();
    }
}
