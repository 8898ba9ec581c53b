namespace Prindle.Pet;

/// <summary>The ground over which a pet may be dragged, in its room's space.</summary>
public readonly record struct DragBox(float MinX, float MaxX, float MinZ, float MaxZ)
{
    /// <summary>
    /// How much of the screen, in its units from the left and from the right edge, the room's buttons down its sides
    /// cover. A dropped pet lies between, where it is seen whole.
    /// </summary>
    public (float Left, float Right) Covered { get; init; }

    /// <summary>Units of depth for each unit that the finger rises.</summary>
    const float DepthPerRise = 4;

    /// <summary>How a rise of the finger changes z: it goes down where the camera looks along -z.</summary>
    public static float DepthOf(float rise, bool looksAlongMinusZ) =>
        (looksAlongMinusZ ? -DepthPerRise : DepthPerRise) * rise;

    /// <summary>Eases something towards the nearest point in the box; the rate is in gaps a second.</summary>
    public void Pull(Transform thing, Vector3 towards, float rate)
    {
        var limited = new Vector3(Math.Clamp(towards.X, MinX, MaxX), towards.Y, Math.Clamp(towards.Z, MinZ, MaxZ));
        var room = thing.Parent;
        thing.Position = Maths.Mix(thing.Position, room?.PointToWorld(limited) ?? limited, rate * Time.Delta);
    }
}
