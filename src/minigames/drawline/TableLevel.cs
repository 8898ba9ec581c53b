namespace Prindle.MiniGames.DrawLine;

/// <summary>The cell of one level in a table of levels.</summary>
public sealed class TableLevel : Component
{
    /// <summary>The <see cref="ID"/> of a cell that takes its number from its name, as in "Level-12".</summary>
    public const int FromName = -1;

    public int ID { get; set; } = 1;

    protected override void OnFirstFrame()
    {
        if (ID != FromName)
            return;

        if (Owner.Name.Split('-') is [_, var number, ..] && int.TryParse(number, out int id))
            ID = id;
        else
            Log.Warning($"The level cell {Owner.Name} has no number in its name.");
    }
}
