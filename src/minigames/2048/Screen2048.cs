namespace Prindle.MiniGames.Game2048;

/// <summary>What 2048 shows: a tray of sweets on the counter of a sweet shop, and the panels.</summary>
public sealed class Screen2048
{
    readonly PetModel mascot;
    readonly Counter coins;

    public Screen2048(Game game)
    {
        var tiles = new Widget("Tiles");
        var tray = new Picture("Tray", Art.Get("2048/tray#tray")).Anchored(Anchor.Bottom, 0, 62);
        tray.Add(Board.Cells.Select(cell =>
            new Picture("Cell", Art.Get("2048/tray#cell")).At(TileTray.PositionOf(cell))));
        tray.Add(tiles);

        // Small enough that the tallest hat, at the top of the jump it cheers with, stays below the counters.
        var shopkeeper = FlatStage.Mascot(feet: new Vector2(0, 92), height: 150, turn: -10);
        mascot = shopkeeper.Get<PetModel>();
        coins = GameHud.Coins(game);
        Tiles = new TileTray(tiles);
        Game_IsExit = GamePanels.ExitPrompt(game.ButtonYes);
        Game_Over = new ResultPanel(game.RestartGame, game.ExitLittleGame);

        var hud = GameHud.Build(
            game.ButtonIsExitGame, GameHud.Best(() => game.Best.Value), GameHud.Score(() => game.Score), coins);
        Objects = [shopkeeper, hud.With(tray), Game_IsExit, Game_Over.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public TileTray Tiles { get; }

    public Dialog Game_IsExit { get; }

    public ResultPanel Game_Over { get; }

    public void CelebrateCoins(int amount, Cell cell)
    {
        if (amount == 0)
            return;

        var point = Tiles.ScreenPositionOf(cell);
        coins.Collect(amount, point);
        Effects.Sparkles.PlayOnScreen(point, size: Tile.Side * 0.7f);
        if (amount > 1)
            mascot.Play(PetClip.Happy);
    }
}
