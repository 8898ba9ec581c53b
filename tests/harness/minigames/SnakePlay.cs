using Prindle.MiniGames.SnakeGame;

namespace Prindle.Harness;

/// <summary>A player of the snake game who heads straight for the nearest fruit.</summary>
public static class SnakePlay
{
    const float RingRadius = 52;

    static readonly Vector2 HandBelowHead = new(0, -24);

    static GameManager Game => Scene.Find<GameManager>()!;

    extension(Player player)
    {
        /// <summary>Eats until the snake has so many points, or has run into something.</summary>
        public void EatFruit(int points) => Lead(
            player, () => Game.Point >= points, () => Game.Lawn.FreeDots[0].Position);

        /// <summary>Goes round in a ring that is shorter than the snake.</summary>
        public void BiteOwnTail() => Lead(
            player, () => false, () => RingRadius * new Vector2(MathF.Cos(Time.Now * 4), MathF.Sin(Time.Now * 4)));
    }

    static void Lead(Player player, Func<bool> isDone, Func<Vector2> target) => player.WaitUntil(
        () =>
        {
            if (!Game.IsPlaying || isDone())
                return true;

            InputFeed.Current.MovePointer(target() + Screen.Centre + HandBelowHead);
            return false;
        },
        within: 60);
}
