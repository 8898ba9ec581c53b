using static Prindle.App.PlayerType;

namespace Prindle.Pet;

/// <summary>What a pet says when its head is tapped.</summary>
public enum HeadVoice { First, ByVariant, ByHappiness, LeftToListeners }

/// <summary>How a pet's eyes close when it is put to bed.</summary>
public enum SleepEyes { StayOpen, Lids, LidsOfBothHeads, LidsOfSomeBreeds, OwnComponent, SleepingStyle }

/// <summary>Everything in which the kinds of pet behave differently. The defaults are what most kinds do.</summary>
public sealed record PetRules
{
    static readonly PetRules Usual = new();
    static readonly PetRules WithLids = new() { NapsWithLids = true, SleepEyes = SleepEyes.Lids };

    static readonly PetRules Winged = new()
    {
        HeadVoice = HeadVoice.LeftToListeners,
        SleepEyes = SleepEyes.SleepingStyle,
        SleepsStanding = true,
        FliesIn = true,
    };

    static readonly PetRules ToyLover = new() { ActionsAreToys = true, StrokeEndsAtRelease = true };

    static readonly Dictionary<PlayerType, PetRules> ByKind = new()
    {
        [Monkey] = WithLids,
        [Puppy] = WithLids with { IdleCues = IdleCues.Puppy, Pants = true },
        [Chick] = Usual with { HasOutfits = true },
        [Mouse] = WithLids with { ReturnsAfterAction = false },
        [Dragon] = WithLids with { BlinksByScript = true },
        [Snake] = Usual,
        [Rabbit] = WithLids with { IdleCues = IdleCues.Rabbit },
        [Sheep] = WithLids,
        [Pig] = WithLids,
        [Pony] = WithLids,
        [Calf] = WithLids,
        [Tiger] = WithLids,
        [Cat] = new()
        {
            StrokeEndsAtRelease = true,
            HasTouchSoundSet = true,
            SeeksItsPrologue = true,
            HeadVoice = HeadVoice.ByHappiness,
            SleepEyes = SleepEyes.OwnComponent,
        },
        [PuppyAndChick] = new()
        {
            IsPair = true,
            CountsHeadTaps = false,
            HeadVoice = HeadVoice.ByVariant,
            SleepEyes = SleepEyes.LidsOfBothHeads,
            ShowsLidsInEveryRoom = true,
            IdleCues = IdleCues.Basset,
        },
        [HuskyDog] = WithLids with
        {
            IsPair = true,
            CountsHeadTaps = false,
            RestartsSameTouch = false,
            SleepEyes = SleepEyes.LidsOfBothHeads,
            ShowsLidsInEveryRoom = true,
            IdleCues = IdleCues.Husky,
        },
        [Dinosaur] = new() { CanBeStroked = false, IdleCues = IdleCues.Dinosaur },
        [Bird] = Winged,
        [Parrot] = Winged,
        [Dog] = ToyLover with
        {
            SleepEyes = SleepEyes.LidsOfSomeBreeds,
            ShowsLidsInEveryRoom = true,
            IdleCues = IdleCues.Dog,
        },
        [Basset] = WithLids with { ShowsLidsInEveryRoom = true, IdleCues = IdleCues.Basset },
        [PlayerType.Unicorn] = ToyLover with { SleepEyes = SleepEyes.SleepingStyle, WalksInOnFlag = true },
    };

    static readonly string[] BreedsWithLids = ["BullDog", "Cocker", "Malamute", "Sichu"];

    /// <summary>An action button only tells the room, whose toys and scripts then play it.</summary>
    public bool ActionsAreToys { get; init; }

    public bool ReturnsAfterAction { get; init; } = true;

    public bool CanBeStroked { get; init; } = true;

    public bool StrokeEndsAtRelease { get; init; }

    /// <summary>A quick series of head taps makes it see stars.</summary>
    public bool CountsHeadTaps { get; init; } = true;

    public bool RestartsSameTouch { get; init; } = true;

    /// <summary>Its touch sounds come from an <see cref="ITouchSoundSet"/>.</summary>
    public bool HasTouchSoundSet { get; init; }

    /// <summary>If nobody hears it enter, it starts the scene's <see cref="MoveCatPrologue"/> itself.</summary>
    public bool SeeksItsPrologue { get; init; }

    /// <summary>Its entrance walk lasts as long as <see cref="PetParameters.Prologue"/> is on.</summary>
    public bool WalksInOnFlag { get; init; }

    /// <summary>Its <see cref="Companion"/> lives with it, and has clothes of its own.</summary>
    public bool IsPair { get; init; }

    public bool FliesIn { get; init; }

    /// <summary>A tickle leaves it with its tongue out, by a <see cref="PlayerExpression"/>.</summary>
    public bool Pants { get; init; }

    /// <summary>A <see cref="RandomEye"/> blinks for it, more seldom than a face does by itself.</summary>
    public bool BlinksByScript { get; init; }

    /// <summary>Its coat is chosen from a <see cref="PlayerDressUp"/>, and not bought in the shop.</summary>
    public bool HasOutfits { get; init; }

    public HeadVoice HeadVoice { get; init; }

    /// <summary><see cref="PlayerAniController.EnterSleep"/> lowers its lids.</summary>
    public bool NapsWithLids { get; init; }

    public SleepEyes SleepEyes { get; init; }

    /// <summary>A <see cref="PlayerSleepControl"/> lowers its lids, and not only the bed.</summary>
    public bool ShowsLidsInEveryRoom { get; init; }

    /// <summary>Away from the bed, only its eyes show that it sleeps.</summary>
    public bool SleepsStanding { get; init; }

    public IdleCues IdleCues { get; init; } = IdleCues.Usual;

    public static PetRules Of(PlayerType kind) => ByKind[kind];

    /// <summary>Whether the model of that name shuts its eyes by lowering its lids.</summary>
    public bool SleepsWithLids(string modelName) => SleepEyes switch
    {
        SleepEyes.Lids or SleepEyes.LidsOfBothHeads => true,
        SleepEyes.LidsOfSomeBreeds => BreedsWithLids.Any(modelName.Contains),
        _ => false,
    };
}
