namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What the things on the lanes do to the character.</summary>
public static class Touches
{
    const float BounceDelay = 0.15f, SeatReach = 0.8f;

    static readonly Sound Bump = Sound.Named("road/bump"), Board = Sound.Named("road/board");

    public static void Hit(RCGPlayer player, ContactBlock _) => player.Die(DeathType.Bumped);

    public static void Tread(RCGPlayer player, ContactBlock ground) => player.ChangeHeight(ground.Owner);

    public static void Bounce(RCGPlayer player, ContactBlock obstacle)
    {
        var stride = player.Stride;
        if (!player.isMoving || !obstacle.Covers(stride.targetPosition)
            || stride.targetPosition.XZ == stride.previousPosition.XZ)
            return;

        player.CancelMove(BounceDelay);
        Audio.Play(Bump);
    }

    /// <summary>The side of the field turns a hop back, and brushes a rider off into the river.</summary>
    public static void MeetEdge(RCGPlayer player, ContactBlock edge)
    {
        if (player.attachedToObject is null)
        {
            Bounce(player, edge);
            return;
        }

        player.Detach();
        player.Transform.Position = Rows.SquareNearest(player.Transform.Position);
        player.Die(DeathType.Splashed);
    }

    /// <summary>Whoever lands on the water takes the nearest seat, and without one goes for a swim.</summary>
    public static void Wade(RCGPlayer player, ContactBlock water)
    {
        if (player.isMoving || player.attachedToObject is not null)
            return;

        float z = player.Transform.Position.Z;
        var seat = water.Owner.FindAllBelow<RCGPlatform>()
            .Where(place => place.IsRunning && Math.Abs(place.Transform.Position.Z) < Rows.Edge).MinBy(DistanceTo);
        if (seat is null || DistanceTo(seat) > SeatReach)
        {
            player.Die(DeathType.Splashed);
            return;
        }

        player.AttachToThis(seat.Owner);
        Audio.Play(Board);

        float DistanceTo(RCGPlatform place) => Math.Abs(place.Transform.Position.Z - z);
    }

    public static void RainOn(RCGPlayer player, ContactBlock _)
    {
        player.gameController.ResetDeathLine();
        player.Die(DeathType.RainedOn);
    }
}
