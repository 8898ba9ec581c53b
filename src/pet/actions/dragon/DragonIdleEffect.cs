using static Prindle.Pet.Acting;

namespace Prindle.Pet;

/// <summary>The thunder and the fireballs that a dragon lets out while it idles.</summary>
public sealed class DragonIdleEffect : Component
{
    const float Puff = 5;

    /// <summary>The fidgets that call it. The dragon flutters off to breathe fire, so that nobody is singed.</summary>
    public static IReadOnlyList<ClipState> Fidgets =>
    [
        Fidget(Clip.Once("Thunder", 2.2).With(PetClip.RearUp.Clip).Event(nameof(IdleThunder), .3)),
        Fidget(Clip.Once("Fire", 4).Move("Figure", (.24, -.9, 0, -2), (.76, -.9, 0, -2))
            .MoveY(Bones.Root, t => 0.6f * (Arc(t, 0, .24) + Arc(t, .76, 1)))
            .With(Poses.Flapping, t => Wave.Window(t, 0, .26, .04) + Wave.Window(t, .74, 1, .04), times: 14)
            .TurnY(Bones.Root, (.12, 0), (.26, 72), (.66, 72), (.78, 0))
            .Turn(Bones.Head, (.28, 0, 0, 0), (.4, -24, 0, 0), (.46, 8, 0, 0), (.6, 0, 0, 0))
            .Squash(Bones.Root, (.28, 1), (.4, 1.1), (.46, .92), (.53, 1))
            .Face(FaceShape.MouthOpen, During(.38, .58, .05)).Face(FaceShape.Happy, During(.58, .95))
            .Event(nameof(IdleFire), .45)),
    ];

    public required PlayerAniController PlayerControl { get; init; }

    public required Particles ThunderEffect { get; init; }

    /// <summary>Before the mouth, looking back into it.</summary>
    public required Transform FirePos { get; init; }

    /// <summary>Has a <see cref="Body"/> and a <see cref="Fireball"/>.</summary>
    public required Template FireBall { get; init; }

    public Sound? ThunderClip { get; init; } = Sound.Named("kinds/thunder");

    public Sound? FireClip { get; init; } = Sound.Named("kinds/fire");

    /// <summary>For a room to shake by.</summary>
    public Action? Thundered { get; init; }

    public void IdleThunder()
    {
        Roar(ThunderClip);
        ThunderEffect.Play();
        Thundered?.Invoke();
    }

    public void IdleFire()
    {
        var ball = FireBall.Spawn(FirePos.Position, rotation: FirePos.Rotation);
        ball.Get<Body>().Push(-Puff * (FirePos.Forward with { Y = Transform.Forward.Y }), PushKind.Impulse);
        Roar(FireClip);
    }

    protected override void OnCreated()
    {
        PlayerControl.playerAni.Events[nameof(IdleThunder)] = IdleThunder;
        PlayerControl.playerAni.Events[nameof(IdleFire)] = IdleFire;
    }

    static ClipState Fidget(Clip clip) => new ClipState(clip).Tagged(PetTags.Busy).Then(PetChart.IdleState);

    void Roar(Sound? clip)
    {
        PlayerControl.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        PlayerControl.PlayAudio(clip, Repeat: false);
    }
}
