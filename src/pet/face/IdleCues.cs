namespace Prindle.Pet;

/// <summary>The sound with which a pet answers a cue of its idle clips.</summary>
public enum IdleVoice
{
    None,

    /// <summary>Its idle sound, with talk-back deafened first.</summary>
    Call,

    /// <summary>The same, but a talk-back that is paused or stopped stays so.</summary>
    PoliteCall,

    /// <summary>Its idle sound, with talk-back left as it is.</summary>
    Murmur,

    FirstOfList,
    SecondOfList,
}

/// <summary>What a pet does on a cue: a sound, a choice of its next fidget, both or neither.</summary>
/// <param name="FirstFidget">The lowest "IdleType" that it may choose; null chooses none.</param>
/// <param name="Voice">What it says first.</param>
public readonly record struct IdleAnswer(int? FirstFidget = null, IdleVoice Voice = IdleVoice.None);

/// <summary>How a kind of pet answers each numbered cue of its idle clips.</summary>
public sealed class IdleCues(IdleAnswer otherwise, params (int Cue, IdleAnswer Answer)[] special)
{
    public static IdleCues Usual { get; } = new(new(2));

    public static IdleCues Rabbit { get; } = new(new(1));

    public static IdleCues Puppy { get; } = new(new(2), (2, new(2, IdleVoice.Call)));

    public static IdleCues Dog { get; } = new(new(2), (1, Say(IdleVoice.PoliteCall)));

    public static IdleCues Dinosaur { get; } = new(default, (1, new(2)), (5, Say(IdleVoice.Call)));

    public static IdleCues Husky { get; } =
        new(default, (1, new(1)), (4, Say(IdleVoice.FirstOfList)), (7, Say(IdleVoice.SecondOfList)));

    public static IdleCues Basset { get; } = new(default,
        (1, new(1)), (4, Say(IdleVoice.FirstOfList)), (7, Say(IdleVoice.SecondOfList)), (10, Say(IdleVoice.Murmur)));

    public IdleAnswer this[int cue] =>
        Array.FindIndex(special, entry => entry.Cue == cue) is >= 0 and var index ? special[index].Answer : otherwise;

    static IdleAnswer Say(IdleVoice voice) => new(Voice: voice);
}
