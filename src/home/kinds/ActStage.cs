namespace Prindle.Home;

/// <summary>Where a pet's acts are played.</summary>
/// <param name="Pet">Who plays them.</param>
/// <param name="Place">
/// The space of the pet on its idle spot: +z is towards the player, and +x is to the left of the screen.
/// </param>
sealed record ActStage(PlayerAniController Pet, SceneObject Place)
{
    /// <summary>Adds a prop, which waits out of sight.</summary>
    public SceneObject Hide(SceneObject prop) => Place.Add(prop.Inactive());

    /// <summary>A path of which some waypoints are given, by their numbers. The rest lie on a curve between.</summary>
    public WaypointPath Course(params (int Waypoint, float X, float Y, float Z)[] keys)
    {
        Curve x = Along(key => key.X), y = Along(key => key.Y), z = Along(key => key.Z);
        var waypoints = Enumerable.Range(0, keys[^1].Waypoint + 1);
        return Path([.. waypoints.Select(i => new Vector3(x.At(i), y.At(i), z.At(i)))]);

        Curve Along(Func<(int Waypoint, float X, float Y, float Z), float> axis) =>
            new([.. keys.Select(key => ((double)key.Waypoint, (double)axis(key)))]);
    }

    public WaypointPath Path(params Vector3[] waypoints) => Place.Add(new WaypointPath(waypoints));
}
