/*
 * Keeps the ids of fitted parts, such as "GAS_2", in a saved list.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>The parts that are fitted to the rocket.</summary>
public sealed class PlayerEquip() : SavedList<string>("equip_data")
{
    public static PlayerEquip Instance => Game.Service<PlayerEquip>();

    public bool IsEquipped(string id) => data.Contains(id);

    /// <summary>
    /// Leaves other grades fitted; if there are two, PartKind.EquippedGrade finds the lower.
    /// </summary>
    public void Equip(string id)
    {
        data.Add(id);
        Save();
    }

    public void UnEquip(string id)
    {
        data.Remove(id);
        Save();
    }
}
