using Prindle.MiniGames.GameJump;

namespace Prindle.Harness;

/// <summary>A player of the jump game who sees where the clouds will be when the hop ends.</summary>
public static class JumpPlay
{
    const float HopSeconds = 0.45f, NearTheMiddle = 0.7f, ClearOfTheEdge = 2.55f;

    static GameJumpManager Game => Scene.Find<GameJumpManager>()!;

    extension(Player player)
    {
        /// <summary>Near the screen's edge it takes what it can get.</summary>
        public void HopOnClouds(int count)
        {
            for (int hop = 0; hop < count; hop++)
                HopWhen(player, miss => miss < NearTheMiddle * (Math.Abs(Game.Pet.Transform.Position.X) > 3 ? 2 : 1));
        }

        public void HopOffTheClouds() => HopWhen(player, miss => miss > ClearOfTheEdge);
    }

    static void HopWhen(Player player, Func<float, bool> isRight)
    {
        player.WaitUntil(() => Game.Pet.CanHop && isRight(DistanceToNearestCloud()), within: 30);
        player.Tap(Screen.Centre);
        player.WaitUntil(() => Game.Pet.CanHop || Game.gameOver);
    }

    static float DistanceToNearestCloud()
    {
        var landing = Game.Pet.Transform.Position + GameJumpManager.jumpDistance * Vector3.UnitZ;
        return Scene.FindAll<PlaneController>()
            .Min(cloud => (cloud.Transform.Position + cloud.dir * cloud.speed * HopSeconds - landing).Flat.Length());
    }
}
