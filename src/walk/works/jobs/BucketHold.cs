namespace Prindle.Walk;

/// <summary>
/// Keeps a load in the loader's raised bucket while it is driven. The curled bucket is a shallow tray, and the rocks
/// heaped over its sides roll out of it at a turn, a bump or a sudden stop, so that a child who carried a full
/// bucket to the truck tips half of it. While the arm is up and the bucket is not tipped, a rock that lies within its
/// plates rides with it: it settles down into the bucket and back against its back plate, but does not move out of
/// it. Tipped, or with the arm low, the rocks go as the solver pushes them. A bucket that the action key lifts with
/// nothing in it says so over it, as it goes up.
/// </summary>
public sealed class BucketHold : Component
{
    /// <summary>How high the arm is, at the least, and how far the bucket is tipped, at the most, while it holds.
    /// </summary>
    const float Raised = 0.6f, Tipped = 0.05f;

    /// <summary>
    /// How fast a rock may move in the bucket, in units a second, before it is taken to be knocked: what the bucket
    /// runs into, such as the truck's side, pushes it as the solver does, and a rock held riding then would lift the
    /// loader onto it. A rock that only slips at a turn or a stop is far slower.
    /// </summary>
    const float Knocked = 4;

    public required WheelLoaderControl Loader { get; init; }

    public required Transform Bucket { get; init; }

    public required Body[] Rocks { get; init; }

    /// <summary>How high the arm is that has been let down, and how far over the bucket its word rises from.</summary>
    const float Lowered = 0.05f, WordOver = 1;

    Body body = null!;
    bool isLiftTold;

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnFrame()
    {
        if (Loader.ActionValue_1 < Lowered)
            isLiftTold = false;
        if (isLiftTold || Loader.ActionValue_1 < Raised || !Loader.IsStroking || !Loader.SpecialActionMode
            || UIWalkScene.Instance?.InputSet.controller != Loader)
            return;

        isLiftTold = true;
        if (!Array.Exists(Rocks, rock => BucketLoad.Carries(Bucket, rock.Transform)))
        {
            SpawnManager.Instance?.ShowHit(1.5f, Terms.Get("Walk.Missed"), Bucket.Position + Vector3.UnitY * WordOver);
            Effects.Puff.PlayAt(Bucket.Position, 0.5f, Palette.Cream);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Loader.ActionValue_1 < Raised || Loader.ActionValue_2 > Tipped)
            return;

        var centre = body.WorldCentreOfMass;
        foreach (var rock in Rocks)
        {
            if (!BucketLoad.Carries(Bucket, rock.Transform))
                continue;

            // It keeps only what takes it down onto the floor or back against the back plate, in the bucket's frame.
            var riding = body.Velocity + Vector3.Cross(body.AngularVelocity, rock.Transform.Position - centre);
            var own = Bucket.DirectionToLocal(rock.Velocity - riding);
            if (own.Length() > Knocked)
                continue;

            own = new Vector3(0, MathF.Min(own.Y, 0), MathF.Min(own.Z, 0));
            rock.Velocity = riding + Bucket.DirectionToWorld(own);
            rock.AngularVelocity = body.AngularVelocity;
        }
    }
}
