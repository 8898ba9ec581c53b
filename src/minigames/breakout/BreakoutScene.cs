namespace Prindle.MiniGames.Breakout;

public static class BreakoutScene
{
    public static SceneDefinition Definition => new(SceneNames.Breakout, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new GameBreakManager();

        // It leans back, to show its face to a camera that looks down, and stands low enough behind the far wall to
        // keep its horn clear of the counters.
        var mascot = PlayerDressControl.Dressed(PetModel.Build(detail: PetDetail.Low))
            .At(0, SweetTray.Floor - 2.5f, SweetTray.Far + 2.5f).Turned(-38, 180, 0).Scaled(7.5f);
        game.View = new BreakoutScreen(game, mascot.Get<PetModel>());
        return
        [
            new SceneObject("Game") { game },
            new SceneObject("Music") { new PlayMusic("music/arcade") },
            new SceneObject("Camera") { new Camera { FieldOfView = 30 } }.At(0, 125, -42).Turned(61, 0, 0),
            SweetTray.Build(),
            .. Pieces.Blocks(),
            .. Pieces.Marshmallows(),
            Pieces.Paddle(),
            Pieces.Ball(),
            mascot,
            .. game.View.Objects,
            HowToPlay.Before(
                game, SceneNames.Breakout,
                Kit.Hint(Terms.Live("Breakout.Launch"), Kit.Icon(Icons.Mouse)),
                Kit.Hint(Terms.Live("Breakout.Move"),
                    Kit.Icon(Icons.MouseMove), Kit.Key(Signs.Left), Kit.Key(Signs.Right))),
        ];
    }
}
