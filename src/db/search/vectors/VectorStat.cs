namespace Vorbix.VectorLayer;

/// <summary>What a vector table knows about itself, stored as three zig-zag varints.</summary>
/// <param name="Id">The last node id issued.</param>
/// <param name="VectorDimension">Kept in the record, and never set.</param>
/// <param name="EntryNodeId">The root of the tree.</param>
sealed record VectorStat(long Id = Node.None, int VectorDimension = -1, long EntryNodeId = Node.None) : Tessim.IEncoder
{
    public static VectorStat? TessimDecode(byte[]? enc, Tessim.Decoder? extDecoder = null) =>
        Tessim.Decoder.ForRecord(enc, extDecoder) is { } decoder
            ? new VectorStat(decoder.GetLong(), decoder.GetInt(), decoder.GetLong())
            : null;

    public Tessim.Encoder TessimEncoder(Tessim.Encoder? existingEncoder = null) =>
        new Tessim.Encoder(existingEncoder).Add(Id).Add(VectorDimension).Add(EntryNodeId);
}
