/*
 * Puts together the scene of joining the dots from the garden stage, the game, its view and a
 * how-to-play card.
 */
namespace Prindle.MiniGames.DrawLine;

public static class DrawLineScene
{
    public static SceneDefinition Definition => new(SceneNames.DrawLine, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new GameManager();
        // The screen reads the game's puzzle and events as it is built, so the game has to exist
        // first.
        game.View = new DrawLineScreen(game);
        var heart = Art.Get("drawline/pieces#heart").In(Palette.Pink);
        return
        [
            FlatStage.Build(Art.Get("drawline/garden"), music: "music/puzzle"),
            new SceneObject("Game") { game, game.Events },
            .. game.View.Objects,
            HowToPlay.Before(
                game, SceneNames.DrawLine,
                Kit.Hint(Terms.Live("DrawLine.Drag"), Kit.Icon(Icons.MouseMove)),
                Kit.Hint(Terms.Live("DrawLine.Cross"), Kit.Icon(heart))),
        ];
    }
}
