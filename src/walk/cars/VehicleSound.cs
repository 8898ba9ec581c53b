/*
 * Turns the driving state into sound: enabling starts the engine loop, each frame bends its pitch
 * to Revs, and disabling stops all four loops. VehicleController enables it while the car is under
 * control, and feeds it Revs and IsBeeping.
 */
namespace Prindle.Walk;

/// <summary>A vehicle's engine, horn, reversing beeper and siren. It is silent while disabled.</summary>
public sealed class VehicleSound : Component
{
    const float IdlePitch = 0.8f, TopPitch = 1.9f;

    readonly SoundSource horn = Loops.Of("walk/horn"), beeper = Loops.Of("walk/beeper"), siren = Loops.Of("walk/siren");

    public VehicleSound() => Enabled = false;

    public SoundSource Engine { get; } = Loops.Of("fx/motor");

    public bool HasSiren { get; init; }

    /// <summary>Below 1 for the deeper engine and horn of a heavy machine.</summary>
    public float Voice { get; init; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Revs { get; set; }

    public bool IsSirenOn
    {
        get => siren.IsPlaying;
        // Without HasSiren, a request to turn the siren on switches it off instead.
        set => siren.Switch(value && HasSiren);
    }

    public bool IsBeeping
    {
        get => beeper.IsPlaying;
        set => beeper.Switch(value);
    }

    public void HornOn() => horn.Switch(true);

    public void HornOff() => horn.Switch(false);

    protected override void OnCreated() => Owner.Add(new SceneObject("Sounds") { Engine, horn, beeper, siren });

    protected override void OnEnabled()
    {
        horn.Pitch = Voice;
        Engine.Play();
    }

    /// <summary>
    /// Revs picks a pitch between idle and top, and Voice then scales it: Revs 0.5 with Voice 1
    /// gives 1.35.
    /// </summary>
    protected override void OnFrame() => Engine.Pitch = Voice * float.Lerp(IdlePitch, TopPitch, Revs);

    protected override void OnDisabled()
    {
        foreach (var source in (ReadOnlySpan<SoundSource>)[Engine, horn, beeper, siren])
            source.Stop();
    }
}
