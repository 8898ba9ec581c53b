namespace Prindle.Home;

/// <summary>A tornado spins the dragon round and carries it up out of sight.</summary>
public sealed class DragonTornado : EffectButton
{
    const float SpinDegrees = 720, SpinSeconds = 3, RiseHeight = 30, RiseSeconds = 5;

    public required Particles TornadoPar { get; init; }

    /// <summary>Shown for as long as its particles play.</summary>
    public required SceneObject Funnel { get; init; }

    public bool IsMove { get; private set; }

    public override void ShowTornado()
    {
        if (TornadoPar.IsPlaying)
            return;

        // A flight that is still under way would fight the tornado for the dragon.
        if (playerControl.playerAni.IsTagged(PetTags.BigAction))
            playerControl.StopAction();

        (IsMove, Funnel.IsActive, TornadoTra.Position) = (true, true, Player.Position);
        TornadoPar.Play();
        playerControl.PlayAudio(Sound.Named("voice/whee"), Repeat: true);
        playerControl.playerAni.Fire(PetParameters.Happy);
        Tween.Spin(Player, Axis.Y, SpinDegrees, SpinSeconds).Eased(Ease.InCubic).Then(Rise);
    }

    protected override void Stop()
    {
        if (!IsMove)
            return;

        Tween.StopAll(Player);
        Land();
    }

    void Rise() => Tween.Move(Player, Axis.Y, Player.Position.Y + RiseHeight, RiseSeconds).Then(() =>
    {
        Land();
        Effects.Puff.PlayAt(playerControl.HeadPos.Position, size: 1.5f);
    });

    void Land()
    {
        IsMove = Funnel.IsActive = false;
        TornadoPar.Stop();
        playerControl.ResetPlayerIdlePos();
    }
}
