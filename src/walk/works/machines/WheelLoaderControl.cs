namespace Prindle.Walk;

/// <summary>
/// The wheel loader, which needs all its power to push into the rocks. The action key raises the arm, which curls
/// the bucket to hold its load, and then tips the bucket and lets the arm back down to the ground. Left, it lets the
/// arm down with the bucket still curled, so that a load in it stays there. The action key's button shows what its
/// next press does: with the arm down, however it came down, it lifts; with the arm up, however it went up, it tips
/// and lets the arm down.
/// </summary>
public sealed class WheelLoaderControl() : LifterControl(motorShare: 1, "Walk.Task.Loader")
{
    /// <summary>
    /// How much faster than the arm the action key turns the bucket while the arm is down: there its turn hardly
    /// shows, and the arm should not wait for it.
    /// </summary>
    const float BucketPush = 3;

    /// <summary>
    /// Where its camera stands and what it looks at while it works, in the loader's frame, with the arm down and with
    /// it up: down, it looks steeply over the cab into the bucket before the nose; up, it looks at the raised bucket,
    /// so that the bucket and the arrow over the bed stand below the window's top controls. Either way it stands
    /// straight behind, so that the way ahead runs straight up the window and Up drives where the bucket points.
    /// </summary>
    static readonly (Vector3 From, Vector3 At) LowView = (new(0, 7.8f, -4), new(0, 0, 2.6f)),
        HighView = (new(0, 6.6f, -7.6f), new(0, 1.6f, 1.8f));

    /// <summary>How high the arm is that the action key's next press brings down.</summary>
    const float Raised = 0.05f;

    /// <summary>
    /// Points under the bucket, in its own frame: the corners of its floor and its middle, from which it looks down
    /// for a machine that it would come down on; and how far down it looks, past the rocks in the way.
    /// </summary>
    static readonly Vector3[] underneath =
        [new(-0.75f, -0.2f, 0.05f), new(0.75f, -0.2f, 0.05f), new(-0.75f, -0.2f, 0.85f), new(0.75f, -0.2f, 0.85f),
            new(0, -0.2f, 0.45f)];

    const float LooksDown = 3;

    /// <summary>From its top speed it stops within about half a unit once the keys are let go.</summary>
    protected override float Halting => 18;

    protected override bool TurnsOffAnyWall => true;
    Transform? bucket;

    /// <summary>
    /// The arm does not come down while its bucket is over another machine, as over the truck's bed after tipping,
    /// whatever key lowers it: the bucket would be pushed into the bed and hold the truck there. Backed away from it,
    /// it comes down.
    /// </summary>
    public override void Joystick2Update(float x, float y) =>
        base.Joystick2Update(x, y < 0 && IsOverMachine() ? 0 : y);

    protected override (int Tool, float Goal)[] Stroke => [(Tilt, 0), (Lift, 1)];

    protected override (int Tool, float Goal)[] StrokeBack => [(Tilt, 1), (Lift, 0), (Tilt, 0)];

    protected override (int Tool, float Goal)[] Rest => [(Lift, 0), (Tilt, 0)];

    protected override float StrokePush(int tool) =>
        tool == Tilt && ActionValue_1 == 0 ? BucketPush * StrokeStick : StrokeStick;

    /// <summary>
    /// The bucket lowered by the tool keys, or held up at the ground, is lifted by the next press instead of being
    /// tipped where it lies, and one raised by them is tipped.
    /// </summary>
    protected override bool IsRaised => ActionValue_1 > Raised;

    bool IsOverMachine()
    {
        bucket ??= Owner.FindDescendant("Bucket")!.Transform;
        foreach (var point in underneath)
        {
            var from = bucket.PointToWorld(point);
            for (int passed = 0; passed < 4; passed++)
            {
                var down = new Ray(from, -Vector3.UnitY);
                if (Physics.CastRay(down, LooksDown, solidOnly: true, except: Owner) is not { } hit)
                    break;
                if (hit.Collider.Body?.Owner.Find<MachineControl>() is not null)
                    return true;
                if (!hit.Object.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal))
                    break;

                from = hit.Point - Vector3.UnitY * 0.01f;
            }
        }

        return false;
    }

    /// <summary>While it is driven in machine mode, its camera frames the bucket, lowered or raised.</summary>
    protected override void OnLateFrame()
    {
        if (UIWalkScene.Instance?.InputSet is not { IsMachineMode: true } hub || hub.controller != this)
            return;

        float raised = Math.Clamp(ActionValue_1 * 2, 0, 1);
        hub.CameraSet.FollowOffset = Vector3.Lerp(LowView.From, HighView.From, raised);
        hub.CameraSet.TrackedOffset = Vector3.Lerp(LowView.At, HighView.At, raised);
    }
}
