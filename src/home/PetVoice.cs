using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Home;

/// <summary>The talk-back of the pet that is shown, which panels hush while they are open.</summary>
static class PetVoice
{
    /// <summary>Until <see cref="Resume"/>, or until the pet goes back to listening by itself.</summary>
    public static void Pause() => Set(RepeatStates.Pause);

    public static void Resume() => Set(RepeatStates.Idle);

    /// <summary>Until <see cref="Restart"/>, whatever else happens.</summary>
    public static void Stop() => Set(RepeatStates.Stop);

    public static void Restart() => Set(RepeatStates.Restart);

    static void Set(RepeatStates state) => HomeRooms.Pet?.repeatSet.currentState = state;
}
