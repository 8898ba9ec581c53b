namespace Prindle.MiniGames.GameJump;

/// <summary>The end of a lane, from which its platforms set out.</summary>
public sealed class SpawnerController(GameJumpManager manager) : Component
{
    const int initialPlanes = 7;
    const float GrowSeconds = 0.5f;

    float planeSpeed, waitTime;

    public Vector3 planeMoveDirection { get; set; }

    /// <param name="pace">Slows the lane without spreading its platforms; 1 is the manager's own speeds.</param>
    /// <param name="closeness">
    /// Brings its platforms closer together, from the manager's own intervals at 0 to its closest spacing at 1.
    /// </param>
    public void GetStarted(float pace, float closeness)
    {
        float haste = Chance.Fraction();
        float speed = Maths.Mix(manager.minSpeedOfPlane, manager.maxSpeedOfPlane, haste);
        float interval = Maths.Mix(manager.maxPlaneSpawningInterval, manager.minPlaneSpawningInterval, haste);
        planeSpeed = pace * speed;
        waitTime = Maths.Mix(speed * interval, GameJumpManager.ClosestSpacing, closeness) / planeSpeed;
        Start(Spawn());
    }

    public void SpawnNewPlane(Vector3 position)
    {
        var plane = TakeFreePlane() ?? Chance.Pick(manager.planes).Spawn(position).Get<PlaneController>();
        plane.Owner.Reparent(Owner);
        (plane.Transform.Position, plane.dir, plane.speed) = (position, planeMoveDirection, planeSpeed);
        plane.Owner.IsActive = true;
        plane.GetStarted();
        Tween.Scale(plane.Owner.Scaled(0.01f).Transform, 1, GrowSeconds).Eased(Ease.OutBack);
    }

    PlaneController? TakeFreePlane()
    {
        if (manager.freePlanes.Count == 0)
            return null;

        var plane = Chance.Pick(manager.freePlanes);
        manager.freePlanes.Remove(plane);
        return plane;
    }

    IEnumerable<Wait> Spawn()
    {
        for (int place = 1; place <= initialPlanes; place++)
            SpawnNewPlane(Transform.Position + planeMoveDirection * (planeSpeed * waitTime * place));

        while (true)
        {
            SpawnNewPlane(Transform.Position);
            for (float waited = 0; waited < waitTime; waited += manager.freezeAllMovement ? 0 : Time.Delta)
                yield return Wait.Frame;
        }
    }
}
