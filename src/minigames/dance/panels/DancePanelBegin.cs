namespace SnorbleDance;

/// <summary>The start panel, which names the chosen song and its difficulty.</summary>
public sealed class DancePanelBegin(DanceControl dance, DancePanelSet picker, DanceHowToPlay tutorial) : Component
{
    public Label MusicName { get; } = Kit.Text("Song", "", 27);

    public DifficultySign Difficulty { get; } = new(size: 26);

    public void PanelBegin()
    {
        tutorial.Step1IsFinish();
        dance.SetCurrentState(DanceControl.DanceState.DanceReady);
    }

    public void PanelSet()
    {
        if (!tutorial.GetIsShowHowToPlay())
            picker.Show();
    }

    public void ChangeBeginValue()
    {
        MusicName.Text = dance.GetCurrentMusicName();
        Difficulty.Show(dance.GetCurrentDifficulty());
    }

    public void PanelResetData() => ChangeBeginValue();

    protected override void OnCreated() => PanelResetData();
}
