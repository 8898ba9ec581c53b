namespace Prindle.Home;

/// <summary>The pet's name, level and stage of growth, over a row of all the levels.</summary>
public sealed class UIPanelLevel : Component
{
    const float SlideSeconds = 0.35f;

    /// <summary>The levels up to this one are in sight without scrolling.</summary>
    const int LevelsInSight = 4;

    public static UIPanelLevel? instance => Instances.Of<UIPanelLevel>();

    public static bool is_on => instance?._game_obj.IsOpen ?? false;

    public required Dialog _game_obj { get; init; }

    public required Label input_text { get; init; }

    public required Label current_level { get; init; }

    public required Label current_size { get; init; }

    /// <summary>Two cards side by side: the name, and the level with its stage. One is in sight.</summary>
    public required Widget panel_top { get; init; }

    /// <summary>How far they slide.</summary>
    public required Vector2 panel_top_move { get; init; }

    public required Widget buttonhide { get; init; }

    public required ScrollList scrollview { get; init; }

    public required IReadOnlyList<LevelButton> buttonlevel { get; init; }

    public static void ClosePanelLevel() => instance?._Hide();

    public static string StageTerm(int level) => level switch
    {
        <= 1 => "Level_Size_Baby",
        <= 10 => "Level_Size_Child",
        <= 18 => "Level_Size_Teens",
        _ => "Level_Size_Adult",
    };

    /// <summary>Shows what a level brings. The first brings nothing.</summary>
    public static void ButtonShowLevelInfo(int level)
    {
        if (level > 1)
            UIUpgrade.Show(isCurrentLevel: false, level);
    }

    public void _Show()
    {
        if (!is_on)
        {
            _game_obj.Open();
            SureName();
            ButtonLevelVisible();
        }

        FullAttention.Take();
    }

    public void _Hide()
    {
        _game_obj.Close();
        HideMiddlePanel();
        FullAttention.GiveBack();
    }

    public void SureName() => input_text.Text = PlayerPrefsKey.GetGamePetNameData();

    /// <summary>The first press slides the name card aside; the next asks for a new name.</summary>
    public void ShowMiddlePanle()
    {
        if (buttonhide.IsActive)
            UIPanelLoadName.Show();
        else
            PlayAnimation(hide: false);
    }

    public void HideMiddlePanel() => PlayAnimation(hide: true);

    protected override void OnCreated() => Instances.Set(this);

    void PlayAnimation(bool hide)
    {
        buttonhide.IsActive = !hide;
        int level = PlayerPrefsKey.GetGameCurrentLevelData();
        (current_level.Text, current_size.Phrase) = ($"{level}", Terms.Live(StageTerm(level)));
        Tween.StopAll(panel_top.Transform);
        Tween.MoveLocal(panel_top.Transform, hide ? Vector3.Zero : panel_top_move.WithZ(), SlideSeconds);
    }

    void ButtonLevelVisible()
    {
        int level = PlayerPrefsKey.GetGameCurrentLevelData();
        foreach (var button in buttonlevel)
            button.ShowFor(level);
        if (level > LevelsInSight && level <= buttonlevel.Count)
            scrollview.CentreOn(buttonlevel[level - 1], atOnce: true);
    }
}
