namespace Prindle.Walk;

/// <summary>
/// Throws a loose rock in an arc onto a spot. The dumpster and the truck's bed forgive a child's aim with it: a rock
/// that comes to rest on the ground near them hops in.
/// </summary>
static class RockHop
{
    /// <summary>A rock lower than this over the ground, and slower, lies on it.</summary>
    public const float OnGround = 0.3f, Resting = 0.8f;

    const float DustSize = 0.5f;

    /// <summary>The angle between one rock's landing spot and the next, in radians, so that a load spreads.</summary>
    const float TurnPerRock = 2.4f;

    public static bool IsResting(Body rock) => rock.Velocity.Length() < Resting;

    /// <summary>Where the rock of that number lands round a middle, as a direction across and along.</summary>
    public static Vector2 Spread(int number) =>
        new(MathF.Cos(number * TurnPerRock), MathF.Sin(number * TurnPerRock));

    /// <summary>Throws it so that it lands on the spot after so many seconds, with a puff where it leaves.</summary>
    public static void Toss(Body rock, Vector3 landing, float seconds)
    {
        var from = rock.Transform.Position;
        var velocity = (landing - from) / seconds - Physics.Gravity * (seconds / 2);
        rock.Push(velocity - rock.Velocity, PushKind.VelocityChange);
        rock.Owner.Find<RockCalm>()?.Throw(seconds);
        Effects.Puff.PlayAt(from, DustSize, Palette.Cream);
    }
}
