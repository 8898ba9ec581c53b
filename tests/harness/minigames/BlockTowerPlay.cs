using Prindle.MiniGames.BlockTower;

namespace Prindle.Harness;

/// <summary>A player of the block tower who lets each row settle before the next tap.</summary>
public static class BlockTowerPlay
{
    const int FramesToSettle = 5;

    /// <summary>A cake or a jelly of the bottom row.</summary>
    public static BlockBehavior BottomBlock(bool isCake) =>
        Scene.Find<BlockManager>()!.Blocks.First(block => block.Row == 0 && block.canBeBroken == isCake);

    extension(Player player)
    {
        public void BreakCakes(int count)
        {
            for (int cake = 0; cake < count; cake++)
                player.TapBlock(BottomBlock(isCake: true));
        }

        public void TapJelly() => player.TapBlock(BottomBlock(isCake: false));

        public void TapBlock(BlockBehavior block)
        {
            player.Tap(Camera.Main!.WorldToScreen(block.Transform.Position).XY);
            player.Step(FramesToSettle);
        }
    }
}
