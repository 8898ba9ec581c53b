namespace SnorbleDance;

/// <summary>
/// Leads a dance from the start panel through getting ready, the song and the bow to the results, and tells the
/// dancer, the music and the camera of each change.
/// </summary>
public sealed class DanceControl : Component
{
    public const float GetReadySeconds = 10;

    const float BowSeconds = 5, ShowTimeSeconds = 10;

    DanceState state;
    DanceDifficulty difficulty;
    int musicTag;

    public enum DanceState
    {
        DanceBegin,
        DanceReady,
        Dance,
        DanceShowTime,
        DanceEndReady,
        DanceEnd,
    }

    public enum DanceDifficulty
    {
        Easy,
        Normal,
        Hard,
    }

    /// <summary>In order of difficulty.</summary>
    public static IReadOnlyList<DanceSong> MusicList { get; } =
    [
        new("Rainbow Hop", "160", "2.10", Sound.Named("music/rainbow-hop")),
        new("Lemonade Parade", "180", "2.55", Sound.Named("music/lemonade-parade")),
        new("Starlight Stomp", "190", "2.53", Sound.Named("music/starlight-stomp")),
    ];

    public required DanceGirl Dancer { get; init; }

    public required DanceSoundManager Sounds { get; init; }

    public required DanceCameraControl CameraControl { get; init; }

    public DanceScreen View { get; set; } = null!;

    public DanceTally Tally { get; private set; } = new();

    public DanceState GetCurrentState() => state;

    public void SetCurrentState(DanceState next)
    {
        state = next;
        CheckDanceState();
    }

    public void CheckDanceState()
    {
        if (state != DanceState.DanceShowTime)
            ShowPanelsOfState();
        Dancer.SetGirlDanceAnimation(state);
        Sounds.SetGirlDanceMusic(state, MusicList[musicTag]);
        CameraControl.SetGirlDanceCamera(state);
    }

    public DanceDifficulty GetCurrentDifficulty() => difficulty;

    public void SetCurrentDifficulty(DanceDifficulty chosen) => difficulty = chosen;

    public int GetCurrentMusicTag() => musicTag;

    public void SetCurrentMusicTag(int row) => musicTag = row;

    public string GetCurrentMusicName() => MusicList[musicTag].Name;

    public float GetCurrentMusicTime() => Sounds.GetCurrentMusicTime();

    public float GetMusicLength() => Sounds.GetMusicLength();

    public float GetMusicTimeLeft() => GetMusicLength() - GetCurrentMusicTime();

    public int GetCurrentFraction() => Tally.Score;

    public void SetCurrentFraction(int more) => Tally.Score += more;

    public int GetCurrentAllProduct() => Tally.Sequences;

    public void SetCurrentAllProduct(int more) => Tally.Sequences += more;

    public int GetCurrentAllMiss() => Tally.Misses;

    public void SetCurrentAllMiss(int more) => Tally.Misses += more;

    public int GetMaxCombo() => Tally.LongestCombo;

    public int GetMaxPerfect() => Tally.LongestRunOf(DanceGrade.Perfect);

    public int GetMaxGreat() => Tally.LongestRunOf(DanceGrade.Great);

    public int GetMaxGood() => Tally.LongestRunOf(DanceGrade.Good);

    public int GetMaxMiss() => Tally.LongestRunOf(DanceGrade.Miss);

    public void SetPerfect() => RecordHit(DanceGrade.Perfect, View.Effects.ShowPerfect);

    public void SetGreate() => RecordHit(DanceGrade.Great, View.Effects.ShowGreat);

    public void SetGood() => RecordHit(DanceGrade.Good, View.Effects.ShowGood);

    public void SetMiss()
    {
        Tally.Record(DanceGrade.Miss);
        Dancer.PlayMiss();
        View.Effects.ShowMiss(Tally.Run);
    }

    public void ResetData() => Tally = new DanceTally();

    public void PlaySound(Sound clip) => Sounds.PlaySound(clip);

    public void GoBack() => Scenes.Load(SceneNames.LoadingBack);

    public void SetDancePanelSetHide() => View.Begin.ChangeBeginValue();

    public void SetVisibleHide()
    {
        ShowPlayPanels(false);
        View.Begin.Owner.IsActive = false;
        View.End.Hide();
    }

    /// <summary>Clears the screen for a while, so that the dancer has the stage to herself.</summary>
    public void DanceShowTime()
    {
        SetVisibleHide();
        After(ShowTimeSeconds, () => SetCurrentState(DanceState.Dance));
    }

    public void WaitDanceToEndReady(float seconds) => After(seconds, () => SetCurrentState(DanceState.DanceEndReady));

    protected override void OnFirstFrame() => CheckDanceState();

    void ShowPanelsOfState()
    {
        SetVisibleHide();
        switch (state)
        {
            case DanceState.DanceBegin:
                View.Begin.Owner.IsActive = true;
                break;
            case DanceState.DanceReady:
                ResetData();
                View.BeginToReady.StartToReady();
                View.Progress.ClearAllData();
                After(GetReadySeconds, View.ReadyToDance.StartReadyCountDown);
                break;
            case DanceState.Dance:
                ShowPlayPanels(true);
                View.Progress.BeginToDance();
                break;
            case DanceState.DanceEndReady:
                After(BowSeconds, () => SetCurrentState(DanceState.DanceEnd));
                break;
            case DanceState.DanceEnd:
                View.End.Show();
                break;
        }
    }

    // The buttons wake before the bar, so that a key is judged by the frame that the player saw.
    void ShowPlayPanels(bool shown)
    {
        View.Buttons.Owner.IsActive = shown;
        View.Progress.Owner.IsActive = shown;
        View.Effects.Owner.IsActive = shown;
    }

    void RecordHit(DanceGrade grade, Action<int> show)
    {
        Tally.Record(grade);
        show(Tally.Run);
        View.Effects.ShowCombo(Tally.Combo);
    }
}
