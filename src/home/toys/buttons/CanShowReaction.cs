/*
 * Runs the hit-ball button from its unlocking, through a game, to the payment of the prize. A
 * click raises the scoreboard with MoveStart and then starts the game; SetProgress and
 * SetRewardProgress move the two bars, and MoveItemEnd brings the buttons back. ShowRewardEffect
 * picks the number of coins, celebrates, and after five seconds opens the reward panel.
 * GiveCoinNumber carries the amount from there to Cancel, through which both the plain and the
 * doubled prize are paid.
 */
namespace Prindle.Home;

/// <summary>The button of the hit-ball game, that game's display, and its prize.</summary>
public sealed class CanShowReaction : UnlockableButton
{
    /// <summary>
    /// Names the saved flag, so a new name would lock the button again for players who have opened
    /// it.
    /// </summary>
    public const string HitBallKey = "HaveBuyHitBall";

    /// <summary>The shares of the full score that earn the two prizes.</summary>
    public const float SmallShare = 0.4f, BigShare = 0.9f;

    public const int SmallPrize = 10, BigPrize = 20;

    /// <summary>
    /// Places in Buttons, in the order that ToyPanel lists them: with five action buttons in front,
    /// drag is 5, ball 6, hit-ball 7 and fireworks 8. A change to that list must be matched here.
    /// </summary>
    const int BallButton = 6, FireworksButton = 8;
    const float CelebrationSeconds = 5;

    public static CanShowReaction? Instance => Instances.Of<CanShowReaction>();

    /// <summary>All that is hidden during a game.</summary>
    public required IReadOnlyList<SceneObject> Buttons { get; init; }

    public required Widget PanelProgress { get; init; }

    /// <summary>The countdown.</summary>
    public required Bar Progress { get; init; }

    public required Bar RewardProgress { get; init; }

    /// <summary>Covers the small prize until it is earned.</summary>
    public required Widget SmallGray { get; init; }

    public required Widget BigGray { get; init; }

    public required UiRoot PanelEffect { get; init; }

    public required Dialog PanelReward { get; init; }

    public required Label CoinNumber { get; init; }

    /// <summary>The reward panel's offer of twice the coins.</summary>
    public required Button DoubleButton { get; init; }

    public Sound RewardAudio { get; init; } = Sound.Named("ui/win");

    public int GiveCoinNumber { get; private set; } = BigPrize;

    protected override string Key => HitBallKey;

    public void ClickButton()
    {
        var unlock = new RewardedAdSequence("Main_BuyHitBall", AdsFinishedCall) { ClickLabel = "CanShowAction" };
        // On a locked button, a Show that returns true ends the click; if it returns false, the
        // game can start without the unlock.
        if ((!IsUnlocked && unlock.Show(this)) || MoveItemRabbitBall.Instance is not { } game || !game.IsCanMove())
            return;

        MoveStart();
        game.StartMove();
    }

    public void AdsFinishedCall() => Unlock();

    public void MoveStart()
    {
        UIHUD.Hide();
        foreach (var button in Buttons)
            button.IsActive = false;
        (PanelProgress.IsActive, Progress.Value) = (true, 1);
        ShowRewardProgress();
    }

    public void MoveItemEnd()
    {
        UIHUD.Show();
        HideProgress();
        // The one button that stays hidden after a game: the ball in winter, the fireworks
        // otherwise.
        int outOfSeason = PlayerPrefsKey.IsInChristmas ? BallButton : FireworksButton;
        foreach (var (index, button) in Buttons.Index())
            button.IsActive = index != outOfSeason;
    }

    public void SetProgress(float value) => Progress.Value = value;

    public void HideProgress() => (PanelProgress.IsActive, Progress.Value) = (false, 0);

    public void ShowRewardProgress() => (RewardProgress.Value, SmallGray.IsActive, BigGray.IsActive) = (0, true, true);

    /// <summary>
    /// Takes the share of the full score. Both tests run, so a jump from 0.3 to 0.95 uncovers both
    /// prizes at once; a later 0.96 moves only the bar, as Uncover passes over a cover that is
    /// already gone.
    /// </summary>
    public void SetRewardProgress(float value)
    {
        RewardProgress.Value = value;
        if (value >= SmallShare)
            Uncover(SmallGray);
        if (value >= BigShare)
            Uncover(BigGray);
    }

    /// <summary>
    /// A share of 0.39 ends here with no panel, 0.5 gives 10 coins and 0.9 gives 20. The amount is
    /// set afresh, so a doubling in the last game does not carry over.
    /// </summary>
    public void ShowRewardEffect(float value, PlayerAniController pet)
    {
        if (value < SmallShare)
            return;

        GiveCoinNumber = value >= BigShare ? BigPrize : SmallPrize;
        (CoinNumber.Text, PanelEffect.IsActive) = ($"+ {GiveCoinNumber}", true);
        pet.PlayAudio(RewardAudio, Repeat: true, oneShot: true);
        pet.playerAni.Fire(PetParameters.Happy);
        After(CelebrationSeconds, ShowEndPanel);
    }

    public void ShowEndPanel()
    {
        PanelEffect.IsActive = false;
        DoubleButton.IsActive = MobileAdsManager.Instance is { IsRewardedVideoReady: true };
        PanelReward.Open();
    }

    /// <summary>Takes the coins as they are.</summary>
    public void Cancel()
    {
        PlayerPrefsKey.AddGameCoins(GiveCoinNumber);
        UIHUD.instance?.labelcoin.Collect(GiveCoinNumber, from: Screen.Area.Centre);
        PanelEffect.IsActive = false;
        PanelReward.Close();
    }

    public void WatchTvForReward() => new RewardedAdSequence("Main_GetCoins", PayDouble)
    {
        VideoOnly = true,
        ClickLabel = "GiveCoin",
        ClickType = AdType.Video,
    }.Show(this);

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The ball's flag is enough to reveal this button but not to open it: IsUnlocked reads
        // HitBallKey, so the badge can still ask for an ad.
        Button.IsActive = IsUnlocked || Settings.GetFlag(BallKey);
        ButtonPoint.IsActive = !IsUnlocked && RewardedAdSequence.IsAvailable;
    }

    static void Uncover(Widget cover)
    {
        if (!cover.IsActive)
            return;

        Effects.StarBurst.PlayOnScreen(cover.ScreenPosition, size: 60);
        Audio.Play(Sound.Named("ui/star"));
        cover.IsActive = false;
    }

    void PayDouble()
    {
        // Must come before Cancel, which pays whatever the number then is: 20 becomes 40.
        GiveCoinNumber *= 2;
        Cancel();
    }
}
