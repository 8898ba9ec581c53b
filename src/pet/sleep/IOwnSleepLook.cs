namespace Prindle.Pet;

/// <summary>A component that shows sleep in its own way, for a kind without lids or eye styles.</summary>
public interface IOwnSleepLook
{
    /// <summary>Shows <see cref="PlayerPrefsKey.PlayerIsSleep"/>.</summary>
    void SetState();
}
