namespace Prindle.Walk;

/// <summary>
/// Whether the walking camera shows a machine: some of it, from its nose to its tail, lies in the window ahead of the
/// eye with nothing solid before it, and it is not what the camera sees through to the pet, as it does with one that
/// stands between them.
/// </summary>
static class InView
{
    /// <summary>How far inside the window's edges a point of it must lie, as a share of the window's size.</summary>
    const float Inset = 0.08f;

    /// <summary>
    /// How many points along its length are tried, from end to end, and how many of them must be in the window: more
    /// than the tip of a tail at the window's edge.
    /// </summary>
    const int Points = 5, InWindow = 2;

    /// <summary>What may hide it: all that is solid but the pet, which the camera sees past.</summary>
    static readonly LayerMask inTheWay = ~(LayerMask)WalkLayers.Pet;

    public static bool Shows(HitBox body)
    {
        if (UIWalkScene.Instance?.InputSet.CameraSet.Owner.Get<Camera>() is not { } camera)
            return true;

        if (camera.KeepsInSight?.Crosses(camera.Transform.Position, body.Bounds) == true)
            return false;

        var window = Rect.Around(Screen.Size / 2, Screen.Size * (1 - 2 * Inset));
        int seen = 0;
        for (int i = 0; i < Points; i++)
        {
            float along = ((float)i / (Points - 1) - 0.5f) * body.Size.Z;
            var point = body.Transform.PointToWorld(body.Centre + new Vector3(0, 0, along));
            var screen = camera.WorldToScreen(point);
            if (screen.Z > 0 && window.Contains(screen.XY)
                && Physics.CastLine(camera.Transform.Position, point, inTheWay, solidOnly: true, except: body.Owner)
                    is null)
                seen++;
        }

        return seen >= InWindow;
    }
}
