namespace Prindle.MiniGames.Breakout;

/// <summary>Throws sparks at every contact, and breaks the chain.</summary>
public sealed class EmitParticlesOnHit : Component, IContactListener
{
    public int NumberOfParticles { get; init; } = 30;

    public void OnContactBegan(Contact contact)
    {
        Owner.FindBelow<Particles>()!.Emit(NumberOfParticles);
        Chain.Current.touch_count = 0;
    }
}

public sealed class PlaySoundOnHit_Simple : Component, IContactListener
{
    public required Sound Sound { get; init; }

    public void OnContactBegan(Contact contact) => Audio.Play(Sound, pitch: Time.Scale);
}

/// <summary>Loops the music at the pitch of the time scale, so that a pause halts it.</summary>
public sealed class PlayMusic(string BackgroundMusic) : Component
{
    readonly SoundSource source = GameMusic.Loop(BackgroundMusic);

    protected override void OnCreated() => Owner.Add(source);

    protected override void OnFrame() => source.Pitch = Time.Scale;
}

public sealed class RandomColor : Component
{
    protected override void OnFirstFrame() =>
        Owner.Get<MeshView>().Tint = new Color(Chance.Fraction(), Chance.Fraction(), Chance.Fraction());
}

public sealed class partical_destory(float life_time) : Destroy(life_time);
