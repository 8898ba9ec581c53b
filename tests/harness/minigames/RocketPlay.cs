using Prindle.MiniGames.Rocket;

namespace Prindle.Harness;

/// <summary>A pilot who climbs by whichever way is clearest.</summary>
public static class RocketPlay
{
    const float Speed = 2.4f, LooksAhead = 5, TapDistance = 130, WorthATap = 1.4f;

    static ShipController Ship => Instances.Of<ShipController>()!;

    static bool IsFlying => Ship.stateMachine.Current!.name == RunStates.Playing;

    extension(Player player)
    {
        /// <summary>Dismisses the start panel and taps under the rocket.</summary>
        public void LaunchRocket()
        {
            player.Tap("TapAnywhere");
            player.PushRocket(Vector2.UnitY);
        }

        /// <summary>Taps on the side of the rocket that sends it this way.</summary>
        public void PushRocket(Vector2 heading) =>
            player.Tap(player.PositionOf("Rocket") - heading.Direction * TapDistance);

        /// <summary>Climbs to a height in metres, or until it crashes.</summary>
        public void FlyTo(float height) => Fly(player, () => Ship.currentHeight >= height, ClearestHeading);

        /// <summary>Heads for the nearest obstacle until the offer to go on opens.</summary>
        public void CrashRocket() =>
            Fly(player, () => false, () => ObstaclesAround().MinBy(offset => offset.Length()).Direction);

        /// <summary>Carries the rocket up in leaps of ten rows, which build the sky, and clears its path.</summary>
        public void LiftRocketTo(float y)
        {
            const float Leap = 10, Berth = 4;
            var ship = Ship;
            for (float next = (MathF.Floor(ship.Transform.Position.Y / Leap) + 1) * Leap; next <= y; next += Leap)
            {
                foreach (var obstacle in ship.Creator.Owner.Children.ToList())
                {
                    if (Vector3.Distance(obstacle.Transform.Position, Vector3.UnitY * next) < Berth)
                        obstacle.Destroy();
                }

                ship.Transform.Position = new Vector3(0, next + 0.5f, 0);
                ship.Owner.Get<Body>().Velocity = Vector3.UnitY;
                player.Step(2);
            }
        }

        public void DeclineToFlyOn() => player.Tap("ContinueOffer/Panel/Decline");
    }

    static void Fly(Player player, Func<bool> isDone, Func<Vector2> heading) => player.WaitUntil(
        () =>
        {
            if (!IsFlying || isDone())
                return true;

            var change = heading() * Speed - Ship.Owner.Get<Body>().Velocity.XY;
            if (change.Length() > WorthATap)
                player.PushRocket(change);
            return false;
        },
        within: 90);

    static Vector2 ClearestHeading()
    {
        var ahead = ObstaclesAround().Where(offset => offset.Y is > -1.5f and < LooksAhead + 2).ToList();
        return Enumerable.Range(-4, 9).Select(step => new Vector2(step * 0.35f, 1).Direction)
            .MaxBy(heading => Clearance(heading) + 0.3f * heading.Y);

        float Clearance(Vector2 heading) => ahead
            .Select(offset => (offset - heading * Math.Clamp(Vector2.Dot(offset, heading), 0, LooksAhead)).Length())
            .Append(2).Min();
    }

    static IEnumerable<Vector2> ObstaclesAround() =>
        Ship.Creator.Owner.Children.Select(obstacle => (obstacle.Transform.Position - Ship.Transform.Position).XY);
}
