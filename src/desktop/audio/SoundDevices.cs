namespace Prindle.Desktop;

/// <summary>This machine's sound card and microphone, either of which may be missing.</summary>
public sealed class SoundDevices : IDisposable
{
    readonly SystemMicrophone microphone;
    readonly SoundCard? card;

    public SoundDevices()
    {
        AlsaChatter.Silence();
        microphone = new SystemMicrophone();
        card = SoundCard.Open();
    }

    /// <summary>Hands them to the running game, which must end before they are disposed.</summary>
    public void Connect()
    {
        Game.Provide<IMicrophoneDevice>(microphone);
        if (card is null)
            Log.Info("There is no sound card; the game runs silently.");
        else
            Game.Provide(card.Loudspeaker);
    }

    public void Dispose() => card?.Dispose();
}
