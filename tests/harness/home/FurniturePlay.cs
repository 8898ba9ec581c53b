using Prindle.Home;

namespace Prindle.Harness;

/// <summary>How a player uses the furniture and dress shop.</summary>
public static class FurniturePlay
{
    const float SecondsToPopIn = 0.3f;

    extension(Player player)
    {
        /// <summary>Presses a category of the open shop, and then the right arrow so many times.</summary>
        public void Browse(FurnitureType type, int steps = 0)
        {
            var slot = FurnitureSlots.Instance!.Of(player.Room, type);
            player.Tap($"{player.Room}Categories/{slot.GetFurntureTypeName()}");
            player.Wait(SecondsToPopIn);
            for (int i = 0; i < steps; i++)
                player.Tap("Item/Next");
        }
    }
}
