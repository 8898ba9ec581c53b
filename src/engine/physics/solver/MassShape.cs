using Jitter2.LinearMath;

namespace Prindle.Engine;

/// <summary>How a body's mass is spread: its centre in the body's space, and its inertia for a mass of 1.</summary>
readonly record struct MassShape(Vector3 Centre, JSymmetricMatrix Inertia)
{
    /// <summary>Keeps the inertia of a speck invertible.</summary>
    const float LeastInertia = 1e-4f;

    /// <summary>A body with nothing solid turns like a cube of side 1.</summary>
    const float CubeInertia = 1f / 6;

    /// <summary>Spreads the mass evenly through the solid parts; a capsule counts as the box around it.</summary>
    public static MassShape Of(List<BodyPart> parts, Vector3? chosenCentre)
    {
        var (volume, moment) = (0f, Vector3.Zero);
        foreach (var part in parts)
            (volume, moment) = (volume + VolumeOf(part), moment + part.Local.Position * VolumeOf(part));
        if (volume == 0)
            return new MassShape(chosenCentre ?? default, JSymmetricMatrix.Identity * CubeInertia);

        var centre = chosenCentre ?? moment / volume;
        var inertia = JSymmetricMatrix.Identity * LeastInertia;
        foreach (var part in parts)
            inertia += InertiaOf(part, centre) * (VolumeOf(part) / volume);
        return new MassShape(centre, inertia);
    }

    static float VolumeOf(BodyPart part)
    {
        var size = part.Proxy.Hull.HalfSize * 2;
        return part.Proxy.IsSolid ? size.X * size.Y * size.Z : 0;
    }

    static JSymmetricMatrix InertiaOf(BodyPart part, Vector3 centre)
    {
        var hull = part.Proxy.Hull;
        var spread = hull.HalfSize * hull.HalfSize / (hull.IsSphere ? 5 : 3);
        var own = JSymmetricMatrix.CreateScale(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        var arm = part.Local.Position - centre;
        return JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(part.Local.Rotation))
            + JSymmetricMatrix.Identity * arm.LengthSquared() - JSymmetricMatrix.Outer(arm);
    }
}
