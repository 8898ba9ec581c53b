using static SnorbleDance.DanceControl;

namespace SnorbleDance;

/// <summary>The dance game's music and one-shots. The song's position is the clock of a dance.</summary>
public sealed class DanceSoundManager(SoundSource music, SoundSource effects) : Component
{
    static readonly Sound ReadySound = Sound.Named("dance/ready"), EndSound = Sound.Named("dance/end");

    public void SetGirlDanceMusic(DanceState state, DanceSong chosen)
    {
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

    public void PlayBegin() => music.Play(Chance.Pick(MusicList).Track);

    public void PlayReady(DanceSong chosen)
    {
        PlaySound(ReadySound);
        music.Stop();
        music.Clip = chosen.Track;
    }

    public void PlayDance() => music.Play();

    public void PlayEndReady()
    {
        PlaySound(EndSound);
        music.Stop();
    }

    public void PlaySound(Sound clip) => effects.PlayOnce(clip);

    public float GetCurrentMusicTime() => music.Position;

    public float GetMusicLength() => music.Clip?.Seconds ?? 0;
}
