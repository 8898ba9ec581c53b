namespace Prindle.MiniGames;

/// <summary>"Result": how a run went, with the buttons "Again" and "Leave".</summary>
public sealed class ResultPanel
{
    /// <summary>
    /// How long it hears neither a tap nor a key once shown. A child still tapping or pressing Space to play when the
    /// run ends would otherwise press "Again" or "Leave" before seeing how it went.
    /// </summary>
    public const float SettleSeconds = Dialog.SettleSeconds;

    const float AgainWidth = 230, RoundSize = 72, ButtonGap = 14, SmallRoundSize = 64, SmallGap = 10;

    static readonly Sound Fanfare = Sound.Named("ui/win"), Chime = Sound.Named("ui/reward");

    readonly Label score = Kit.Title("Score", "", 64, Palette.Pink);
    readonly Row best = Kit.Amount("Best", Icons.Crown, 0, 30), coins = Kit.Amount("Coins", Icons.Coin, 0, 30);

    /// <param name="again">Starts another run; the panel has closed by then.</param>
    /// <param name="leave">Goes back to the hub.</param>
    /// <param name="extras">Buttons of the game's own, put above those two.</param>
    public ResultPanel(Action again, Action leave, params Widget[] extras)
        : this(again, leave, menu: null, extras)
    {
    }

    /// <summary>The same, for a game that also has a menu of its own to go back to.</summary>
    /// <param name="menu">Shows the game's menu; the panel has closed by then. Its round button stands between the
    /// other two, in the same row.</param>
    public ResultPanel(Action again, Action leave, Action menu)
        : this(again, leave, menu, [])
    {
    }

    ResultPanel(Action again, Action leave, Action? menu, Widget[] extras)
    {
        // A third button makes the round ones a little smaller and takes the rest of its room from the pill, so that
        // the row keeps within the panel.
        bool hasMenu = menu is not null;
        float round = hasMenu ? SmallRoundSize : RoundSize, gap = hasMenu ? SmallGap : ButtonGap;
        var buttons = new Row("Buttons", gap: gap)
        {
            Kit.RoundButton("Leave", Signs.Gamepad, Palette.Sky, leave, round).OnKey(Key.Escape),
        };
        if (menu is not null)
            buttons.Add(Kit.RoundButton("Menu", Signs.Menu, Palette.Lilac, GamePanels.Closing(Dialog, menu), round));

        float againWidth = hasMenu ? Dialog.InnerWidth - 2 * (round + gap) : AgainWidth;
        buttons.Add(Kit.PillButton(
                "Again", Terms.Live("Common.PlayAgain"), Palette.Mint, GamePanels.Closing(Dialog, again), Signs.Replay,
                againWidth)
            .OnKey(Key.Enter));
        Dialog.Holding(
        [
            Portrait(),
            Kit.Well("Figures").StretchedAcross().With(score, new Row("Amounts", gap: 44) { best, coins }),
            .. extras,
            buttons,
        ]);
    }

    public Dialog Dialog { get; } = new("Result", "", Palette.Pink) { Settles = true };

    public bool IsOpen => Dialog.IsOpen;

    /// <summary>The beaming unicorn at the head of every result, also of a game that builds its own.</summary>
    public static Widget Portrait() =>
        new Widget("Portrait") { Kit.Rays(250), Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 160) }.Sized(160, 150);

    /// <param name="points">The run's score. It is celebrated if it equals the best, so save the best first.</param>
    /// <param name="bestPoints">The best score.</param>
    /// <param name="coinsEarned">The run's coins; null for a game that has none.</param>
    /// <param name="isWin">Whether the game was finished rather than lost.</param>
    public void Show(int points, int bestPoints, int? coinsEarned, bool isWin = false)
    {
        bool isBest = points > 0 && points >= bestPoints;
        Dialog.Title.Phrase = Terms.Live(isWin ? "Games_Complete" : isBest ? "Games_NewBest" : "Games_GameOver");
        score.Text = $"{points}";
        best.FindBelow<Label>()!.Text = $"{Math.Max(points, bestPoints)}";
        coins.FindBelow<Label>()!.Text = $"{coinsEarned}";
        coins.IsActive = coinsEarned is not null;
        Dialog.Open();

        Audio.Play(isWin || isBest ? Fanfare : Chime);
        if (isWin || isBest)
            Effects.Confetti.PlayOnScreen(Screen.Size * new Vector2(0.5f, 0.75f), size: 260);
    }
}
