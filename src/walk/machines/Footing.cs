namespace Prindle.Walk;

/// <summary>Finds room for the pet to stand when it gets off a machine.</summary>
static class Footing
{
    const float BesideCar = 0.85f, BesideOthers = 1.6f, Stride = 0.3f, DeepestDrop = 3;

    /// <summary>Where the room for its body is felt for: just clear of the ground that it will stand on.</summary>
    const float KneeHeight = WalkingPet.Radius + 0.05f;
    const int Strides = 6;

    /// <summary>
    /// On the machine's left if there is room for the whole of its body; else further out, on its right, or as a last
    /// resort on top.
    /// </summary>
    public static Vector3 Beside(MachineControl machine)
    {
        float nearest = machine.CurrentType == MachineType.CommonCar ? BesideCar : BesideOthers;
        var origin = machine.Transform.Position;
        var left = -machine.Transform.Right.Flat.Direction;
        foreach (var side in (ReadOnlySpan<Vector3>)[left, -left])
        {
            for (int stride = 0; stride < Strides; stride++)
            {
                var spot = origin + side * (nearest + stride * Stride);
                if (HasRoom(spot, machine))
                    return spot;
            }
        }

        return origin + Vector3.UnitY * DeepestDrop;
    }

    static bool HasRoom(Vector3 spot, MachineControl machine)
    {
        var knee = Vector3.UnitY * KneeHeight;
        return !Physics.FindInSphere(spot + knee, WalkingPet.Radius, [], solidOnly: true)
            && Physics.CastLine(machine.Transform.Position + knee, spot + knee, null, true, machine.Owner) is null
            && Physics.CastRay(new Ray(spot + knee, -Vector3.UnitY), DeepestDrop, solidOnly: true) is not null;
    }
}
