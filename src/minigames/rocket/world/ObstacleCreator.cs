/*
 * Lays ten rows of walls, enemies and pick-ups for each accepted SpawnBlock call and keeps every
 * object in previous, so that those behind or around a crash can be destroyed later. SpawnRow
 * widens the choice of enemies as the rows go by. Blocks must come in rising order, and steps of
 * ten leave neither gaps nor doubled rows.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>Builds the sky ahead of the rocket, a row to each unit of height, and clears it away behind.</summary>
public sealed class ObstacleCreator : Component
{
    public const int wallPosition = 16;

    const int rowIndexToSpawnEnemies = 30, rowIndexToSpawnNewEnemies = 80, obstacleSpawnBuffer = 10;
    const int RowsKept = 20, ClearedRadius = 10;

    static readonly int[] rowIndexesForNewEnemies = [120, 180, 220, 340];

    /// <summary>How far from the middle each slot's pick-up may lie.</summary>
    static readonly int[] PowerUpSpreads = [5, 10, 8];

    readonly List<SceneObject> previous = [];
    int maxAvailable, lastSpawnedBlock = -1;

    /// <summary>The wall block, then the enemies in the order in which they come.</summary>
    public required IReadOnlyList<Template> obstacles { get; init; }

    public required IReadOnlyList<Template> powerUps { get; init; }

    public required IReadOnlyList<float> powerUpsProbabilities { get; init; }

    Template Wall => obstacles[0];

    public void SpawnBlock(int index)
    {
        if (index <= lastSpawnedBlock)
            return;

        // For index 40, all at height 20 or below goes and a wall floor is laid at 20. Clearing
        // comes first, or it would take the new floor too.
        int floor = index - RowsKept;
        DestroyWhere(position => position.Y <= floor);
        for (int x = 1 - wallPosition; floor > 0 && x < wallPosition - 1; x++)
            Place(Wall, x, floor, Owner);
        for (int row = index; row < index + obstacleSpawnBuffer; row++)
            SpawnRow(row);
        lastSpawnedBlock = index;
    }

    /// <summary>Makes room for a rocket that flies on after a crash.</summary>
    public void DestroyObstaclesAt(Vector3 centre) =>
        DestroyWhere(position => Vector3.Distance(position, centre) < ClearedRadius);

    void SpawnRow(int row)
    {
        SpawnEnemy(row, maxAvailable);
        SpawnLateral(row);
        // Rows up to 30 draw once, 31 to 79 twice and later ones three times. This draw takes only
        // obstacles[0].
        if (row > rowIndexToSpawnEnemies)
            SpawnEnemy(row, maxEnemy: 0);
        if (row >= rowIndexToSpawnNewEnemies)
            SpawnEnemy(row, maxAvailable);
        SpawnPowerUps(row);
        // Only an exact match counts, so a skipped row raises nothing. Row 120 gives step 0 and
        // sets maxAvailable to 1, which serves from row 121.
        if (Array.IndexOf(rowIndexesForNewEnemies, row) is >= 0 and var step)
            maxAvailable = step + 1;
    }

    void SpawnEnemy(int height, int maxEnemy) => Place(
        obstacles[Chance.Between(0, maxEnemy)], Chance.Between(1 - wallPosition, wallPosition - 1), height, Owner);

    void SpawnLateral(int height)
    {
        Place(Wall, -wallPosition, height, Owner);
        Place(Wall, wallPosition, height, Owner);
    }

    void SpawnPowerUps(int height)
    {
        // The slot indexes three lists, so powerUps must not outnumber the probabilities or the
        // spreads.
        for (int slot = 0; slot < powerUps.Count; slot++)
        {
            if (Chance.Of(powerUpsProbabilities[slot]))
                Place(powerUps[slot], Chance.Between(-PowerUpSpreads[slot], PowerUpSpreads[slot]), height, null);
        }
    }

    void Place(Template template, int x, int height, SceneObject? parent) =>
        previous.Add(template.Spawn(new Vector3(x, height, 0), parent));

    void DestroyWhere(Func<Vector3, bool> isDue)
    {
        foreach (var thing in previous)
        {
            // A collected pick-up has already destroyed itself, so life is checked before
            // position.
            if (thing.IsAlive && isDue(thing.Transform.Position))
                thing.Destroy();
        }

        previous.RemoveAll(static thing => !thing.IsAlive);
    }
}
