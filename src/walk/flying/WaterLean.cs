namespace Prindle.Walk;

/// <summary>
/// Leans the helicopter's water onto a fire that it hovers near, as the hose swings onto one: a child who stops a
/// little short of the flames, or drifts past them, still sees the water land on them. Otherwise it falls straight
/// down. The ring that shows where it lands follows the lean.
/// </summary>
public sealed class WaterLean(Transform water) : Component
{
    /// <summary>
    /// How far off to the side, in units over the ground, a fire's middle may lie and be reached: as far as one that
    /// shows level with the helicopter's cabin in the view, which looks down at a slant from behind and beside it, so
    /// that a child who stops there takes the fire to be under the helicopter.
    /// </summary>
    public const float Reach = 11;

    /// <summary>How fast the water swings onto a fire or back, in degrees a second.</summary>
    const float SwingDegrees = 120;

    /// <summary>Where on a fire the water is aimed: the top of its woodpile, so the ring lies in its middle.</summary>
    const float WoodpileTop = 0.2f;

    static readonly Quaternion straightDown = Rotations.FromAngles(90, 0, 0);

    /// <summary>The burning fire that the water leans onto, if any.</summary>
    public FireControl? Fire { get; private set; }

    protected override void OnLateFrame()
    {
        var goal = Transform.Rotation * straightDown;
        Fire = NearestFire();
        if (Fire is { } fire)
            goal = Rotations.Facing(Aim(fire) - water.Position, Transform.Forward);
        water.Rotation = Rotations.Approach(water.Rotation, goal, SwingDegrees * Time.Delta);
    }

    static Vector3 Aim(FireControl fire) => fire.Transform.Position + Vector3.UnitY * WoodpileTop;

    FireControl? NearestFire()
    {
        FireControl? nearest = null;
        float best = Reach;
        foreach (var fire in FireShowControl.Instance?.FireControls ?? [])
        {
            if (fire.CurrentHealth == 0 || !fire.Owner.IsActiveInScene)
                continue;
            var at = Aim(fire);
            float aside = (at - water.Position).Flat.Length();
            if (aside < best && at.Y < water.Position.Y)
                (nearest, best) = (fire, aside);
        }

        return nearest;
    }
}
