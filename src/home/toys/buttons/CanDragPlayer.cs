namespace Prindle.Home;

/// <summary>
/// Shows and hides the lawn's action buttons and the toys' countdown, and works the drag button: while that is held a
/// hand shows the way to the pet, and once the finger is there the pet follows it.
/// </summary>
public sealed class CanDragPlayer : UnlockableButton
{
    /// <summary>For <see cref="HideButton"/>. Any other text hides every button.</summary>
    public const string AllButLightning = "Item5", OnlyLightning = "Item5_1";

    const int LightningButton = 4;
    const float GuideSeconds = 1.5f;
    const string Placement = "DragPlayer";

    /// <summary>The lawn's panel has been put away.</summary>
    public event Action? Hidden;

    public required DragPlayerAni DragPlayerSet { get; init; }

    /// <summary>The five actions in order, and then whatever else has to go while a toy plays.</summary>
    public required IReadOnlyList<SceneObject> ActionButtons { get; init; }

    /// <summary>The video badge of the fourth action.</summary>
    public required Widget AdsIcon { get; init; }

    public required Bar Progress { get; init; }

    public required Widget TouchGuide { get; init; }

    public required Dialog UnLockPanel { get; init; }

    public bool IsDrag { get; private set; }

    static bool IsPointerOnPet => PetLayers.UnderPointer(PetLayers.PlayerAni, PlayField.RayReach) is not null;

    static bool IsVideoReady => MobileAdsManager.Instance is { IsVideoReady: true };

    /// <summary>Every button comes back, whichever toy the text names.</summary>
    public void ShowButton(string text)
    {
        foreach (var button in ActionButtons)
            button.IsActive = true;
    }

    public void HideButton(string text)
    {
        foreach (var (index, button) in ActionButtons.Index())
        {
            if (index == LightningButton)
                button.IsActive = text == AllButLightning;
            else if (text != OnlyLightning)
                button.IsActive = false;
        }
    }

    public void ShowProgerss() => (Progress.IsActive, Progress.Value) = (true, 1);

    public void HideProgerss() => Progress.IsActive = false;

    public void SetProgress(float value) => Progress.Value = value;

    public void ButtonPress(bool pressed)
    {
        if (pressed && !IsUnlocked && IsVideoReady && ButtonPoint.IsActive)
        {
            ClickButton();
            return;
        }

        IsDrag = pressed;
        if (pressed)
        {
            ShowGuide();
        }
        else
        {
            DragPlayerSet.Enabled = false;
            HideGuide();
        }
    }

    /// <summary>A click is over before the hand has shown the way, so it gets the way in words.</summary>
    public void Explain()
    {
        if (!UnLockPanel.IsOpen)
            Toast.Show(Terms.Live("Toys.Drag.Hint"), Icons.Hand);
    }

    public void ClickButton()
    {
        if (!IsUnlocked)
            Offer(UnLockPanel, WatchVideoAds);
    }

    public void WatchVideoAds()
    {
        if (!ButtonPoint.IsActive)
            return;

        if (IsVideoReady)
            VideoShow.Skippable(Placement, nameof(CanDragPlayer), VideoEnded, AdType.RewardedVideo);
        else
            MobileAdsManager.Instance?.TryShowInterstitial(Placement, AdsFishedCall);
    }

    public void Cancel() => UnLockPanel.Close();

    public void AdsFishedCall()
    {
        Unlock();
        Cancel();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ButtonPoint.IsActive = !IsUnlocked && (IsVideoReady || ButtonPoint.IsActive);
        AdsIcon.IsActive = UIOutDoor.IsActionVideoDue;
        ShowButton("");
        HideProgerss();
        HideGuide();
    }

    protected override void OnFrame()
    {
        if (!IsDrag || DragPlayerSet.Enabled || !IsPointerOnPet)
            return;

        DragPlayerSet.Enabled = true;
        Audio.Play(Sound.Named("pet/lifted"));
        HideGuide();
    }

    protected override void OnDisabled()
    {
        ButtonPress(pressed: false);
        Hidden?.Invoke();
    }

    /// <summary>Skipping the video is enough.</summary>
    void VideoEnded(AdOutcome outcome)
    {
        if (outcome != AdOutcome.Failed && IsAlive)
            AdsFishedCall();
    }

    void ShowGuide()
    {
        if (Camera.Main is not { } camera)
            return;

        var pet = camera.WorldToScreen(DragPlayerSet.Transform.Position + Vector3.UnitY).XY;
        TouchGuide.ScreenPosition = Button.ScreenPosition;
        TouchGuide.IsActive = true;
        Tween.Value(TouchGuide, Button.ScreenPosition, pet, GuideSeconds, point => TouchGuide.ScreenPosition = point)
            .Forever();
    }

    void HideGuide()
    {
        Tween.StopAll(TouchGuide);
        TouchGuide.IsActive = false;
    }
}
