/*
 * Runs the dance as a state machine entered through SetCurrentState, which stores the new state
 * and lets CheckDanceState pass it on to the panels, dancer, sounds and camera. The usual path is
 * DanceBegin, DanceReady, Dance, DanceEndReady, DanceEnd and back to DanceBegin; some steps come
 * from timers set here, others from calls by the panels. Hits and misses go through SetPerfect,
 * SetGreate, SetGood and SetMiss into a DanceTally, which the results panel reads at the end. View
 * must be set before the first frame, since showing the panels of a state reaches through it.
 */
namespace SnorbleDance;

/// <summary>
/// Leads a dance from the start panel through getting ready, the song and the bow to the results, and tells the
/// dancer, the music and the camera of each change.
/// </summary>
public sealed class DanceControl : Component
{
    /// <summary>
    /// DancePanelBeginToReady derives its own length from this: its caption is gone after 10 - 0.5
    /// = 9.5 seconds, half a second before the countdown appears.
    /// </summary>
    public const float GetReadySeconds = 10;

    const float BowSeconds = 5, ShowTimeSeconds = 10;

    DanceState _current_state;
    DanceDifficulty _current_difficulty;
    /// <summary>
    /// An index into music_list, stored without a range check, so callers must pass a valid row. It
    /// starts at 0, the first song.
    /// </summary>
    int _current_muisc;

    public enum DanceState
    {
        DanceBegin,
        DanceReady,
        Dance,
        DanceShowTime,
        DanceEndReady,
        DanceEnd,
    }

    /// <summary>
    /// The numeric values matter: the picker casts a song's row to one, DanceTally indexes its coin
    /// table with it, and DifficultySign lights one star more than the value. Reordering the
    /// members changes all three.
    /// </summary>
    public enum DanceDifficulty
    {
        Easy,
        Normal,
        Hard,
    }

    /// <summary>In order of difficulty.</summary>
    public static IReadOnlyList<DanceSong> music_list { get; } =
    [
        new("Rainbow Hop", "160", "2.10", Sound.Named("music/rainbow-hop")),
        new("Lemonade Parade", "180", "2.55", Sound.Named("music/lemonade-parade")),
        new("Starlight Stomp", "190", "2.53", Sound.Named("music/starlight-stomp")),
    ];

    public required DanceGirl _dancegirl { get; init; }

    public required DanceSoundManager _dancesoundmanager { get; init; }

    public required DanceCameraControl _dancecameracontrol { get; init; }

    /// <summary>
    /// Set after construction, because the panels of the screen take this component in their own
    /// constructors.
    /// </summary>
    public DanceScreen View { get; set; } = null!;

    public DanceTally Tally { get; private set; } = new();

    public DanceState GetCurrentState() => _current_state;

    /// <summary>
    /// There is no check for the state already being current, so a repeated call enters it again
    /// and starts its timers anew.
    /// </summary>
    public void SetCurrentState(DanceState next)
    {
        _current_state = next;
        CheckDanceState();
    }

    public void CheckDanceState()
    {
        // Show time leaves the panels to DanceShowTime(), while the dancer, the music and the
        // camera are still told of it.
        if (_current_state != DanceState.DanceShowTime)
            ShowPanelsOfState();
        _dancegirl.SetGirlDanceAnimation(_current_state);
        _dancesoundmanager.SetGirlDanceMusic(_current_state, music_list[_current_muisc]);
        _dancecameracontrol.SetGirlDanceCamera(_current_state);
    }

    public DanceDifficulty GetCurrentDifficulty() => _current_difficulty;

    public void SetCurrentDifficulty(DanceDifficulty chosen) => _current_difficulty = chosen;

    public int GetCurrentMusicTag() => _current_muisc;

    public void SetCurrentMusicTag(int row) => _current_muisc = row;

    public string GetCurrentMusicName() => music_list[_current_muisc].Name;

    public float GetCurrentMusicTime() => _dancesoundmanager.GetCurrentMusicTime();

    public float GetMusicLength() => _dancesoundmanager.GetMusicLength();

    public float GetMusicTimeLeft() => GetMusicLength() - GetCurrentMusicTime();

    public int GetCurrentFraction() => Tally._current_fraction;

    public int GetCurrentAllProduct() => Tally._current_all_product;

