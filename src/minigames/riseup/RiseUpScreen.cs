namespace Prindle.MiniGames.RiseUp;

/// <summary>The balloon game's start buttons, its drag area, counters and panels.</summary>
public sealed class RiseUpScreen
{
    const float ModeWidth = 280, ModeHeight = 76, KeyCapBeyond = 36;

    readonly Column modes;
    readonly Column dragHint = new Column("DragHint")
    {
        Kit.Icon(Icons.Hand, 80).With(new Pulse()),
        Kit.Title("Words", Terms.Live("RiseUp.DragToStart"), 32, Palette.Pink),
    }.At(0, 190).Inactive();

    public RiseUpScreen(RiseUpController game)
    {
        var exitPrompt = GamePanels.ExitPrompt(game.GiveUp, no: () => Time.Scale = 1);
        Result = new ResultPanel(game.ShowStart, game.ExitLittleGame);
        modes = new Column("Modes", gap: 14)
        {
            // The simpler way beats as a Play button does, so that a child who cannot read the two knows where to
            // begin; each shows its own picture beside its words.
            Mode("Classic", Palette.Mint, game.PlayClassic, Signs.Up, 1, Key.Digit1, Key.Up).With(new Pulse()),
            Mode("Levels", Palette.Lilac, game.PlayLevels, Icons.Flag, 2, Key.Digit2, Key.Down),
        }.At(0, 205).Inactive();

        var dragArea = new Widget("DragArea")
        {
            new Draggable { Began = game.Shield.OnBeginDrag, Moved = game.Shield.OnDrag },
        }.Stretched();
        var hud = GameHud.Build(
            Pause, GameHud.Best(() => game.BestSoFar), GameHud.Score(() => game.CurrentLevel, Icons.Flag));
        hud.With(dragArea, modes, dragHint);
        dragArea.MoveAmongSiblings(0);
        Objects = [hud, exitPrompt, Result.Dialog, game.Offer.content];

        void Pause()
        {
            Time.Scale = 0;
            exitPrompt.Open();
        }
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public ResultPanel Result { get; }

    public void Show(GameState state) =>
        (modes.IsActive, dragHint.IsActive) = (state == GameState.START, state == GameState.LOADED);

    /// <summary>A way to play, chosen by its number, shown on a key beside it, or by the arrow towards it.</summary>
    static Widget Mode(string name, Color colour, Action chosen, Sprite icon, int number, Key key, Key arrow) =>
        Kit.PillButton(name, Terms.Live($"RiseUp.{name}"), colour, chosen, icon, ModeWidth, ModeHeight)
            .OnKey(key, arrow)
            .With(Kit.Key($"{number}").Anchored(Anchor.Right, KeyCapBeyond));
}
