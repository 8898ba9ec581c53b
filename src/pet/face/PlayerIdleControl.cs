using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Pet;

/// <summary>Varies what an idle pet does, and gives its fidgets their sounds.</summary>
public sealed class PlayerIdleControl : Component
{
    public PlayerType CurrentType { get; init; } = PlayerType.Unicorn;

    public RepeatStateMachine? Repeat { get; init; }

    public required Performer PlayerAnimator { get; init; }

    public required SoundSource AudioSet { get; init; }

    public Sound? Idle2 { get; init; }

    public IReadOnlyList<Sound> IdleClip { get; init; } = [];

    /// <summary>How many fidgets it chooses from.</summary>
    public int IdleLength { get; init; } = 3;

    public void IdleCallBack(int IdleType)
    {
        var (firstFidget, voice) = PetRules.Of(CurrentType).IdleCues[IdleType];
        Say(voice);
        if (firstFidget is { } first)
            PlayerAnimator.Set(PetParameters.IdleType, first + Chance.Between(0, IdleLength));
    }

    /// <summary>Plays the idle sound, for a fidget that has one whatever the kind.</summary>
    public void IdleSound() => Say(IdleVoice.PoliteCall);

    void Say(IdleVoice voice)
    {
        bool isParked = Repeat?.currentState is RepeatStates.Pause or RepeatStates.Stop;
        if (voice == IdleVoice.Call || (voice == IdleVoice.PoliteCall && !isParked))
            Repeat?.currentState = RepeatStates.PlayAction;

        var clip = voice switch
        {
            IdleVoice.None => null,
            IdleVoice.FirstOfList => IdleClip.ElementAtOrDefault(0),
            IdleVoice.SecondOfList => IdleClip.ElementAtOrDefault(1),
            _ => Idle2,
        };
        if (clip is not null)
            AudioSet.Play(clip);
    }
}
