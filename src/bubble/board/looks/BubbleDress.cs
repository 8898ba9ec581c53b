/*
 * Maps a bubble's type to the scene object that is laid over its ball, or to null when the ball is
 * enough. For picks the builder, and each builder joins pictures with the component that makes the
 * part work, handing that component the bubble it belongs to. Parts that point somewhere are drawn
 * along one axis and turned as a whole, so picture and behaviour share the same angle. The result
 * is not attached to the bubble here; that is left to the caller.
 */
using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>Builds what a special bubble has besides its ball: covers, creatures and the parts that work.</summary>
static class BubbleDress
{
    const float ThornLength = 63, PodWidth = 28, MiddleSoap = 100, BigSoap = 140;
    const float SlowBlades = 60, Blades = 120, FastBlades = 240;

    /// <summary>
    /// The first match wins: a covered bubble gets the cover alone, even if its type would also
    /// match a later arm.
    /// </summary>
    public static SceneObject? For(Bubble bubble) => bubble.type switch
    {
        { IsCovered: true } => Picture("cover"),
        { IsHinge: true } => Picture("hinge"),
        { IsMonster: true } => MonsterOf(bubble),
        SmallAnimal => Captive(bubble.type, soapWidth: null),
        MiddleFriend => Captive(bubble.type, MiddleSoap),
        BigFriend => Captive(bubble.type, BigSoap),
        LeftBouncer => Cushion(bubble, -60),
        RightBouncer => Cushion(bubble, -120),
        Scheme => Thorns(bubble, -90),
        SchemeUp => Thorns(bubble, 90),
        SchemeUpRight => Thorns(bubble, 30),
        SchemeDownRight => Thorns(bubble, -30),
        Windmill => Propeller(bubble, -Blades),
        WindmillBackwards => Propeller(bubble, Blades),
        WindmillFast => Propeller(bubble, -FastBlades),
        WindmillFastBackwards => Propeller(bubble, FastBlades),
        WindmillSlow => Propeller(bubble, -SlowBlades),
        WindmillSlowBackwards => Propeller(bubble, SlowBlades),
        LevelReceiver => Beam(bubble, 0),
        RisingReceiver => Beam(bubble, 60),
        LeaningReceiver => Beam(bubble, 120),
        LeftTrackSource => Track(bubble, isLeft: true),
        RightTrackSource => Track(bubble, isLeft: false),
        Creator => Flower(bubble),
        _ => null,
    };

    static SceneObject Picture(string part) => new(part) { View(part) };

    /// <summary>
    /// The pivot is the point of the picture that sits on the object's origin and about which it
    /// turns. At 0.5 that is the middle; at 0 the picture starts at the origin and reaches
    /// outwards, as the beam does.
    /// </summary>
    static SpriteView View(string part, float pivotX = 0.5f) =>
        new(BubbleArt.Part(part)) { SortingOrder = Depths.Dress, Pivot = new Vector2(pivotX, 0.5f) };

    static SceneObject Captive(Bubble.Type type, float? soapWidth)
    {
        // Rescues reads the same offset when it frees the animal, so the flying picture starts
        // where the captive sat. Soap and animal move together, because the offset is applied to
        // their parent.
        var (animal, offset) = BubbleArt.AnimalIn(type);
        return new SceneObject("Captive")
        {
            BoardScenery.Picture("Soap", BubbleArt.Soap, Depths.Board, soapWidth),
            BoardScenery.Picture("Animal", animal, Depths.Dress),
        }.At(offset);
    }

    static SceneObject MonsterOf(Bubble bubble)
    {
        string body = bubble.type switch
        {
            BigMonster => "big-monster",
            Tiger => "tiger",
            Dragon => "dragon",
            _ => "monster",
        };
        // One order above the body, so that the face is not hidden by it. The animator is given
        // this very view, which must also be the one added to the scene below, or its changes
        // would not be seen.
        var face = new SpriteView(BubbleArt.FaceOf(MonsterMood.Idle)) { SortingOrder = Depths.Dress + 1 };
        MonsterAnimator animator = bubble.type == BigMonster
            ? new BigMonsterAnimMashineController(bubble, face)
            : new MonsterAnimMashineController(bubble, face);
        return new SceneObject("monsterAC")
        {
            BoardScenery.Picture("Body", BubbleArt.Creature(body), Depths.Dress),
            new SceneObject("Face") { face },
            animator,
        };
    }

    static SceneObject Cushion(Bubble bubble, float degrees) =>
        new SceneObject("Cushion") { View("cushion", pivotX: 0.75f), new BounceControl(bubble) }.Turned(0, 0, degrees);

    /// <summary>
    /// Angles run anticlockwise from the right, so 90 points up and -30 down to the right. The
    /// pivot near the picture's left end keeps the root of the thorns at the bubble.
    /// </summary>
    static SceneObject Thorns(Bubble bubble, float degrees) =>
        new SceneObject("Thorns") { View("thorns", pivotX: 0.07f), new ShcemeCollider(bubble, ThornLength) }
            .Turned(0, 0, degrees);

    static SceneObject Propeller(Bubble bubble, float degreesPerSecond) =>
        new("Blades") { View("blades"), new WindmillControl(bubble, degreesPerSecond) };

    static SceneObject Beam(Bubble receiver, float degrees) =>
        new SceneObject("schemeLight") { View("beam", pivotX: 0), new LaserBeam(receiver) }.Turned(0, 0, degrees);

    static SceneObject Track(Bubble source, bool isLeft)
    {
        var pipe = View("track");
        // One picture serves both sides; the control gets isLeft as well, since flipping the view
        // changes only how it is drawn.
        pipe.FlipX = !isLeft;
        return new SceneObject("EnergyCon") { pipe, new EnergyMoveControl(source, isLeft) };
    }

    static SceneObject Flower(Bubble bubble)
    {
        var head = Picture("flower");
        const float Reach = BubbleArt.ToTriangleCentre;
        // Three points around the flower's middle, each 24.25 units away: one straight below, and
        // two at 21 to the side and 12.12 up.
        Vector3[] places = [new(0, -Reach, 0), new(G.radius, Reach / 2, 0), new(-G.radius, Reach / 2, 0)];
        var bomb = BubbleArt.getBubbleSprite(RangeBomb)!;
        // This query is lazy: the pods are made and added to the head only when it is spread into
        // the control's list below. Going through it a second time would add three more. They
        // start at scale 0, so they are unseen until something enlarges them.
        var pods = places.Select(place =>
            head.Add(BoardScenery.Picture("Pod", bomb, Depths.Dress + 1, PodWidth).At(place).Scaled(0)).Transform);
        // Shifted down by 24.25 because the bubble is the top cell of a triangle of three and the
        // flower belongs in its middle.
        return new SceneObject("Creator") { head, new CreateBombControl(bubble, head.Transform, [.. pods]) }
            .At(0, -Reach);
    }
}
