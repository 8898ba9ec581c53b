namespace Prindle.Home;

/// <summary>
/// The fifth action: each press calls a little storm cloud, whose bolt the pet dodges. A player who keeps pressing
/// will hit it in the end, which makes it dizzy and ends the storm.
/// </summary>
public sealed class MoveItemLighting : ChaseToy
{
    const int PressesBeforeAiming = 5, AimsOneIn = 3;
    const float CloudHeight = 6, ImpactHeight = 0.1f, StrikeReach = 10;
    const float SecondsBetweenStrikes = 1, Rested = 2, WarningSeconds = 1, DizzySeconds = 3, JoySeconds = 2;

    /// <summary>Squared distances.</summary>
    const float HitsWithin = 1, SettlesWithin = 0.2f;

    bool isDizzy;

    /// <summary>The cloud, which is aimed down its own z.</summary>
    public required Template Lighting { get; init; }

    /// <summary>The bolt and its impact.</summary>
    public required Template LightingEffect { get; init; }

    public required SceneObject EffectParent { get; init; }

    /// <summary>Is put at each strike, for the camera to keep in view.</summary>
    public required Transform Focus { get; init; }

    public Sound DogAudio { get; init; } = Sound.Named("voice/wow");

    public Sound LightingAudio1 { get; init; } = Sound.Named("toys/rumble");

    public Sound LightingAudio2 { get; init; } = Sound.Named("toys/zap");

    public override float MaxMoveTime => 10;

    /// <summary>Seconds since the last strike.</summary>
    public float CdTime { get; private set; } = Rested;

    /// <summary>The presses of this storm. Its first strike still sees those of the storm before.</summary>
    public int ClickNumber { get; private set; }

    /// <summary>The cloud that was called last.</summary>
    public Vector3 SetPos { get; private set; }

    /// <summary>The ground that was struck last.</summary>
    public Vector3 SetLightPos { get; private set; }

    protected override float SecondsPerTick => 0.02f;

    protected override (float Seconds, float Reach) Wandering => (5, 6);

    public static float Approach(float from, float to, float amount) => Maths.Approach(from, to, amount);

    public override void StartMove()
    {
        (IsMove, IsBackIdle) = (true, false);
        if (CdTime >= SecondsBetweenStrikes)
        {
            CdTime = 0;
            RandomLighting();
        }

        if (IsCountingDown)
        {
            ClickNumber++;
            return;
        }

        (ClickNumber, IsPlayerMove, isDizzy, AddTime) = (1, false, false, 0);
        StartCountdown();
    }

    public void RandomLighting()
    {
        bool aims = ClickNumber >= PressesBeforeAiming && Chance.Between(0, AimsOneIn) == 1;
        var ground = aims ? Player.Position.Flat : PlayField.Near(Player.Position, StrikeReach);
        Focus.Position = SetPos = ground with { Y = CloudHeight };
        Lighting.Spawn(SetPos, EffectParent).Transform.LocalAngles = new Vector3(90, 0, 0);
        MoveControl.View.Follow(Focus);
        Cancel(FollowThePet);
        After(2 * WarningSeconds, FollowThePet);
        Say(LightingAudio1);
        After(WarningSeconds, () => SpawnEffect(ground));
    }

    public override void MoveToIdlePos()
    {
        MoveControl.HideSpecialButton(CanDragPlayer.OnlyLightning);
        FollowThePet();
        base.MoveToIdlePos();
    }

    public void EndAction()
    {
        IsMove = false;
        CancelTimers();
        Player.Position = PlayerPos.Position;
        FaceThePlayer();
        Rejoice(DogAudio);
        After(JoySeconds, ActionEnd);
    }

    public override void Stop()
    {
        base.Stop();
        CdTime = Rested;
        EffectParent.DestroyChildren();
    }

    protected override void OnFrame()
    {
        if (!IsMove || (Input.Touch.WasPressed && PlayerPrefsKey.IsMouseOverUI))
            return;

        if (IsBackIdle)
        {
            if (HasArrived())
                EndAction();
            return;
        }

        CdTime = Approach(CdTime, Rested, Time.Delta);
        if (!isDizzy)
            GrowRestless();
        if (IsPlayerMove && HasArrived(SettlesWithin))
            Scold(SetLightPos);
    }

    void FollowThePet() => MoveControl.View.Follow(Player);

    void SpawnEffect(Vector3 ground)
    {
        SetLightPos = ground;
        LightingEffect.Spawn(ground with { Y = ImpactHeight }, EffectParent).Turned(0, 0, 0);
        Say(LightingAudio2);
        if (IsBackIdle || isDizzy)
            return;

        if (Vector3.DistanceSquared(Player.Position.Flat, ground) <= HitsWithin)
        {
            Stun();
        }
        else if (!IsPlayerMove)
        {
            PlayerAni.Fire(PetParameters.Jump);
            Flee(PlayField.Anywhere());
        }
    }

    void Stun()
    {
        (isDizzy, IsPlayerMove) = (true, false);
        Halt();
        FaceThePlayer();
        PlayerAni.Fire(PetParameters.Head);
        SayOver(DogAudio);
        MoveControl.HideSpecialButton(CanDragPlayer.OnlyLightning);
        After(DizzySeconds, MoveToIdlePos);
    }
}
