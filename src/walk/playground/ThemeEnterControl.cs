/*
 * Runs one ride from offer to end. Offer passes the ride to the scene's enter wheel, Enter
 * switches view, sound and keys over and seats the pet, and Exit leads after a delay through
 * Leave, perhaps by way of an ad, to End, which switches them back. IsPlay stays true until End,
 * so the ride is not offered again meanwhile.
 */
namespace Prindle.Walk;

/// <summary>A ride with a camera and music of its own, for the length of which the walking pet is put away.</summary>
public sealed class ThemeEnterControl : Component
{
    const float LeaveSeconds = 1;
    const int ExitsToAnAd = 3;

    static readonly Sound ClickClip = Sound.Named("ui/back");

    public required Performer AniSet { get; init; }

    /// <summary>One round of the ride, which goes on turning without the pet.</summary>
    public required Clip Round { get; init; }

    public required SceneObject Sounds { get; init; }

    public required SceneObject PlayCamera { get; init; }

    public required SceneObject Seat { get; init; }

    public required Highlight Effect { get; init; }

    /// <summary>Whether it ends by itself after one round.</summary>
    public bool IsAutoExit { get; init; }

    public bool IsPlay { get; private set; }

    static UIWalkScene Walk => UIWalkScene.Instance!;

    static PlayerMove MoveSet => Walk.PlayerSet;

    public void Offer()
    {
        if (IsPlay)
            return;

        Walk.ShowEnterWheel(this);
        Effect.Dismiss();
    }

    public void Enter()
    {
        SetPlaying(true);
        MoveSet.SitOn(Seat);
        if (IsAutoExit)
            After(Round.Seconds, Exit);
        AnalyticsManager.Instance?.TrackEventDesign("Walk:EnterWheel");
    }

    public void Exit()
    {
        // Drops an automatic exit still pending when the ride is left early, or it would run this
        // again.
        Cancel(Exit);
        AudioManager.Instance?.PlaySound(ClickClip);
        Walk.HideExitWheel();
        After(LeaveSeconds, Leave);
    }

    void Leave()
    {
        // When the draw misses, this is null, so both ad checks below fail and the ride ends at
        // once.
        var ads = Chance.Between(0, ExitsToAnAd) == 1 ? MobileAdsManager.Instance : null;
        if (ads?.TryShowInterstitial("ExitWheel", End) == true)
            return;

        if (ads is { IsVideoReady: true })
            VideoShow.Skippable("ExitWheel", "ExitThemeControl", _ => End());
        else
            End();
    }

    /// <summary>
    /// An ad may call this late, so it does nothing once the ride is gone or already ended.
    /// </summary>
    void End()
    {
        if (!IsAlive || !IsPlay)
            return;

        SetPlaying(false);
        Walk.ShowPauseButton();
    }

    void SetPlaying(bool isPlay)
    {
        IsPlay = Sounds.IsActive = PlayCamera.IsActive = Walk.Music.Muted = isPlay;
        Walk.MainCamera.Enabled = !isPlay;
        if (isPlay)
            Walk.Hud.Keys.ShowRiding();
        else
            Walk.Hud.Keys.ShowWalking();
        MoveSet.SetSkinState(isPlay);
        AniSet.Play(Round.Name);
    }
}
