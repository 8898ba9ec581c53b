namespace Prindle.Pet;

/// <summary>A face that follows the pet's <see cref="Mood"/>, and returns to it after a passing feeling.</summary>
public abstract class MoodFace : Component
{
    /// <summary>Shows the mood by itself when it is enabled.</summary>
    public bool AutoInit { get; init; } = true;

    /// <summary>Shows the mood now.</summary>
    public abstract void ChangeExpress();

    protected void ReturnToMoodIn(float seconds)
    {
        Cancel(ChangeExpress);
        After(seconds, ChangeExpress);
    }

    protected override void OnEnabled() => PlayerPrefsKey.PlayerStateChange += NeedChanged;

    protected override void OnDisabled()
    {
        PlayerPrefsKey.PlayerStateChange -= NeedChanged;
        CancelTimers();
    }

    void NeedChanged(NeedIndex need) => ChangeExpress();
}
