namespace Prindle.Pet;

/// <summary>What steers a pet's <see cref="PetChart"/>.</summary>
public static class PetParameters
{
    // Flags.
    public const string Slip = "Slip", Speak = "Speak", Listen = "Listen", Prologue = "Prologue", Sleep = "Sleep";
    public const string Drag = "Drag", Dropped = "Dropped", Run = "Run", Trot = "Trot", Walk = "Walk";
    public const string Pee = "Pee", Bathe = "Bathe";

    // Numbers.
    public const string TouchType = "TouchType", ActionType = "ActionType", IdleType = "IdleType";

    /// <summary>From 0 to 1: how far a speaking pet's mouth rests, between words.</summary>
    public const string Quiet = "Quiet";

    // Triggers.
    public const string EnterTouch = "EnterTouch", EnterAction = "EnterAction", EnterIdle = "EnterIdle";
    public const string EnterGame = "EnterGame", Head = "Head", PunchR = "PunchR";
    public const string UnHappy = "UnHappy", Hungry = "Hungry", Sleepy = "Sleepy";

    // Triggers of the table and the bath.
    public const string Open = "Open", CloseNull = "CloseNull", CloseEat = "CloseEat", Full = "Full";
    public const string Refuse = "Refuse", ShakeDry = "ShakeDry";

    // Triggers of the toys.
    public const string HitBall = "HitBall", Jump = "Jump", Happy = "Happy", Angry = "Angry", Bows = "Bows";
    public const string EatBone = "EatBone", EatBone2 = "EatBone2";
}
