namespace Vorbix.TextSearch;

/// <summary>
/// A search as an application keeps it or passes it on. The database does not read it: queries are built on a
/// <see cref="TextSearchTable"/>.
/// </summary>
public sealed record TextSearchRequest
{
    public enum eSearchLogicType
    {
        AND = 0,
        OR = 1,
    }

    public string SearchWords { get; set; } = "";

    /// <summary>How many documents are wanted.</summary>
    public int Quantity { get; set; } = 100;

    public eSearchLogicType SearchLogicType { get; set; } = eSearchLogicType.OR;

    public uint NoisyQuantity { get; set; } = TextSearchTable.DefaultNoisyQuantity;

    public List<List<string>> OrBlocks { get; set; } = [];
}
