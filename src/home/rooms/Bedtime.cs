namespace Prindle.Home;

/// <summary>When the pet falls asleep it hops into its bed, the lights go down and the camera comes close.</summary>
sealed class Bedtime : Component
{
    const float HopHeight = 1.1f, HopSeconds = 0.6f, DimSeconds = 0.8f;

    /// <summary>Dusk rather than night: no child should lose sight of the pet.</summary>
    const float Darkest = 0.75f;

    const float NightLightStrength = 0.65f;

    float darkness;
    bool isInBed;

    /// <summary>Its object holds the pet and all its spots, which move to the bed together.</summary>
    public required PlayerSleepReaction Sleep { get; init; }

    public required RoomView View { get; init; }

    /// <summary>Keeps the sleeper warm-coloured in the dark.</summary>
    public required PointLight NightLight { get; init; }

    public required Vector3 FromRugToBed { get; init; }

    public static Bedtime For(RoomSet bedroom) => new()
    {
        Sleep = bedroom.Root.FindBelow<PlayerSleepReaction>()!,
        View = bedroom.Scenery.Get<RoomView>(),
        NightLight = bedroom.Scenery.Child("NightLight").Get<PointLight>(),
        FromRugToBed = bedroom.Spots.Bed!.Value.Position - bedroom.Spots.Idle.Position,
    };

    protected override void OnCreated() => Sleep.Shown += Show;

    void Show(bool isAsleep)
    {
        if (isAsleep == isInBed)
            return;

        isInBed = isAsleep;
        Tween.StopAll(Owner);
        Tween.StopAll(Sleep.Transform);
        Tween.JumpLocal(Sleep.Transform, isAsleep ? FromRugToBed : Vector3.Zero, HopHeight, HopSeconds);
        Tween.Value(Owner, darkness, isAsleep ? Darkest : 0, DimSeconds, Dim);
        View.CloseIn(isAsleep ? BedroomSet.Bedside : null);
    }

    void Dim(float share)
    {
        darkness = share;
        (NightLight.Enabled, NightLight.Strength) = (share > 0, share * NightLightStrength);
        View.Camera.Lighting = Lighting.Mix(Lighting.Day, Lighting.Night, share);
    }
}
