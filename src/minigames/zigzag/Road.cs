/*
 * Lays the boardwalk ahead of the car and destroys what lies far behind it. createSection lays
 * bends and straight runs in turn, each piece a step beyond nextRoadSection, which together with
 * roadDirection tells where the road has got to. Pieces, pick-ups and things on the water all join
 * one queue as they are laid, and TakeUpBehind empties it from the front.
 */
namespace Prindle.MiniGames.Zigzag;

/// <summary>A kind of pick-up, and its weight among the others.</summary>
public sealed record ItemDrop(Template droppedObject, int dropChance = 1);

/// <summary>The road from the origin on: a bend and a straight run in turn, along +x and along +z.</summary>
public sealed class Road
{
    public const float defaultRoadSize = 2, AlongZ = 0, AlongX = 90;

    const float detailsOffset = 4, itemDropOffset = 0.5f, DistanceKeptBehind = 26, RiseSeconds = 0.4f;

    readonly Queue<SceneObject> laid = new();
    float roadDirection = AlongZ;
    bool previousWasATurn;

    public required Template roadStraight { get; init; }

    public required Template roadTurn { get; init; }

    public required IReadOnlyList<ItemDrop> itemDrops { get; init; }

    public required IReadOnlyList<Template> groundDetails { get; init; }

    /// <summary>The fewest and the most pieces of a straight run.</summary>
    public (float Min, float Max) roadSectionLength { get; init; } = (0, 5);

    public int precreateRoads { get; init; } = 20;

    /// <summary>The middle of the last piece.</summary>
    public Vector3 nextRoadSection { get; private set; }

    /// <summary>The middle of the bend at the end of the start pier.</summary>
    public Vector3? FirstBend { get; private set; }

    /// <summary>
    /// Weights of 4 and 1 make a list of five entries, so that a pick gives the first kind four
    /// times in five.
    /// </summary>
    IReadOnlyList<Template> itemDropList =>
        field ??= [.. itemDrops.SelectMany(drop => Enumerable.Repeat(drop.droppedObject, drop.dropChance))];

    public void createSection(int sectionCount)
    {
        for (int section = 0; section < sectionCount; section++, previousWasATurn = !previousWasATurn)
        {
            if (previousWasATurn)
                LayStraight();
            else
                LayBend();
        }
    }

    public void TakeUpBehind(Vector3 vehicle)
    {
        // The road goes only along +x and +z, so x + z grows by 2 with every piece, and 26 keeps
        // about 13 pieces behind the car.
        while (laid.TryPeek(out var oldest) && Progress(vehicle - oldest.Transform.Position) > DistanceKeptBehind)
            laid.Dequeue().Destroy();

        static float Progress(Vector3 way) => way.X + way.Z;
    }

    void LayStraight()
    {
        // Drawn once for the run, so that its pick-ups stand in one line; beside is drawn anew for
        // each piece.
        float aside = Chance.Between(-itemDropOffset, itemDropOffset);
        float pieces = MathF.Round(Chance.Between(roadSectionLength.Min, roadSectionLength.Max));
        for (int piece = 0; piece < pieces; piece++)
        {
            var right = Extend(roadStraight, roadDirection).Transform.Right;
            float beside = Chance.Between(defaultRoadSize, defaultRoadSize + detailsOffset);
            Lay(Chance.Pick(itemDropList), nextRoadSection + aside * right);
            var onTheWater = nextRoadSection + Pond.Level * Vector3.UnitY;
            // Right is +x on a road along z but -z on one along x, so the sign changes to keep the
            // details on the camera's side.
            Lay(Chance.Pick(groundDetails), onTheWater + (roadDirection == AlongZ ? beside : -beside) * right);
        }
    }

    void LayBend()
    {
        // The bend still lies a step along the old direction, so roadDirection may change only
        // after this.
        Extend(roadTurn, heading: roadDirection == AlongZ ? 0 : 180);
        FirstBend ??= nextRoadSection;
        roadDirection = roadDirection == AlongZ ? AlongX : AlongZ;
    }

    SceneObject Extend(Template piece, float heading)
    {
        nextRoadSection += defaultRoadSize * (roadDirection == AlongZ ? Vector3.UnitZ : Vector3.UnitX);
        return Lay(piece, nextRoadSection).Turned(0, heading, 0);
    }

    SceneObject Lay(Template template, Vector3 place)
    {
        var thing = template.Spawn(place).Scaled(0.01f);
        // In real time, since the first pieces are laid just before the game pauses and sets the
        // time scale to 0.
        Tween.Scale(thing.Transform, 1, RiseSeconds).Eased(Ease.OutBack).InRealTime();
        laid.Enqueue(thing);
        return thing;
    }
}