    /// <summary>
    /// Adds to the total rather than replacing it, as SetCurrentAllMiss does. The rating divides
    /// one by the other: 6 misses out of 20 give 0.3, above the 0.2 for an A but within the 0.4 for
    /// a B.
    /// </summary>
    public void SetCurrentAllProduct(int more) => Tally._current_all_product += more;

    public int GetCurrentAllMiss() => Tally._current_all_miss;

    public void SetCurrentAllMiss(int more) => Tally._current_all_miss += more;

    public int GetMaxCombo() => Tally._max_combo;

    public int GetMaxPerfect() => Tally.LongestRunOf(DanceGrade.Perfect);

    public int GetMaxGreat() => Tally.LongestRunOf(DanceGrade.Great);

    public int GetMaxGood() => Tally.LongestRunOf(DanceGrade.Good);

    public int GetMaxMiss() => Tally.LongestRunOf(DanceGrade.Miss);

    public void SetPerfect() => RecordHit(DanceGrade.Perfect, View._dancepanelshoweffect.ShowPerfect);

    public void SetGreate() => RecordHit(DanceGrade.Great, View._dancepanelshoweffect.ShowGreat);

    public void SetGood() => RecordHit(DanceGrade.Good, View._dancepanelshoweffect.ShowGood);

    public void SetMiss()
    {
        // Recorded first, so that Run already counts this miss when it is shown. The tally also
        // drops the combo to 0 here.
        Tally.Record(DanceGrade.Miss);
        _dancegirl.PlayMiss();
        View._dancepanelshoweffect.ShowMiss(Tally.Run);
    }

    public void ResetData() => Tally = new DanceTally();

    public void PlaySound(Sound clip) => _dancesoundmanager.PlaySound(clip);

    public void GoBack() => Scenes.Load(SceneNames.LoadingBack);

    public void SetDancePanelSetHide() => View._panelbegin.ChangeBeginValue();

    /// <summary>
    /// The get-ready and countdown panels are left alone, as they switch themselves off when they
    /// have run out.
    /// </summary>
    public void SetVisibleHide()
    {
        ShowPlayPanels(false);
        View._panelbegin.Owner.IsActive = false;
        View._panelend.Hide();
    }

    /// <summary>Clears the screen for a while, so that the dancer has the stage to herself.</summary>
    public void DanceShowTime()
    {
        SetVisibleHide();
        // Returning through SetCurrentState brings the play panels back and calls BeginToDance
        // again.
        After(ShowTimeSeconds, () => SetCurrentState(DanceState.Dance));
    }

    public void WaitDanceToEndReady(float seconds) => After(seconds, () => SetCurrentState(DanceState.DanceEndReady));

    /// <summary>
    /// Applies the starting DanceBegin state, which nobody has set through SetCurrentState.
    /// </summary>
    protected override void OnFirstFrame() => CheckDanceState();

    void ShowPanelsOfState()
    {
        SetVisibleHide();
        switch (_current_state)
        {
            case DanceState.DanceBegin:
                View._panelbegin.Owner.IsActive = true;
                break;
            case DanceState.DanceReady:
                // The figures of the last dance are kept until this point, so the results panel
                // can read them after the song.
                ResetData();
                View._dancepanelbegin.StartToReady();
                View._danceprogresscontrol.ClearAllData();
                // The countdown then takes about four seconds of its own, so the dance begins some
                // 14 seconds after this state is entered.
                After(GetReadySeconds, View._dancepanelready.StartReadyCountDown);
                break;
            case DanceState.Dance:
                ShowPlayPanels(true);
                View._danceprogresscontrol.BeginToDance();
                break;
            case DanceState.DanceEndReady:
                After(BowSeconds, () => SetCurrentState(DanceState.DanceEnd));
                break;
            case DanceState.DanceEnd:
                View._panelend.Show();
                break;
        }
    }

    // The buttons wake before the bar, so that a key is judged by the frame that the player saw.
    void ShowPlayPanels(bool shown)
    {
        View._dancebuttoncontrol.Owner.IsActive = shown;
        View._danceprogresscontrol.Owner.IsActive = shown;
        View._dancepanelshoweffect.Owner.IsActive = shown;
    }

    void RecordHit(DanceGrade grade, Action<int> show)
    {
        // Run and combo are read only after recording, so a third Perfect in a row is shown as 3.
        Tally.Record(grade);
        show(Tally.Run);
        View._dancepanelshoweffect.ShowCombo(Tally._current_combo);
    }
}
