using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>The families of bubble codes.</summary>
public static class BubbleTypes
{
    public const int Colours = 8;

    /// <summary>Chance hands out only the first so many colours.</summary>
    const int CommonColours = 6;

    public static Bubble.Type RandomCommonColour() => Pink + Chance.Between(0, CommonColours);

    /// <summary>Any colour but the last.</summary>
    public static Bubble.Type GetRandomColor() => Pink + Chance.Between(0, Colours - 1);

    public static Bubble.Type GetRandomColorOtherThan(Bubble.Type excluded) =>
        GetRandomColor() is var colour && colour != excluded ? colour : GetRandomColorOtherThan(excluded);

    static bool IsAmongEight(Bubble.Type type, Bubble.Type first) => type >= first && type < first + Colours;

    extension(Bubble.Type type)
    {
        public bool IsKnown => Enum.IsDefined(type) || type.Colour != None;

        public bool IsColour => IsAmongEight(type, Pink);

        public bool IsCovered => IsAmongEight(type, FirstCovered);

        public bool IsClouded => IsAmongEight(type, FirstClouded);

        public bool IsHinge => IsAmongEight(type, FirstHinge);

        /// <summary>The colour of a plain, covered, clouded or hinge bubble; none for any other.</summary>
        public Bubble.Type Colour =>
            type.IsColour ? type
            : type.IsCovered ? Pink + (type - FirstCovered)
            : type.IsClouded ? Pink + (type - FirstClouded)
            : type.IsHinge ? Pink + (type - FirstHinge)
            : None;

        /// <summary>The same colour under a cloud.</summary>
        public Bubble.Type Clouded => FirstClouded + (type.Colour - Pink);

        public bool IsBooster => type is >= CleanBall and <= LineShot;

        /// <summary>A booster that sticks to bouncers instead of glancing off them.</summary>
        public bool IsPiercing => type is CleanBall or DoubleBomb or LineShot;

        public bool IsBomb => type is RangeBomb or LineBomb;

        public bool IsColdEruption => type is >= ColdLeft and <= ColdUpRight;

        /// <summary>What a wheel or a disc turns about. No blast takes it.</summary>
        public bool IsHub => type is WheelHub or EnergyCore or BigMonster;

        public bool IsDropMonster => type is Monster or Tiger or Dragon;

        public bool IsMonster => type.IsDropMonster || type == BigMonster;

        public bool IsFriendPiece => type is >= MiddleFriend and <= MiddleFriendPart;

        public bool IsWindmill => type is Windmill or (>= WindmillBackwards and <= WindmillSlowBackwards);

        public bool IsScheme => type is Scheme or (>= SchemeUp and <= SchemeDownRight);

        public bool IsBouncerPiece => type is >= LeftBouncer and <= RightBouncerEnd;

        public bool IsTrackPiece => type is >= LeftTrackTop and <= RightTrackFoot;

        public bool IsLaser => type is >= LevelReceiver and <= LeaningEmitter;

        public bool IsCreatorPiece => type is >= CreatorLeft and <= CreatorRight;

        /// <summary>No shot sticks to it.</summary>
        public bool IsSlippery => type.IsWindmill || type.IsScheme || type == WindmillHub;

        /// <summary>A lesser piece of a larger thing, which vanishes instead of falling.</summary>
        public bool NeverFalls => type.IsCreatorPiece || type is WindmillHub or LeftBouncerEnd or RightBouncerEnd
            or LeftTrackTop or LeftTrackFoot or RightTrackTop or RightTrackFoot;
    }
}
