using nkast.Aether.Physics2D.Dynamics;

namespace Prindle.Engine;

/// <summary>The solver's shape for one collider, cut anew when its size, body or seat on it changes.</summary>
sealed class FlatFixture(FlatCollider collider)
{
    /// <summary>In metres: a seat that has shifted by less is the same but for rounding.</summary>
    const float Rounding = 1e-4f;

    Fixture? fixture;
    FlatSolid? scenery;
    Matrix3x2 seat;
    int seenVersion;

    public FlatSolid? Solid { get; private set; }

    public bool IsOutOfShape { get; set; }

    public void Refresh(FlatWorld world)
    {
        var solid = collider.Body?.Solid ?? (scenery ??= new FlatSolid(collider));
        IsOutOfShape |= solid != Solid;
        if (!IsOutOfShape && seenVersion == collider.Transform.Version)
            return;

        seenVersion = collider.Transform.Version;
        var newSeat = SeatOn(solid, world.UnitsPerMetre);
        var shift = newSeat - seat;
        if (!IsOutOfShape && (shift.X.Length() + shift.Y.Length()) * world.UnitsPerMetre + shift.Z.Length() < Rounding)
            return;

        Clear();
        if (solid != scenery)
            DropScenery();
        (Solid, seat, IsOutOfShape) = (solid, newSeat, false);
        if (collider.Cut(seat) is { } shape)
        {
            fixture = new Fixture(shape) { Tag = collider };
            solid.Add(fixture, world);
        }
    }

    public void Leave()
    {
        Clear();
        DropScenery();
    }

    /// <summary>From the collider's space to that of the solver's body, which is in metres and has no scale.</summary>
    Matrix3x2 SeatOn(FlatSolid solid, float unitsPerMetre)
    {
        var pose = RigidPose.Of(solid.Transform);
        var toWorld = collider.Transform.ToWorld;
        var origin = collider.Transform.PointToWorld(collider.Centre.WithZ()) - pose.Position;
        return new Matrix3x2(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, origin.X, origin.Y)
            * Matrix3x2.CreateRotation(-pose.Heading) * Matrix3x2.CreateScale(1 / unitsPerMetre);
    }

    void Clear()
    {
        if (fixture is not null)
            Solid!.Remove(fixture);
        (fixture, Solid) = (null, null);
    }

    void DropScenery()
    {
        scenery?.Leave();
        scenery = null;
    }
}
