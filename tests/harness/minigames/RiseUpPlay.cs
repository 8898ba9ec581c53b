using Prindle.MiniGames.RiseUp;

namespace Prindle.Harness;

/// <summary>A player of the balloon game who waves the shield from side to side, as a small child does.</summary>
public static class RiseUpPlay
{
    static RiseUpController Game => Scene.Find<RiseUpController>()!;

    extension(Player player)
    {
        /// <summary>Waves for so many seconds, or until the run ends.</summary>
        public void WaveShield(float seconds)
        {
            const float Reach = 70, RadiansEachFrame = 0.35f;
            var middle = new Vector2(Screen.Centre.X - Game.Shield.Transform.Position.X, 120);
            player.Touch(new Vector2(Screen.Centre.X, middle.Y));
            for (int frame = 0; frame < seconds * Time.FramesPerSecond && Game.State <= GameState.PLAYING; frame++)
                player.MoveTo(middle + new Vector2(Reach * MathF.Sin(frame * RadiansEachFrame), 0));
            player.Lift();
        }

        /// <summary>Leaves the balloon unguarded until it pops.</summary>
        public void AbandonBalloon()
        {
            player.Drag(new Vector2(470, 700), new Vector2(0, 0));
            player.WaitUntil(() => Game.State != GameState.PLAYING, within: 60);
        }
    }
}
