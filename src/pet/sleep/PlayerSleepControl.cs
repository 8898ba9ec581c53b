namespace Prindle.Pet;

/// <summary>Shows on a model, whenever it appears, whether the pet is asleep.</summary>
public sealed class PlayerSleepControl : Component
{
    const float SlowStartSeconds = 0.5f;

    public PlayerType PlayerType { get; init; } = PlayerType.Unicorn;

    public required Performer playerAni { get; init; }

    public PetFace? EyeRender { get; init; }

    /// <summary>The state in which it appeared.</summary>
    public bool IsSleep { get; private set; }

    public void SetState() => playerAni.Set(PetParameters.Sleep, PlayerPrefsKey.PlayerIsSleep);

    /// <summary>Gives it sleeping eyes, or those that the player chose.</summary>
    public void SetRenderState() => EyeRender?.WearEyes(
        PlayerPrefsKey.PlayerIsSleep ? Wardrobe.SleepingEyesPath : Settings.GetString(DressSelectionKeys.PlayerEye));

    protected override void OnEnabled()
    {
        var rules = PetRules.Of(PlayerType);
        IsSleep = PlayerPrefsKey.PlayerIsSleep;
        EyeRender?.Blinks = !IsSleep;
        CancelTimers();
        if (rules.SleepsStanding)
            SetRenderState();
        else if (playerAni.IsRunning)
            SetState();
        else
            After(SlowStartSeconds, SetState);

        // Eyes that were chosen since it fell asleep have just been put on, wide open.
        if (IsSleep && rules.SleepEyes == SleepEyes.SleepingStyle)
            SetRenderState();

        if (rules.ShowsLidsInEveryRoom && rules.SleepsWithLids(playerAni.Owner.Name))
            EyeRender?.CloseLids(IsSleep);
    }
}
