namespace Prindle.Walk;

/// <summary>
/// The dump truck. Its lever tilts the bed, and the tailgate is locked whenever the bed is down. The action key tips
/// the bed all the way, and lowers it again.
/// </summary>
public sealed class TruckControl() : WorkCarControl(motorShare: 0.8f)
{
    public required TruckParts Parts { get; init; }

    /// <summary>Where its load belongs, which the map shows while it is driven.</summary>
    public required DumpsterControl Dumpster { get; init; }

    /// <summary>The bed, whose origin is at its tail, on its hinge.</summary>
    public required Transform Bed { get; init; }

    /// <summary>How high over the ground the bed's sides are, with the bed down.</summary>
    public const float BedTop = 1.3f;

    /// <summary>A bed tilted less than this share of the way is down.</summary>
    public const float BedDown = 0.05f;

    /// <summary>How long the bed is, from its tail.</summary>
    public const float BedLength = 2.7f;

    /// <summary>The middle of the bed's floor, in the bed's own frame.</summary>
    public static readonly Vector3 BedMiddleLocal = new(0, 0, 1.35f);

    /// <summary>All the rocks that it may carry; set once the site has made them.</summary>
    public IReadOnlyList<Body> Rocks { get; set; } = [];

    public Vector3 BedMiddle => Bed.PointToWorld(BedMiddleLocal);

    /// <summary>How many rocks the dumpster still wants before it pays.</summary>
    public int Wanted => Math.Max(0, DumpsterControl.FullLoad - Dumpster.RockNumber);

    /// <summary>Whether a rock lies in the bed, or falls into it.</summary>
    public bool Holds(Transform rock)
    {
        var at = Bed.PointToLocal(rock.Position);
        return MathF.Abs(at.X) < 1 && at.Z is > -0.2f and < 2.9f && at.Y > -0.3f;
    }

    public int RocksInBed()
    {
        int count = 0;
        for (int i = 0; i < Rocks.Count; i++)
            count += Rocks[i].Owner.IsActive && Holds(Rocks[i].Transform) ? 1 : 0;

        return count;
    }

    protected override (int Tool, float Goal)[] Stroke => [(0, 1)];

    protected override (int Tool, float Goal)[] StrokeBack => [(0, 0)];

    /// <summary>How long its task's words show, which the words that its job is done wait for.</summary>
    const float TaskSeconds = 3;

    /// <summary>
    /// Its task is told on every entry; once the box has been paid for, the words that the job is done follow, so a
    /// child who gets back in knows that there is nothing left to unload.
    /// </summary>
    public override void EnterCar()
    {
        base.EnterCar();
        ShowTask("Walk.Task.Truck");
        Dumpster.ShowOnMap(!Dumpster.HaveEnter);
        if (Dumpster.HaveEnter)
            After(TaskSeconds, SayDoneIfDriven);
    }

    void SayDoneIfDriven()
    {
        if (UIWalkScene.Instance?.InputSet.controller == this)
            DumpsterControl.SayDone();
    }

    public override void ExitCar()
    {
        base.ExitCar();
        Dumpster.ShowOnMap(false);
    }

    public override void PutterUpdate(float value)
    {
        TakeInHand();
        bool wasDown = ActionValue_1 == 0;
        Raise(value);
        if (ActionValue_1 == 0)
            Parts.LockTailgate();
        else if (wasDown)
            Parts.UnlockTailgate();
    }

    protected override void PushTool(int tool, float stick) => PutterUpdate(stick);
}
