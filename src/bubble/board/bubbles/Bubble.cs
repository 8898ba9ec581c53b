namespace Prindle.Bubbles;

/// <summary>One bubble: on a board, in the shooter, in flight or falling.</summary>
public sealed class Bubble : Component
{
    const int SnowHits = 2, PerchCodes = 100;
    const float PerchRadius = 20;

    SceneObject? dress;

    /// <summary>
    /// The codes of the level files. Covered, clouded and hinge bubbles come in all eight colours, counted on from
    /// their first.
    /// </summary>
    public enum Type
    {
        None = 0,
        Pink = 1, Blue, Yellow, Green, Violet, Orange, Red, Aqua,
        CleanBall = 11, ColourBall, DoubleBomb, LineShot, WheelHub,
        FirstCovered = 21,
        Splash = 30, Pearl, Rainbow, Chameleon, RangeBomb, LineBomb, Filler, Ice, Snow, MoreShots, FewerShots,
        ColdLeft = 41, ColdRight, ColdCentre, ColdUpLeft, ColdUpRight,
        Stone = 46, Scheme, Windmill, WindmillHub,
        EnergyCore = 50, SmallAnimal, Shell, BigMonster, Monster,
        MiddleFriend = 55, BigFriend, BigFriendPart, MiddleFriendPart, Tiger, Dragon,
        FirstClouded = 61,
        LeftBouncer = 69, LeftBouncerEnd, RightBouncer, RightBouncerEnd,
        LeftTrackTop = 73, LeftTrackSource, LeftTrackFoot, RightTrackTop, RightTrackSource, RightTrackFoot,
        Anchor = 80, FirstHinge,
        LevelReceiver = 91, LevelEmitter, RisingReceiver, RisingEmitter, LeaningReceiver, LeaningEmitter,
        CreatorLeft = 97, Creator, CreatorRight,
        WindmillBackwards = 201, WindmillFast, WindmillFastBackwards, WindmillSlow, WindmillSlowBackwards,
        SchemeUp = 206, SchemeUpRight, SchemeDownRight,
    }

    public required Level Level { get; init; }

    public required SpriteView render { get; init; }

    /// <summary>Setting this leaves the look as it is; <see cref="Become"/> changes both.</summary>
    public Type type { get; set; }

    /// <summary>Its cell on the board that it is on, or was on last.</summary>
    public Index Cell { get; private set; }

    /// <summary>The hits that it still takes: two for whole snow, otherwise one.</summary>
    public int current_level { get; set; }

    /// <summary>Its effect has gone off, or it has been counted; neither happens twice.</summary>
    public bool isRanged { get; set; }

    /// <summary>A pot or a peg has paid for this monster.</summary>
    public bool isColliderRanged { get; set; }

    /// <summary>The cloud that rides on it.</summary>
    public cloudMoveControl? moveColudCh { get; set; }

    public Vector3 Position => Transform.Position;

    /// <summary>The type that a code of a level's grid stands for: 101 to 200 mark perches of another type.</summary>
    public static Type CharToType(int code) =>
        (Type)(code is > PerchCodes and <= 2 * PerchCodes ? code % PerchCodes : code);

    public void SetGrid(Index cell) => Cell = cell;

    /// <summary>Takes a type with its look and its working parts, in place of those it had.</summary>
    public void Become(Type newType)
    {
        type = newType;
        current_level = type == Type.Snow ? SnowHits : 1;
        render.Sprite = BubbleArt.getBubbleSprite(type);
        dress?.Destroy();
        dress = BubbleDress.For(this);
        if (dress is not null)
            Owner.Add(dress);
    }

    /// <summary>Sets the latch, and says whether it was still open.</summary>
    public bool Claim() => !isRanged && (isRanged = true);

    /// <summary>Makes it solid for monsters to sit on.</summary>
    public void BecomePerch()
    {
        Owner.Layer = BoardLayers.Perch;
        Owner.Add(new HitCircle(PerchRadius));
    }

    /// <summary>Lets the cloud that rides on it, if any, fade away.</summary>
    public void LoseCloud()
    {
        moveColudCh.IfAlive()?.DestroySelf(Level);
        moveColudCh = null;
    }

    /// <summary>Swells and bursts after a delay.</summary>
    public void BeginRemove(float delay, Sound sound, float pitch = 1)
    {
        const float SwellSeconds = 0.1f, Swell = 1.25f;
        Owner.Find<HitCircle>()?.Remove();
        Tween.Scale(Transform, Swell, SwellSeconds).After(Math.Max(0, delay - SwellSeconds));
        After(delay, () => RemoveSelf(sound, pitch));
    }

    /// <summary>Goes at once, with a burst or without a trace.</summary>
    public void RemoveForDespawn(bool play)
    {
        if (play)
            RemoveSelf(BubbleSounds.boom0, pitch: 1);
        else
            Owner.Destroy();
    }

    /// <summary>Leaves its board and falls, without the parts that worked on shots.</summary>
    public void Fall()
    {
        if (!IsAlive || Owner.Find<FallEffect>() is not null)
            return;

        LoseCloud();
        foreach (var part in Owner.FindAllBelow<BoardPiece>())
            part.Retire();
        if (type is Type.BigFriendPart or Type.MiddleFriendPart)
            render.Sprite = BubbleArt.Soap;
        Owner.Add(FallEffect.Dropped(this));
    }

    /// <summary>Is thrown into the air after a delay, as the shots left over at a win are.</summary>
    public void ShooterBall(float wait) => After(wait, () =>
    {
        AudioBubble.PlaySound(BubbleSounds.bubble_hit3);
        Owner.Add(FallEffect.Thrown(this));
    });

    /// <summary>Draws it, with all its parts, at a depth.</summary>
    public void DrawAt(int depth)
    {
        int lift = depth - render.SortingOrder;
        foreach (var view in Owner.FindAllBelow<WorldView>())
            view.SortingOrder += lift;
    }

    void RemoveSelf(Sound sound, float pitch)
    {
        BoardEffects.AddBullBoomEffect(type, Position);
        AudioBubble.PlaySound(sound, pitch);
        Owner.Destroy();
    }
}
