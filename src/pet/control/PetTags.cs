namespace Prindle.Pet;

/// <summary>The tags of a pet's states. A state that shows a need is tagged with its trigger's name.</summary>
public static class PetTags
{
    public const string Idle = "Idle", Talk = "Talk", Listen = "Listen", EnterGame = "EnterGame";

    /// <summary>It takes no notice of taps: an action, or sleep.</summary>
    public const string BigAction = "BigAction";

    /// <summary>It answers a touch.</summary>
    public const string PartsAni = "PartsAni";

    public const string Moving = "Moving";

    /// <summary>It answers a toy, food or water.</summary>
    public const string Busy = "Busy";
}
