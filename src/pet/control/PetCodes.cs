namespace Prindle.Pet;

/// <summary>What <see cref="PlayerAniController.MoveComplete"/> reports. From 1 up it is an action's number.</summary>
public static class MoveCompleteCode
{
    public const int Entered = -1;

    /// <summary>The pet was sent walking, or picked up.</summary>
    public const int TakenAway = -2;

    public const int Stopped = -3;
}

public enum TouchType { None, Head, Belly, LeftFeet, RightFeet, TurnLeft, TurnRight, Head2, Belly2 }

public enum ListenCallCode { ListenStarted, ListenEnded, SpeakStarted, SpeakEnded }

public enum MoveCallCode { ActionPressed = -1, WalkStarted, BackOnIdleSpot }

/// <summary>The values of <see cref="PlayerAniController.SpeakerType"/>.</summary>
public static class Speakers
{
    public const int Default = 0, Pet = 1, Companion = 2;
}
