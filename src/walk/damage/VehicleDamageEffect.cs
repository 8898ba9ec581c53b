namespace Prindle.Walk;

/// <summary>What is seen and heard of a car's damage. Fire keeps the pet out until the repair.</summary>
public sealed class VehicleDamageEffect : Component
{
    public const string Smoke = "Smoke", Fire = "Fire";

    /// <summary>How far from the camera a fire can still be heard.</summary>
    const float Earshot = 24;

    /// <summary>Separate puffs, so that the driver can see between them.</summary>
    static readonly ParticleStyle soot = Effects.Smoke.Styles[0] with
    {
        Rate = 5,
        Speed = (1, 1.3),
        Colours = [Palette.Lilac.Darker(0.25f), Palette.Lilac.Lighter(0.3f)],
    };

    static readonly Template vehicleSmoke =
        new(() => new SceneObject("VehicleSmoke") { new Particles(soot) { Loops = true, Size = 0.7f } });

    static readonly Template vehicleFire =
        new(() => new SceneObject("VehicleFire") { Effects.Fire.Endless(size: 1.1f) });

    SceneObject? smoke, fire;

    public SoundSource fireAudio { get; } = Loops.Of("walk/crackle");

    public bool onFire { get; private set; }

    SceneObject referenceObject => field ??= FindChild(Owner, "EffectPos") ?? Owner;

    /// <summary>The last direct child of that name.</summary>
    public static SceneObject? FindChild(SceneObject? aGameObject, string aName) =>
        aName == "" ? null : aGameObject?.Children.LastOrDefault(child => child.Name == aName);

    public static void ResetToParent(Transform t, SceneObject aParent)
    {
        t.Owner.Reparent(aParent);
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void AddSmokeOrFire(string aType)
    {
        if (aType == Smoke)
        {
            smoke ??= Attach(vehicleSmoke);
        }
        else if (aType == Fire && fire is null)
        {
            UIWalkScene.Instance?.GetOffCar();
            (fire, onFire) = (Attach(vehicleFire), true);
            fireAudio.Play();
        }
    }

    /// <summary>The bang and the stars of a blow that leaves a dent.</summary>
    public void Crash(Vector3 point)
    {
        Audio.Play(Sound.Named("fx/crash"));
        Effects.StarBurst.PlayAt(point + Vector3.UnitY / 2, size: 1.4f);
    }

    public void ResetState()
    {
        smoke?.Destroy();
        fire?.Destroy();
        fireAudio.Stop();
        (smoke, fire, onFire) = (null, null, false);
        Audio.Play(Sound.Named("fx/magic"));
        Effects.Sparkles.PlayAt(referenceObject.Transform.Position, size: 1.6f);
    }

    protected override void OnCreated() => Owner.Add(fireAudio);

    protected override void OnFrame()
    {
        if (onFire && Camera.Main is { } ear)
            fireAudio.Volume = 1 - Vector3.Distance(ear.Transform.Position, Transform.Position) / Earshot;
    }

    SceneObject Attach(Template effect)
    {
        var instance = effect.Spawn(referenceObject.Transform.Position);
        ResetToParent(instance.Transform, referenceObject);
        return instance;
    }
}
