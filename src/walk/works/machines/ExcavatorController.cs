namespace Prindle.Walk;

/// <summary>
/// The excavator. Its arm feels its way with probes, stops at what they touch, and fills its bucket when that is
/// curled through dirt. It stands frozen while the pet is away.
/// </summary>
public sealed class ExcavatorController : WorkMachineControl
{
    public const string BoomTool = "Boom", StickTool = "StickBucket", DirtFill = "DirtFill";

    /// <summary>The turntable lies on its side; the cab on it is turned back upright.</summary>
    public const float CabRoll = -90;

    const float DegreesAFrame = 0.4f, DigsFrom = 0.4f, DigsUntil = 0.01f, SpillsFrom = 0.5f;
    const float DirtTaken = 0.02f, DirtDropped = 0.01f;

    Body rb = null!;

    public required TrackDrive Vehic { get; init; }

    public required Particles DirtSystem { get; init; }

    /// <summary>Along the boom and the stick. The first looks to the right, the second to the left.</summary>
    public required Transform[] RayTrans { get; init; }

    /// <summary>Three that lead when the cab turns right, then three for the left.</summary>
    public required Transform[] RotateRayTrans { get; init; }

    /// <summary>At the bucket.</summary>
    public required Transform[] DirtRayTrans { get; init; }

    /// <summary>0 is curled in, 1 stretched out.</summary>
    public float StickBucket { get; private set; }

    /// <summary>0 is up, 1 down.</summary>
    public float BoomValue { get; private set; }

    /// <summary>How full the bucket is.</summary>
    public float DirtValue { get; private set; }

    public Vector3 TwistVecSet { get; private set; }

    public override void SetPetNear(bool isNear)
    {
        foreach (var wheel in Vehic.wcs)
            wheel.Enabled = isNear;
        rb.IsKinematic = !isNear;
    }

    public override void JoystickUpdate(float x, float y)
    {
        if (y != 0)
            MoveStick(y);
        if (x != 0)
            TurnCab(x);
    }

    public override void PutterUpdate(float value) =>
        BoomValue = Work(BoomTool, BoomValue, value > 0 && Probes.AnyTouches(RayTrans) ? 0 : value);

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Owner.Get<Body>();
        SetPetNear(false);
    }

    protected override void OnFrame()
    {
        bool isSpilling = DirtValue > 0 && StickBucket >= SpillsFrom;
        if (isSpilling)
            AddDirt(-DirtDropped);

        if (isSpilling && !DirtSystem.IsEmitting)
            DirtSystem.Play();
        else if (!isSpilling && DirtSystem.IsEmitting)
            DirtSystem.Stop();
    }

    void MoveStick(float push)
    {
        float before = StickBucket;
        StickBucket = Work(StickTool, StickBucket, push);
        bool isScooping = StickBucket < before && StickBucket is > DigsUntil and < DigsFrom;
        if (isScooping && Probes.AnyTouches(DirtRayTrans, WalkLayers.Dirt))
            AddDirt(DirtTaken);
    }

    void AddDirt(float share)
    {
        DirtValue = Maths.Clamp01(DirtValue + share);
        AniSet?.Set(DirtFill, DirtValue);
    }

    void TurnCab(float push)
    {
        int side = push > 0 ? 0 : 1, each = RotateRayTrans.Length / 2;
        bool isBlocked = Probes.Touches(RayTrans[side]) || Probes.AnyTouches(RotateRayTrans.AsSpan(side * each, each));
        if (isBlocked || Twist is null)
            return;

        Twist.LocalAngles = TwistVecSet = new Vector3(0, Twist.LocalAngles.Y + DegreesAFrame * push, CabRoll);
        Hydraulics.Run();
    }
}
