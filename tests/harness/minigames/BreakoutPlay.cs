using Prindle.MiniGames.Breakout;

namespace Prindle.Harness;

/// <summary>A player of breakout who keeps the paddle under the lowest ball.</summary>
public static class BreakoutPlay
{
    static GameBreakManager Game => GameBreakManager.instance!;

    extension(Player player)
    {
        public void LaunchAt(float x, float z) => player.Tap(OnScreen(x, z));

        public void KeepBallUp(Func<bool> until) => Steer(player, until, x => x + 3 * MathF.Sin(Time.Now));

        /// <summary>Keeps the paddle out of the way until the game is lost.</summary>
        public void DodgeBall() => Steer(player, () => false, x => x < 0 ? 20 : -20);
    }

    static void Steer(Player player, Func<bool> isDone, Func<float, float> paddleForBall) => player.WaitUntil(
        () =>
        {
            if (Game.currentState != GameBreakManager.GameState.Playing || isDone())
                return true;

            if (Game.Balls.MinBy(ball => ball.Transform.Position.Z) is { } lowest)
                InputFeed.Current.MovePointer(OnScreen(paddleForBall(lowest.Transform.Position.X), 0));
            return false;
        },
        within: 300);

    static Vector2 OnScreen(float x, float z) => Camera.Main!.WorldToScreen(new Vector3(x, 0, z)).XY;
}
