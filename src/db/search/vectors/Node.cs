namespace Vorbix.VectorLayer;

/// <summary>
/// A node of the centroid tree: a stored vector, or a centroid whose children are all vectors or all centroids.
/// </summary>
sealed class Node : Tessim.IEncoder
{
    public const long None = -1;

    public enum eType
    {
        Vector,
        Centroid,
    }

    public long Id { get; set; }

    public eType NodeType { get; init; } = eType.Centroid;

    public long ParentNodeId { get; set; } = None;

    public List<long> ChildNodes { get; } = [];

    /// <summary>Null only in the root, which nothing is ever compared with.</summary>
    public double[]? Vector { get; set; }

    /// <summary>The caller's id of a stored vector.</summary>
    public byte[]? ExternalId { get; set; }

    /// <summary>Whether this is a leaf centroid.</summary>
    public bool HoldsVectors { get; set; }

    /// <summary>Whether <see cref="Vector"/>, as it is now, has been written to its own row.</summary>
    public bool VectorStored { get; set; }

    public static Node? TessimDecode(byte[]? enc, Tessim.Decoder? extDecoder = null)
    {
        if (Tessim.Decoder.ForRecord(enc, extDecoder) is not { } decoder)
            return null;

        var node = new Node { NodeType = (eType)decoder.GetInt(), ParentNodeId = decoder.GetLong() };
        decoder.GetCollection(decoder.GetLong, node.ChildNodes);
        if (!decoder.CheckNull())
        {
            var length = decoder.GetInt();
            node.Vector = (uint)length <= decoder.BytesLeft
                ? [.. Enumerable.Range(0, length).Select(_ => decoder.GetDouble())]
                : throw new InvalidDataException("A vector is longer than its node's record.");
        }

        (node.ExternalId, node.HoldsVectors) = (decoder.GetByteArray(), decoder.GetBool());
        (node.Id, node.VectorStored) = (decoder.GetLong(), decoder.GetBool());
        return node;
    }

    /// <summary>The record is written without the vector, so that a new child does not rewrite that too.</summary>
    public Tessim.Encoder TessimEncoder(Tessim.Encoder? existingEncoder = null)
    {
        const byte VectorIsAbsent = 1;
        var encoder = new Tessim.Encoder(existingEncoder).Add((int)NodeType).Add(ParentNodeId);
        return encoder.Add(ChildNodes, child => encoder.Add(child))
            .Add(VectorIsAbsent).Add(ExternalId).Add(HoldsVectors).Add(Id).Add(VectorStored);
    }
}
