/*
 * Lays out what is drawn over the guitar scene and ties its buttons to MainMenu's methods. The
 * how-to-play card is open from the start, while MainMenu brings up the exit prompt and the result
 * later. The counters get functions and not numbers, so they can follow the game when it replaces
 * its run.
 */
namespace Prindle.MiniGames.Guitar;

/// <summary>The guitar game's counters and its three panels.</summary>
public sealed class GuitarScreen
{
    public GuitarScreen(MainMenu menu, GuitarGameplay game, Label timeText)
    {
        exit_panel = GamePanels.ExitPrompt(menu.ExitYes, menu.ExitNo);
        finished_panel = new ResultPanel(menu.RestartGame, menu.EndLittleGame);
        var keys = Enumerable.Range(0, Neck.Strings)
            .Select(i => Kit.Key($"{game.ControlInput.GetStringButton(i).Key}"));
        var play_panel = HowToPlay.Card(
            SceneNames.Guitar, menu.PlayStartGame, menu.ExitLittleGame,
            Kit.Hint(Terms.Live("Guitar.Press"), Kit.Icon(Art.Get("guitar/hints#ring"))),
            Kit.Hint(Terms.Live("Guitar.Hold"), Kit.Icon(Art.Get("guitar/hints#tail"))),
            new Row("Keys", gap: 4).With(keys).With(Kit.Icon(Icons.Mouse)),
            Kit.Text("KeysMeaning", Terms.Live("Guitar.Keys"), 18));
        play_panel.Open();

        // The cast drops the fraction, so 1234.9 becomes 1234.
        var score_best_label = GameHud.Best(() => (int)game.Best_Score);
        var score_label = GameHud.Score(() => (int)game.GetScore());
        var coin_label = GameHud.Coins(game.GetCoin);
        var hud = GameHud.Build(menu.ShowExit, score_best_label, score_label, coin_label).WithBackKey();
        var multiplier = Kit.Title("Multiplier", "", 56, Palette.Sun).At(180, 250);
        hud.With(timeText, multiplier.With(new MultiplierSign(game)));
        Objects = [hud, play_panel, exit_panel, finished_panel.Dialog];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public Dialog exit_panel { get; }

    public ResultPanel finished_panel { get; }

    /// <summary>Shows what a streak is worth, and celebrates each step up.</summary>
    sealed class MultiplierSign(GuitarGameplay game) : Component
    {
        /// <summary>
        /// Equals a new run's multiplier, so the sign starts blank and without a burst.
        /// </summary>
        int shown = 1;

        protected override void OnLateFrame()
        {
            if (shown == game.Run.Multiplier)
                return;

            var label = Owner.Get<Label>();
            shown = game.Run.Multiplier;
            // The multiplier falls only to 1, by a miss or a new run, so a changed value above 1
            // is a step up.
            label.Text = shown > 1 ? $"×{shown}" : "";
            if (shown > 1)
                Effects.StarBurst.PlayOnScreen(label.ScreenPosition);
        }
    }
}
