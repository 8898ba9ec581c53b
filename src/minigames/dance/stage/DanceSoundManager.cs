/*
 * Plays music on one source and short sounds on another, so that stopping the music leaves the
 * short sounds alone. SetGirlDanceMusic picks the action for each state of the dance. DanceReady
 * has to come before Dance, because it loads the song that PlayDance then starts.
 */
using static SnorbleDance.DanceControl;

namespace SnorbleDance;

/// <summary>The dance game's music and one-shots. The song's position is the clock of a dance.</summary>
public sealed class DanceSoundManager(SoundSource _musicsources, SoundSource _soundsourece) : Component
{
    static readonly Sound _begingready = Sound.Named("dance/ready"), _endready = Sound.Named("dance/end");

    public void SetGirlDanceMusic(DanceState state, DanceSong chosen)
    {
        // States without a case, such as DanceEnd, leave the sound as it is.
        switch (state)
        {
            case DanceState.DanceBegin:
                PlayBegin();
                break;
            case DanceState.DanceReady:
                PlayReady(chosen);
                break;
            case DanceState.Dance:
                PlayDance();
                break;
            case DanceState.DanceEndReady:
                PlayEndReady();
                break;
        }
    }

    public void PlayBegin() => _musicsources.Play(Chance.Pick(music_list).Track);

    public void PlayReady(DanceSong chosen)
    {
        PlaySound(_begingready);
        // Ends the random track from PlayBegin; the chosen song is only loaded here and stays
        // silent until PlayDance.
        _musicsources.Stop();
        _musicsources.Clip = chosen.Track;
    }

    public void PlayDance() => _musicsources.Play();

    public void PlayEndReady()
    {
        PlaySound(_endready);
        _musicsources.Stop();
    }

    public void PlaySound(Sound clip) => _soundsourece.PlayOnce(clip);

    public float GetCurrentMusicTime() => _musicsources.Position;

    /// <summary>
    /// Gives 0 until a clip has been set.
    /// </summary>
    public float GetMusicLength() => _musicsources.Clip?.Seconds ?? 0;
}
