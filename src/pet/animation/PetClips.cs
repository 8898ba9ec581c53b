namespace Prindle.Pet;

/// <summary>The library of clips. They are shared: to add events to one, build a new clip <c>With</c> it.</summary>
public static class PetClips
{
    /// <summary>A clip event: a foot comes down.</summary>
    public const string StepEvent = "Step";

    /// <summary>A clip event: the whole pet comes down.</summary>
    public const string LandEvent = "Land";

    /// <summary>A clip event: the moment that the clip is about, such as the kick, the bite or the sneeze.</summary>
    public const string PeakEvent = "Peak";

    static readonly Dictionary<PetClip, Clip> Library = new[]
        {
            IdleClips.All(), GaitClips.All(), TouchClips.All(), MoodClips.All(), CareClips.All(), PlayClips.All(),
            ShowClips.All(),
        }
        .SelectMany(group => group)
        .ToDictionary(clip => Enum.Parse<PetClip>(clip.Name));

    /// <summary>A state for each clip, starting at idle. Loops go on; the others lead on when they end.</summary>
    public static StateChart Chart { get; } = [.. Enum.GetValues<PetClip>().Select(StateOf)];

    static ClipState StateOf(PetClip name)
    {
        var next = name switch
        {
            PetClip.LieDown => PetClip.Sleep,
            PetClip.Fall => PetClip.Fallen,
            _ => PetClip.Idle,
        };
        return name.Clip.Loops ? new ClipState(name.Clip) : new ClipState(name.Clip).Then(next.ToString());
    }

    extension(PetClip name)
    {
        public Clip Clip => Library[name];
    }
}
