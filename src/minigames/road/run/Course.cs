/*
 * Lays lanes one after another along +x, each picked at random by weight. Begin has to run first,
 * for it expands the weights into the lists that CreateLane and Drop pick from, and lays the
 * opening stretch. After that RCGGameController calls KeepAheadOf each frame to add lanes as the
 * camera moves on. The count of lanes and the next position carry the progress between calls.
 */
using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Lays out lanes and their pick-ups along +x, ahead of the camera, up to the finish.</summary>
public sealed class Course
{
    Lane[] lanesList = [];
    Template[] objectDropList = [];
    /// <summary>
    /// Starts at -1 so that the first drop in sequence takes index 0.
    /// </summary>
    int currentDrop = -1;

    public required IReadOnlyList<Lane> lanes { get; set; }

    public required IReadOnlyList<ObjectDrop> objectDrops { get; set; }

    /// <summary>Without one the run is endless.</summary>
    public Template? victoryLane { get; set; }

    public int lanesToVictory { get; set; }

    public bool dropInSequence { get; set; } = true;

    /// <summary>How far to the side a pick-up may lie.</summary>
    public int objectDropOffset { get; set; } = 4;

    /// <summary>The lanes laid at the start, and then how far they reach ahead of the camera.</summary>
    public int precreateLanes { get; init; } = 20;

    public float nextLanePosition { get; set; } = 1;

    public int lanesCreated { get; private set; }

    /// <summary>
    /// The count may equal lanesToVictory, since the finish comes on top of the ordinary lanes:
    /// with 10, the eleventh is the finish, which raises the count to 11 and stops the course.
    /// </summary>
    bool HasMore =>
        lanesList.Length > 0 && (victoryLane is null || (lanesToVictory > 0 && lanesToVictory >= lanesCreated));

    public void Begin()
    {
        // Each lane is repeated laneChance times, so weights of 3 and 1 give four entries, three
        // of them the first lane. A weight of 0 leaves a lane out.
        lanesList = [.. lanes.SelectMany(lane => Enumerable.Repeat(lane, lane.laneChance))];
        objectDropList = [.. objectDrops.SelectMany(drop => Enumerable.Repeat(drop.droppedObject, drop.dropChance))];
        for (int lane = 0; lane < precreateLanes && HasMore; lane++)
            CreateLane();

        if (victoryLane is not null && lanesToVictory <= 0)
            Log.Warning(
                "If you want the victory lane to appear you must set the number of lanes to victory higher than 0");
        if (victoryLane is null && lanesToVictory > 0)
            Log.Warning(
                "You must assign a victory lane which will appear after you passed the number of lanes to victory");
    }

    public void KeepAheadOf(float cameraX)
    {
        // Adds one lane at most per call, so a larger gap is closed over several frames.
        if (nextLanePosition - cameraX < precreateLanes && HasMore)
            CreateLane();
    }

    public void CreateLane()
    {
        var place = new Vector3(nextLanePosition, 0, 0);
        bool isFinish = lanesToVictory > 0 && lanesCreated >= lanesToVictory;
        lanesCreated++;
        if (isFinish && victoryLane is not null)
        {
            // The finish takes no pick-up and leaves nextLanePosition as it is, for nothing is
            // laid behind it.
            victoryLane.Spawn(place);
            return;
        }

        var lane = Chance.Pick(lanesList);
        Pool.Take(lane.laneObject, place);
        // The check for an empty list keeps Drop from dividing by zero when it wraps the index.
        if (Chance.Of(lane.itemChance) && objectDropList.Length > 0)
            Drop(place);
        nextLanePosition += lane.laneWidth;
    }

    void Drop(Vector3 lanePlace)
    {
        int kinds = objectDropList.Length;
        // In sequence, the repeats made in Begin come out in a row: a drop with a dropChance of 3
        // appears three times before the next kind.
        currentDrop = dropInSequence ? (currentDrop + 1) % kinds : Chance.Between(0, kinds);
        int side = Chance.Between(-objectDropOffset, objectDropOffset);
        Pool.Take(objectDropList[currentDrop], lanePlace with { Z = side });
    }
}
