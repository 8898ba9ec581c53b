namespace Prindle.Bubbles;

/// <summary>Offers a video only if there is one to watch as the panel opens.</summary>
sealed class FreeBoostStart(Widget rewardButton) : Component
{
    protected override void OnEnabled() => rewardButton.IsActive = RewardedAdSequence.IsAvailable;
}
