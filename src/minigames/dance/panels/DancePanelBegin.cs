/*
 * Starts the dance or opens the picker, and rereads song and difficulty from DanceControl when
 * created and whenever the picker closes.
 */
namespace SnorbleDance;

/// <summary>The start panel, which names the chosen song and its difficulty.</summary>
public sealed class DancePanelBegin(
    DanceControl _dancecontrol, DancePanelSet _dancepanelset, DanceHowToPlay _dancehowtoplay) : Component
{
    public Label _music_name { get; } = Kit.Text("Song", "", 27);

    public DifficultySign _difficult { get; } = new(size: 26);

    public void PanelBegin()
    {
        // Finishes the first step of the tutorial before the new state hides this panel.
        _dancehowtoplay.Step1IsFinish();
        _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceReady);
    }

    public void PanelSet()
    {
        // The songs button does nothing while the tutorial is showing.
        if (!_dancehowtoplay.GetIsShowHowToPlay())
            _dancepanelset.Show();
    }

    public void ChangeBeginValue()
    {
        _music_name.Text = _dancecontrol.GetCurrentMusicName();
        _difficult.Show(_dancecontrol.GetCurrentDifficulty());
    }

    public void PanelResetData() => ChangeBeginValue();

    protected override void OnCreated() => PanelResetData();
}
