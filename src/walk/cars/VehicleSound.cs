namespace Prindle.Walk;

/// <summary>A vehicle's engine, horn, reversing beeper and siren. It is silent while disabled.</summary>
public sealed class VehicleSound : Component
{
    const float IdlePitch = 0.8f, TopPitch = 1.9f;

    readonly SoundSource horn = Looping("walk/horn"), beeper = Looping("walk/beeper"), siren = Looping("walk/siren");

    public VehicleSound() => Enabled = false;

    public SoundSource Engine { get; } = Looping("fx/motor");

    public bool HasSiren { get; init; }

    /// <summary>Below 1 for the deeper engine and horn of a heavy machine.</summary>
    public float Voice { get; init; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Revs { get; set; }

    public bool IsSirenOn
    {
        get => siren.IsPlaying;
        set => Switch(siren, value && HasSiren);
    }

    public bool IsBeeping
    {
        get => beeper.IsPlaying;
        set => Switch(beeper, value);
    }

    public void HornOn() => Switch(horn, true);

    public void HornOff() => Switch(horn, false);

    protected override void OnCreated() => Owner.Add(new SceneObject("Sounds") { Engine, horn, beeper, siren });

    protected override void OnEnabled()
    {
        horn.Pitch = Voice;
        Engine.Play();
    }

    protected override void OnFrame() => Engine.Pitch = Voice * float.Lerp(IdlePitch, TopPitch, Revs);

    protected override void OnDisabled()
    {
        foreach (var source in (ReadOnlySpan<SoundSource>)[Engine, horn, beeper, siren])
            source.Stop();
    }

    static SoundSource Looping(string name) => new() { Clip = Sound.Named(name), Loop = true };

    static void Switch(SoundSource source, bool isOn)
    {
        if (!isOn)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }
}
