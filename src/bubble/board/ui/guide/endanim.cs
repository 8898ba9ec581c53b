namespace Prindle.Bubbles;

/// <summary>The two ends of a guide panel's time on the screen.</summary>
sealed class @endanim(BubbleManager manager, Dialog GameTargetPanel) : Component
{
    public void playDialogShow() => AudioBubble.PlaySound(BubbleSounds.dialog_show);

    /// <summary>Hands the board back to the player.</summary>
    public void closeAnimation()
    {
        if (GameTargetPanel.IsOpen)
            GameTargetPanel.IsActive = manager.isGuide = false;
    }
}
