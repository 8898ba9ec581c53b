/*
 * Builds a fresh set of snake scene objects each time the definition's Build runs.
 */
namespace Prindle.MiniGames.SnakeGame;

public static class SnakeScene
{
    public static SceneDefinition Definition => new(SceneNames.Snake, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new GameManager();
        // The screen's constructor needs the game, so View can only be set afterwards.
        game.View = new SnakeScreen(game);
        return
        [
            FlatStage.Build(Art.Get("snake/garden"), music: "music/arcade"),
            game.Lawn.Root,
            game.Snake.Root,
            new SceneObject("Game") { game },
            .. game.View.Objects,
        ];
    }
}
