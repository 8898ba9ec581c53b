/*
 * Lays out the pairs game and gives the controller the parts it drives: Table to deal on, Mascot
 * to react, and the dialogs to open and close. The constructor binds the panels to the
 * controller's methods. When the steps run out, the controller opens gameads; declining it leads
 * through CloseGameAds to the result in gameover, while the reward gives the steps back and play
 * goes on.
 */
namespace Prindle.MiniGames.Memory;

/// <summary>What the pairs game shows: the table on the picnic blanket, the counters and the panels.</summary>
public sealed class MemoryScreen
{
    readonly Bar slider_step = Kit.Bar("StepBar", Palette.Pink, value: 1, width: 300);
    readonly Label steps = Kit.Title("Steps", "", 34, Palette.Pink);
    readonly Counter coins;

    public MemoryScreen(GameMemeoyController game)
    {
        var offer = new RewardedAdSequence("MemoryGame_Reward", game.RewardContinueGame)
        {
            ClickLabel = "RewardContinueGame",
        };
        // Small enough that the tallest hat, at the top of the jump it cheers with, stays below the counters.
        var mascot = FlatStage.Mascot(feet: new Vector2(0, 100), height: 150, turn: 12);
        Mascot = mascot.Get<PetModel>();
        gameexit = GamePanels.ExitPrompt(game.ExitYes, game.ExitNo);
        gameads = GamePanels.ContinueOffer(game, offer, declined: game.CloseGameAds);
        gameover = new ResultPanel(game.RestartGame, game.BackTOSelectGameScene);
        coins = GameHud.Coins(game);

        var hud = GameHud.Build(
            game.ShowExit, GameHud.Best(() => game.Best.Value), GameHud.Score(() => game.Score), coins).WithBackKey();
        hud.Add(Table.Anchored(Anchor.Bottom, 0, 84));
        hud.Add(new Row("Foot") { Kit.Icon(Icons.Hand, 50), slider_step, steps.Wide(48) }
            .Anchored(Anchor.Bottom, 0, 12));
        Objects = [mascot, hud, gameexit, gameads, gameover.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    /// <summary>
    /// Each new deck destroys all that lies in this widget and is scaled to fit its size, so
    /// nothing lasting belongs inside it.
    /// </summary>
    public Widget Table { get; } = new Widget("Table").Sized(436, 400);

    public PetModel Mascot { get; }

    public Dialog gameexit { get; }

    public Dialog gameads { get; }

    public ResultPanel gameover { get; }

    /// <summary>
    /// The cast keeps the fraction: 3 steps left of 4 fill 0.75 of the bar, where whole numbers
    /// would give 0. The controller allows two steps a pair and starts at two pairs, so allowed is
    /// at least 4.
    /// </summary>
    public void ShowSteps(int left, int allowed) =>
        (steps.Text, slider_step.Value) = ($"{left}", (float)left / allowed);

    public void Celebrate(int coinsWon)
    {
        Mascot.Play(PetClip.Win);
        Effects.Confetti.PlayOnScreen(Table.ScreenPosition, size: 220, beneath: Table);
        coins.Collect(coinsWon, from: Table.ScreenPosition);
    }
}
