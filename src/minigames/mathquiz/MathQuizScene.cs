/*
 * Makes the controller first, since the screen's constructor binds buttons to its methods, then
 * hands it the finished screen, whose objects join the scene.
 */
namespace Prindle.MiniGames.MathQuiz;

public static class MathQuizScene
{
    public static SceneDefinition Definition => new(SceneNames.MathQuiz, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new GameMathController();
        game.View = new MathQuizScreen(game);
        return
        [
            FlatStage.Build(Art.Get("mathquiz/classroom"), music: "music/hub"),
            new SceneObject("Game") { game },
            .. game.View.Objects,
        ];
    }
}
