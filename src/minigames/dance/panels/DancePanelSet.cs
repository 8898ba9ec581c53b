using static SnorbleDance.DanceControl;

namespace SnorbleDance;

/// <summary>The song picker. A song brings its difficulty, and neither counts until it is confirmed.</summary>
public sealed class DancePanelSet(DanceControl dance) : Component
{
    DanceDifficulty difficulty;
    int musicTag;

    public IReadOnlyList<DanceMusic> Rows { get; } = [.. MusicList.Select(_ => new DanceMusic())];

    public DifficultySign Difficulty { get; } = new(size: 42);

    public void Show()
    {
        Owner.IsActive = true;
        ChangeMusicValue(dance.GetCurrentMusicTag());
    }

    public void Hide()
    {
        Owner.Get<Dialog>().Close();
        dance.SetDancePanelSetHide();
    }

    public void Close() => Hide();

    public void Sure()
    {
        dance.SetCurrentDifficulty(difficulty);
        dance.SetCurrentMusicTag(musicTag);
        Hide();
    }

    /// <summary>Picks the song of a button, which is named for its number from 1.</summary>
    public void SetMusic(SceneObject button) => ChangeMusicValue(int.Parse(button.Name) - 1);

    public void ChangeMusicValue(int picked)
    {
        musicTag = picked;
        for (int row = 0; row < Rows.Count; row++)
        {
            Rows[row].SetMusicValue(row);
            Rows[row].SetMusicIsCurrentSelect(row == picked);
        }

        Log.Info($"_current_tag == {picked}");
        SetDifficulty();
    }

    public void SetDifficulty() => ChangeDifficultyValue((DanceDifficulty)musicTag);

    public void ChangeDifficultyValue(DanceDifficulty picked) => Difficulty.Show(difficulty = picked);
}
