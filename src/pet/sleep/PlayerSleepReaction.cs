namespace Prindle.Pet;

/// <summary>Puts the pet to bed or wakes it. The saved flag changes first, and the bedroom follows it.</summary>
public sealed class PlayerSleepReaction : DelayedReaction
{
    /// <summary>The bedroom has been made to show that the pet is asleep, or awake.</summary>
    public event Action<bool>? Shown;

    public PlayerType CurrentType { get; init; } = PlayerType.Unicorn;

    public Performer? PlayerAni { get; set; }

    /// <summary>For a pet with two heads.</summary>
    public Performer? PlayerAni2 { get; set; }

    public PetFace? skinnedmeshrender { get; set; }

    public PetFace? skinnedmeshrender2 { get; set; }

    public SoundSource? audiosource { get; set; }

    /// <summary>The darkened background, shown while it sleeps.</summary>
    public SceneObject? hidebg { get; set; }

    public SceneObject? zzzz { get; set; }

    /// <summary>Played at every toggle.</summary>
    public Sound? _clip { get; init; } = Sound.Named("pet/toggle");

    /// <summary>Played in its place when the pet falls asleep.</summary>
    public Sound? _clipsleep { get; init; } = Sound.Named("pet/sleep");

    PetRules Rules => PetRules.Of(CurrentType);

    public override void Init()
    {
        audiosource ??= Scene.Find<SoundSource>();
        base.Init();
    }

    /// <summary>Shows the saved state.</summary>
    public void PlayerSleepChange()
    {
        bool isAsleep = PlayerPrefsKey.PlayerIsSleep = PlayerPrefsKey.GetStatePLayerIsSleepData();
        skinnedmeshrender?.Blinks = !isAsleep;
        skinnedmeshrender2?.Blinks = !isAsleep;
        PlayerAni?.Set(PetParameters.Sleep, isAsleep);
        if (Rules.SleepEyes == SleepEyes.LidsOfBothHeads)
            PlayerAni2?.Set(PetParameters.Sleep, isAsleep);

        CloseEyes(isAsleep);
        hidebg?.IsActive = isAsleep;
        zzzz?.IsActive = isAsleep;
        if (isAsleep)
            Play(_clipsleep);
        Shown?.Invoke(isAsleep);
    }

    protected override void SpecificInit() => PlayerSleepChange();

    protected override void ImmediateReaction()
    {
        PlayerPrefsKey.SetStatePLayerIsSleepData(!PlayerPrefsKey.GetStatePLayerIsSleepData());
        PlayerStateManager.instance?.ChangePlayerIsSleep();
        Play(_clip);
        PlayerSleepChange();
    }

    void CloseEyes(bool closed)
    {
        if (skinnedmeshrender is null)
            return;

        if (Rules.SleepsWithLids(PlayerAni?.Owner.Name ?? ""))
            skinnedmeshrender.CloseLids(closed);

        if (Rules.SleepEyes == SleepEyes.LidsOfBothHeads)
            skinnedmeshrender2?.CloseLids(closed);
        else if (Rules.SleepEyes == SleepEyes.OwnComponent)
            Scene.Find<IOwnSleepLook>()?.SetState();
        else if (Rules.SleepEyes == SleepEyes.SleepingStyle)
            (PlayerAni?.Owner.Find<PlayerSleepControl>() ?? Scene.Find<PlayerSleepControl>())?.SetRenderState();
    }

    void Play(Sound? clip)
    {
        if (clip is not null)
            audiosource?.Play(clip);
    }
}
