namespace Prindle.Walk;

/// <summary>Plays the walk world's interface sounds.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance => Instances.Of<AudioManager>();

    public Sound ButtonClip { get; init; } = Sound.Named("ui/click");

    public Sound CoinClip { get; init; } = Sound.Named("ui/coins");

    public void PlayButtonClip() => PlaySound(ButtonClip);

    public void PlaySound(Sound? clip, float volume = 1) => Audio.Play(clip, volume);

    /// <summary>"Coin" is the only name that it knows.</summary>
    public void PlaySound(string name, float volume = 1) => PlaySound(name == "Coin" ? CoinClip : null, volume);

    protected override void OnCreated() => Instances.Set(this);
}
