using Prindle.MiniGames.WhackMole;

namespace Prindle.Harness;

public static class MolePlay
{
    extension(Player player)
    {
        /// <summary>Waits for a mole to be all the way out, and returns where its head is on the screen.</summary>
        public Vector2 WaitForMole()
        {
            player.WaitUntil(() => MoleOut() is not null);
            return Camera.Main!.WorldToScreen(MoleOut()!.Transform.Position + Vector3.UnitY).XY;
        }

        public void HitMoles(int count)
        {
            for (int hit = 0; hit < count; hit++)
                player.Tap(player.WaitForMole());
        }
    }

    static MoleController? MoleOut() =>
        Scene.FindAll<MoleController>().FirstOrDefault(mole => mole.state == MoleController.State.ON_GROUND);
}
