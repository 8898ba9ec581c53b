namespace Prindle.Home;

/// <summary>When the pet falls asleep it hops into its bed, the lights go down and the camera comes close.</summary>
sealed class Bedtime : Component
{
    const float HopHeight = 1.1f, HopSeconds = 0.6f, DimSeconds = 0.8f;

    /// <summary>Dusk rather than night: no child should lose sight of the pet.</summary>
    const float Darkest = 0.85f;

    float darkness;
    bool isSetOut;

    /// <summary>On the object that holds the pet and all its spots, which move to the bed together.</summary>
    public required PlayerSleepReaction Sleep { get; init; }

    public required RoomView View { get; init; }

    public required Vector3 FromRugToBed { get; init; }

    public static Bedtime For(RoomSet bedroom) => new()
    {
        Sleep = bedroom.Root.FindBelow<PlayerSleepReaction>()!,
        View = bedroom.Scenery.Get<RoomView>(),
        FromRugToBed = bedroom.Spots.Bed!.Value.Position - bedroom.Spots.Idle.Position,
    };

    protected override void OnCreated()
    {
        Sleep.Shown += Show;
        Show(PlayerPrefsKey.GetStatePLayerIsSleepData());
        isSetOut = true;
    }

    void Show(bool isAsleep)
    {
        var place = isAsleep ? FromRugToBed : Vector3.Zero;
        Tween.StopAll(Owner);
        Tween.StopAll(Sleep.Transform);
        Tween[] changes =
        [
            Tween.JumpLocal(Sleep.Transform, place, Sleep.Transform.LocalPosition == place ? 0 : HopHeight, HopSeconds),
            Tween.Value(Owner, darkness, isAsleep ? Darkest : 0, DimSeconds, Dim),
            View.CloseIn(isAsleep ? BedroomSet.Bedside : null),
        ];
        if (!isSetOut)
            Array.ForEach(changes, change => change.Finish());
    }

    void Dim(float share)
    {
        darkness = share;
        View.Camera.Lighting = Lighting.Mix(Lighting.Day, Lighting.Night, share);
    }
}
