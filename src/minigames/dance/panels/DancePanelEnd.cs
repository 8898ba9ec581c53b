namespace SnorbleDance;

/// <summary>The results: the longest run of each grade, the score and a rosette. Opening it pays the dance.</summary>
public sealed class DancePanelEnd(DanceControl dance) : Component
{
    static readonly Sound Fanfare = Sound.Named("ui/reward");

    public Label Perfect { get; } = Figure();

    public Label Great { get; } = Figure();

    public Label Good { get; } = Figure();

    public Label Miss { get; } = Figure();

    public Label Combo { get; } = Figure();

    public Label Fraction { get; } = Kit.Title("Score", "", 42, Palette.Pink);

    public Label Coin { get; } = Kit.Title("Coins", "", 42, Palette.Sun);

    public Picture Rating { get; } = new Picture("Rating").Sized(150, 170);

    public void Show()
    {
        Owner.IsActive = true;
        ChangeEndValue();
        Audio.Play(Fanfare);
        if (dance.Tally.Rating == DanceRating.A)
            Effects.Confetti.PlayOnScreen(Rating.ScreenPosition, size: 260);
    }

    public void Hide() => Owner.IsActive = false;

    public void PanelBack() => dance.SetCurrentState(DanceControl.DanceState.DanceBegin);

    public void ChangeEndValue()
    {
        int coins = dance.Tally.CoinsAt(dance.GetCurrentDifficulty());
        Owner.Get<Dialog>().Title.Text = dance.GetCurrentMusicName();
        Perfect.Text = $"{dance.GetMaxPerfect()}";
        Great.Text = $"{dance.GetMaxGreat()}";
        Good.Text = $"{dance.GetMaxGood()}";
        Miss.Text = $"{dance.GetMaxMiss()}";
        Combo.Text = $"{dance.GetMaxCombo()}";
        Fraction.Text = $"{dance.GetCurrentFraction()}";
        Rating.Sprite = DanceArt.Named($"{dance.Tally.Rating}");
        Coin.Text = $"{coins}";
        PlayerPrefsKey.AddGameCoins(coins);
    }

    static Label Figure() => Kit.Text("Figure", "", 26);
}
