namespace Prindle.MiniGames;

/// <summary>The card that shows a game's picture and controls before it starts, once for each visit.</summary>
public static class HowToPlay
{
    /// <summary>The card's name in the scene.</summary>
    public const string Name = "HowToPlay";

    const int AboveOtherDialogs = Dialog.UsualOrder + 1;

    /// <summary>
    /// The card for the scene being built. While it is open the controller is disabled, so that its first frame comes
    /// when Play is pressed. After a restart that reloads the scene it stays shut.
    /// </summary>
    /// <param name="game">The controller, not yet in the scene.</param>
    /// <param name="scene">The scene whose tile on the hub stands for the game.</param>
    /// <param name="hints">Rows made with <see cref="Kit.Hint"/>.</param>
    public static Dialog Before(MiniGame game, string scene, params Widget[] hints)
    {
        var card = Card(scene, Begin, game.ExitLittleGame, hints);
        card.IsActive = !Game.Service<Visit>().IsExplained;
        game.Enabled = !card.IsActive;
        return card;

        void Begin()
        {
            Game.Service<Visit>().IsExplained = true;

            // A frame later, or the game would take the tap or the key that closed the card for its own.
            game.Start(EnableNextFrame(game));
        }
    }

    /// <summary>The card alone, closed, for a game that opens it by itself as its menu.</summary>
    public static Dialog Card(string scene, Action play, Action leave, params Widget[] hints)
    {
        var card = new Dialog(Name, Terms.Live($"Hub.{scene}"), Palette.Sky, order: AboveOtherDialogs)
        {
            Settles = true,
        };
        var button = Kit.PillButton(
            "Play", Terms.Live("Common.Play"), Palette.Mint, GamePanels.Closing(card, play), Signs.Play, 250, 76);
        button.Shortcut = Key.Enter;
        return card.Closable(leave, onEscape: true).Holding(
            Kit.Icon(Art.Get($"hub/{scene}"), 150),
            Kit.Hints(hints),
            button.With(new Pulse()));
    }

    static IEnumerable<Wait> EnableNextFrame(MiniGame game)
    {
        yield return Wait.Frame;
        game.Enabled = true;
    }

    sealed class Visit
    {
        public Visit() => Scenes.Loaded += scene => IsExplained &= scene is not (SceneNames.Hub or SceneNames.Home);

        public bool IsExplained { get; set; }
    }
}
