/*
 * Fills in the results from the DanceTally of the finished dance when DanceControl enters
 * DanceEnd. Show turns the dialog on, writes the figures and pays the coins, and PanelBack returns
 * to DanceBegin, where the control hides the dialog again.
 */
namespace SnorbleDance;

/// <summary>The results: the longest run of each grade, the score and a rosette. Opening it pays the dance.</summary>
public sealed class DancePanelEnd(DanceControl _dancecontrol) : Component
{
    static readonly Sound Fanfare = Sound.Named("ui/reward");

    public Label _perfect { get; } = Figure();

    public Label _great { get; } = Figure();

    public Label _good { get; } = Figure();

    public Label _miss { get; } = Figure();

    public Label _combo { get; } = Figure();

    public Label _fraction { get; } = Kit.Title("Score", "", 42, Palette.Pink);

    public Label _coin { get; } = Kit.Title("Coins", "", 42, Palette.Sun);

    public Picture _reting { get; } = new Picture("Rating").Sized(150, 170);

    /// <summary>
    /// The dialog's title serves as the song label, so this component must sit on the same object
    /// as the Dialog.
    /// </summary>
    Label _musicname => Owner.Get<Dialog>().Title;

    public void Show()
    {
        Owner.IsActive = true;
        ChangeEndValue();
        Audio.Play(Fanfare);
        if (_dancecontrol.Tally.Rating == DanceRating.A)
            Effects.Confetti.PlayOnScreen(_reting.ScreenPosition, size: 260);
    }

    public void Hide() => Owner.IsActive = false;

    public void PanelBack() => _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceBegin);

    /// <summary>
    /// Adds coins on each call, so it must run just once per dance and not serve as a plain
    /// refresh.
    /// </summary>
    public void ChangeEndValue()
    {
        // Difficulty picks the row and rating the column: a B on Hard earns 50, an A on Normal 80.
        int coins = _dancecontrol.Tally.CoinsAt(_dancecontrol.GetCurrentDifficulty());
        _musicname.Text = _dancecontrol.GetCurrentMusicName();
        _perfect.Text = $"{_dancecontrol.GetMaxPerfect()}";
        _great.Text = $"{_dancecontrol.GetMaxGreat()}";
        _good.Text = $"{_dancecontrol.GetMaxGood()}";
        _miss.Text = $"{_dancecontrol.GetMaxMiss()}";
        _combo.Text = $"{_dancecontrol.GetMaxCombo()}";
        _fraction.Text = $"{_dancecontrol.GetCurrentFraction()}";
        // The name of the rating is also the name of the sprite, so renaming a DanceRating member
        // changes the picture asked for.
        _reting.Sprite = DanceArt.Named($"{_dancecontrol.Tally.Rating}");
        _coin.Text = $"{coins}";
        PlayerPrefsKey.AddGameCoins(coins);
    }

    static Label Figure() => Kit.Text("Figure", "", 26);
}
