/*
 * Defines each loading screen as a scene name and a function that builds its page. Page lays out
 * the common look, and a loading component attached to it leads on to the next scene: home after
 * the start, where an ad may come first, the walk, or home again.
 */
namespace Prindle.App;

/// <summary>The three loading screens: the unicorn on a hill under the game's name, at three times of day.</summary>
public static class LoadingScenes
{
    const float BarWidth = 340, BarHeight = 40, ProgressRise = 44;

    /// <summary>
    /// The bar is made while Page's arguments are evaluated, so it is set by the time the component
    /// in With receives it.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Loading, () =>
        [
            Page("morning", "Start.Waking", ProgressBar(out var bar))
                .With(new LoadingSceneManager { LoadingProgressBar = bar }),
        ]),
        new(SceneNames.LoadingWalk, () =>
        [
            Page("outing", "Start.GoingOut", ProgressBar(out var bar))
                .With(new UILoadingScene { LoadingProgressBar = bar, _sceneToLoad = SceneNames.Walk }),
        ]),
        new(SceneNames.LoadingBack, () =>
        [
            Page("evening", "Start.GoingHome", Hearts())
                .With(new UILoadingFast { _sceneToLoad = SceneNames.Home }),
        ]),
    ];

    static UiRoot Page(string scenery, string captionTerm, Widget progress) => new("LoadingScreen", UiLayer.Canvas)
    {
        new Picture("Scenery", Art.Get($"start/scenery#{scenery}")),
        new Picture("Logo").Wide(440).Anchored(Anchor.Top, 0, -44)
            .With(new XLocalize { Key = "Start.Logo" }, new Pulse(amount: 0.012f, seconds: 2.4f)),
        new UnicornPortrait().Anchored(Anchor.Bottom, 0, 140),
        Kit.Title("Caption", "", 28).Anchored(Anchor.Bottom, 0, 94).With(new XLocalize { Key = captionTerm }),
        progress.Anchored(Anchor.Bottom, 0, ProgressRise),
    };

    /// <summary>
    /// Hands out one bar twice: returned for the page to place, and as bar for the component that
    /// fills it.
    /// </summary>
    static Bar ProgressBar(out Bar bar)
    {
        bar = Kit.Bar("ProgressBar", Palette.Pink, width: BarWidth, height: BarHeight);
        // As a child of the filling, the star rides on its right end.
        bar.Filling.Add(Kit.Icon(Icons.Star, 58).Anchored(Anchor.Right, 12, 2));
        return bar;
    }

    static Row Hearts()
    {
        const int Count = 5;
        const float SecondsApart = 0.06f;
        // The delays run from 0 to 0.24 s, so the hearts pop in one after another.
        return new Row("Hearts").With(Enumerable.Range(0, Count)
            .Select(index => Kit.Icon(Icons.Heart, 44).With(new PopIn(from: 0.2f, index * SecondsApart))));
    }
}
