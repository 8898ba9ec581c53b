namespace Prindle.Pet;

/// <summary>
/// Every animation of a pet, all played on the spot. <c>PetClip.Walk.Clip</c> is the clip, whose name is the member's.
/// Left and right are the pet's own.
/// </summary>
public enum PetClip
{
    // At rest. Idle, Listen and Talk loop.
    Idle, LookAround, Stretch, ChaseTail, Sneeze, PawGround, Flutter, Wave, Listen, Talk,

    // On the move. Walk to Fly loop.
    Walk, Trot, Run, Hop, Swim, Fly, Jump, Land, TurnLeft, TurnRight,

    // Touched. Dizzy, Stroked, Dangle and Fallen loop.
    HeadPoked, BellyPoked, LeftFootPoked, RightFootPoked, PunchedLeft, PunchedRight,
    Dizzy, Stroked, Dangle, Fall, Fallen, GetUp,

    // Moods. Sulk, NeedToilet, Sit and Sleep loop.
    Hungry, Sleepy, Unhappy, Sulk, Angry, Happy, NeedToilet, Sit, LieDown, Sleep, WakeUp,

    // Being looked after. OpenMouth, Bathe and Gnaw loop.
    OpenMouth, Chew, Refuse, Full, Bathe, ShakeDry, Gnaw,

    // At play. The dances loop.
    Kick, Header, PickUp, Win, Miss, Bow, DanceSway, DanceDisco, DanceTwirl,

    // Showing off.
    Backflip, RearUp, Soar, RollOver, Magic, Handstand,
}
