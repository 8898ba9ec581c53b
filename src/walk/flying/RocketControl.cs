namespace Prindle.Walk;

/// <summary>The rocket cannot be steered: getting in launches it, and it lands the pet in the other world.</summary>
public sealed class RocketControl : MachineControl
{
    const float StartSeconds = 3, ClimbSeconds = 4, FadeSeconds = 2, CoveredSeconds = 1.5f, BuildUpRate = 0.2f;

    Body rigid = null!;

    /// <summary>The flame.</summary>
    public required SceneObject EffectObj { get; init; }

    public SoundSource Audio_EnginrStart { get; } = new() { Clip = Sound.Named("rescue/countdown") };

    public SoundSource Audio_EnginrLoop { get; } = Loops.Of("rescue/roar");

    /// <summary>The thrust that <see cref="upForce"/> builds up to.</summary>
    public float EngineForce { get; init; } = 5;

    public float upForce { get; private set; } = 5;

    public bool IsEnterCar { get; private set; }

    /// <summary>A launch cannot be called off, and must not leave without the pet.</summary>
    public override bool CanGetOff => !IsEnterCar;

    public override void EnterCar()
    {
        Log.Info("Enter Car");
        Start(Launch());
    }

    public override void ExitCar() => Log.Info("Exit Car");

    protected override void OnCreated()
    {
        rigid = Owner.Get<Body>();
        Owner.Add(new SceneObject("Sounds") { Audio_EnginrStart, Audio_EnginrLoop });
    }

    protected override void OnPhysicsStep()
    {
        if (!IsEnterCar)
            return;

        if (upForce < EngineForce - 1)
            upForce = Maths.Mix(upForce, EngineForce, Time.PhysicsDelta * BuildUpRate);
        rigid.Push(Transform.Up * upForce);
    }

    IEnumerable<Wait> Launch()
    {
        IsEnterCar = EffectObj.IsActive = true;
        Audio_EnginrStart.Play();
        yield return Wait.Seconds(StartSeconds);
        Audio_EnginrLoop.Play();
        yield return Wait.Seconds(ClimbSeconds);
        FadeIn.Instance?.StartFadeIn(FadeSeconds, autoFadeOut: false);
        yield return Wait.Seconds(CoveredSeconds);
        Scenes.LoadInBackground(Scene.Name == SceneNames.Walk ? SceneNames.Harbour : SceneNames.Walk);
    }
}
