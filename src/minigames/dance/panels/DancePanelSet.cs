/*
 * Holds a provisional song and difficulty while the picker is open. Picking a row changes only the
 * fields and labels here; Sure copies both to DanceControl, and closing in another way drops them.
 */
using static SnorbleDance.DanceControl;

namespace SnorbleDance;

/// <summary>The song picker. A song brings its difficulty, and neither counts until it is confirmed.</summary>
public sealed class DancePanelSet(DanceControl _dancecontrol) : Component
{
    DanceDifficulty _state;
    int _current_tag;

    public IReadOnlyList<DanceMusic> _dancemuisc_list { get; } = [.. music_list.Select(_ => new DanceMusic())];

    public DifficultySign _difficulty { get; } = new(size: 42);

    public void Show()
    {
        Owner.IsActive = true;
        // Starts from the confirmed song, so a pick abandoned last time is forgotten.
        ChangeMusicValue(_dancecontrol.GetCurrentMusicTag());
    }

    public void Hide()
    {
        Owner.Get<Dialog>().Close();
        _dancecontrol.SetDancePanelSetHide();
    }

    public void Close() => Hide();

    public void Sure()
    {
        // Both values must be stored before Hide, which makes the start panel reread them from the
        // control.
        _dancecontrol.SetCurrentDifficulty(_state);
        _dancecontrol.SetCurrentMusicTag(_current_tag);
        Hide();
    }

    /// <summary>Picks the song of a button, which is named for its number from 1.</summary>
    public void SetMusic(SceneObject button) => ChangeMusicValue(int.Parse(button.Name) - 1);

    public void ChangeMusicValue(int picked)
    {
        _current_tag = picked;
        for (int row = 0; row < _dancemuisc_list.Count; row++)
        {
            // The text is set for all rows on each pick, which also fills the labels when the
            // picker first opens.
            _dancemuisc_list[row].SetMusicValue(row);
            _dancemuisc_list[row].SetMusicIsCurrentSelect(row == picked);
        }

        Log.Info($"_current_tag == {picked}");
        SetDifficulty();
    }

    /// <summary>
    /// The row number is the difficulty, so row 2 is Hard. This needs the songs in order of
    /// difficulty and no more of them than there are difficulties.
    /// </summary>
    public void SetDifficulty() => ChangeDifficultyValue((DanceDifficulty)_current_tag);

    public void ChangeDifficultyValue(DanceDifficulty picked) => _difficulty.Show(_state = picked);
}
