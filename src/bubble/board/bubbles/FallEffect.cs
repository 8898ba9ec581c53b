/*
 * Takes a bubble off its board and hands its motion to a physics body. Dropped and Thrown set the
 * body moving before the component joins its owner; OnCreated then attaches the body, each physics
 * step checks whether the fall is over, and OnDestroyed adds the closing puff.
 */
namespace Prindle.Bubbles;

/// <summary>Makes a bubble fall. It bounces off the walls into a pot or, where there are none, bursts below.</summary>
public sealed class FallEffect : Component
{
    /// <summary>Times the usual gravity, which is meant for metres.</summary>
    public const float GravityScale = 60;

    const int SidewaysSpeed = 500, SidewaysForce = 20_000, LeastLift = 35_000, MostLift = 40_000;
    const float Radius = 20, RainbowRadius = 24, Bounciness = 0.45f, GroundY = -345, LostY = -460;

    readonly Bubble bubble;
    readonly FlatBody body = new() { GravityScale = GravityScale, IsRotationFrozen = true };

    FallEffect(Bubble bubble) => this.bubble = bubble;

    public static FallEffect Dropped(Bubble bubble)
    {
        var fall = new FallEffect(bubble);
        fall.body.Velocity = new Vector2(Chance.Between(-SidewaysSpeed, SidewaysSpeed), 0);
        return fall;
    }

    public static FallEffect Thrown(Bubble bubble)
    {
        var fall = new FallEffect(bubble);
        // The lift is at least 35,000 against at most 20,000 sideways, so the throw is always
        // steeper than 60 degrees.
        fall.body.Push(new Vector2(Chance.Between(-SidewaysForce, SidewaysForce), Chance.Between(LeastLift, MostLift)));
        return fall;
    }

    protected override void OnCreated()
    {
        // A tween still running would go on changing the transform that the body now moves.
        Tween.StopAll(Transform);
        Owner.Reparent(bubble.Level.Owner);
        Owner.Layer = BoardLayers.Falling;
        // A perch already has a circle, which must go before the falling one is added.
        Owner.Find<HitCircle>()?.Remove();
        Owner.Add(new HitCircle(bubble.type == Bubble.Type.Rainbow ? RainbowRadius : Radius)
        {
            Surface = new Surface(Friction: 0, Bounciness),
        });
        Owner.Add(body);
        bubble.DrawAt(Depths.Falling);
    }

    protected override void OnPhysicsStep()
    {
        // Drop levels let it sink 115 units further, to -460 instead of -345.
        float end = bubble.Level.GameType.IsDrop ? LostY : GroundY;
        if (bubble.Position.Y < end || ShcemeCollider.Pricks(bubble))
            bubble.RemoveForDespawn(play: bubble.type.IsColour);
    }

    protected override void OnDestroyed()
    {
        // When the whole level is being torn down, its falling bubbles end without puffs.
        if (bubble.Level.IsAlive && !bubble.type.IsColour && !bubble.Level.GameType.IsDrop)
            BoardEffects.createEffect(BoardEffect.Puff, bubble.Position);
    }
}
