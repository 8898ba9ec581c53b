using nkast.Aether.Physics2D.Dynamics;

namespace Prindle.Engine;

/// <summary>The solver's shapes for one collider, cut anew when its size, body or seat on it changes.</summary>
sealed class FlatFixtures(FlatCollider collider)
{
    /// <summary>In metres: a seat that has shifted by less is the same but for rounding.</summary>
    const float Rounding = 1e-4f;

    readonly List<Fixture> fixtures = [];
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
        foreach (var shape in collider.Cut(seat))
        {
            fixtures.Add(new Fixture(shape) { Tag = collider });
            solid.Add(fixtures[^1], world);
        }
    }

    /// <summary>Whether it meets a circle, where its transform is now.</summary>
    public bool Overlaps(Vector2 centre, float radius, FlatWorld world)
    {
        Refresh(world);
        var pose = RigidPose.Of(Solid!.Transform);
        var local = Vector2.Transform(centre - pose.Position.XY, Matrix3x2.CreateRotation(-pose.Heading));
        foreach (var fixture in fixtures)
        {
            if (FlatGeometry.Distance(fixture.Shape, local / world.UnitsPerMetre) <= radius / world.UnitsPerMetre)
                return true;
        }

        return false;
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
        foreach (var fixture in fixtures)
            Solid!.Remove(fixture);
        fixtures.Clear();
        Solid = null;
    }

    void DropScenery()
    {
        scenery?.Leave();
        scenery = null;
    }
}
