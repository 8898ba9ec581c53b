/*
 * Puts the 2048 scene together from its stage, the game object, the view's objects and the
 * how-to-play hints.
 */
namespace Prindle.MiniGames.Game2048;

public static class Scene2048
{
    public static SceneDefinition Definition => new(SceneNames.Tiles2048, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new Game();
        // The view is built from the game, whose methods it takes for its buttons, so the game
        // comes first and gets its view afterwards, before the objects below are read.
        game.View = new Screen2048(game);
        return
        [
            FlatStage.Build(Art.Get("2048/shop"), music: "music/puzzle"),
            new SceneObject("Game") { game },
            .. game.View.Objects,
            HowToPlay.Before(
                game, SceneNames.Tiles2048,
                Kit.Hint(Terms.Live("2048.Swipe"), Kit.Icon(Icons.MouseMove)),
                Kit.Hint(
                    Terms.Live("2048.Keys"),
                    Kit.Key(Signs.Left), Kit.Key(Signs.Up), Kit.Key(Signs.Down), Kit.Key(Signs.Right)),
                Kit.Hint(Terms.Live("2048.Merge"), Kit.Icon(Icons.Sparkle))),
        ];
    }
}
