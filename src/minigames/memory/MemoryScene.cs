/*
 * Makes the controller before the screen, whose panels bind to its methods, and sets View before
 * the scene's objects are returned, because the controller deals its first deck through View on
 * its first frame.
 */
namespace Prindle.MiniGames.Memory;

public static class MemoryScene
{
    public static SceneDefinition Definition => new(SceneNames.Memory, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new GameMemeoyController();
        game.View = new MemoryScreen(game);
        return
        [
            FlatStage.Build(Art.Get("memory/picnic"), music: "music/puzzle"),
            new SceneObject("Game") { game },
            .. game.View.Objects,
            HowToPlay.Before(
                game, SceneNames.Memory,
                Kit.Hint(Terms.Live("Memory.Turn"), Kit.Icon(Icons.Mouse)),
                Kit.Hint(Terms.Live("Memory.Match"), Kit.Icon(Art.Get("memory/cards#front-berry")))),
        ];
    }
}
