using Prindle.Pet;

namespace Prindle.Home;

/// <summary>
/// Turns the tune down wherever a pet may listen. Out of a loudspeaker the pet would take it for a voice, and go on
/// repeating it for ever.
/// </summary>
sealed class HomeMusic(SoundSource tune) : Component
{
    /// <summary>This keeps the tune's peaks below the softest sound that the pet answers.</summary>
    const float SoftVolume = 0.25f;

    const float FadeSeconds = 0.5f;

    static bool MayBeOverheard => HomeRooms.Instance is not null && MicrophoneConsent.IsGranted
        && Microphone.Devices.Count > 0;

    protected override void OnFrame() =>
        tune.Volume = Maths.Approach(tune.Volume, MayBeOverheard ? SoftVolume : 1, Time.RealDelta / FadeSeconds);
}
