namespace Prindle.Chat;

/// <summary>Shows its widget for a while.</summary>
sealed class Notice : Component
{
    const float Seconds = 5;

    public void Show()
    {
        Owner.IsActive = true;
        Cancel(Hide);
        After(Seconds, Hide);
    }

    void Hide() => Owner.IsActive = false;
}
