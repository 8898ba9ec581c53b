namespace Vorbix.Storage;

/// <summary>
/// Steps through the records below one node in key order, up or down. It holds only the nodes on its path, as they
/// were when it reached them, and no lock; so it goes on unharmed when the row it has just passed is removed.
/// </summary>
internal sealed class RecordCursor
{
    readonly LTrieRootNode root;
    readonly DateTime fixTime;
    readonly int step;
    readonly byte[] startKey;
    readonly Stack<(LTrieKidsInNode Node, int Index)> parents = [];
    LTrieKidsInNode node = LTrieKidsInNode.Empty;
    int index;

    /// <param name="startKey">Branches that lie wholly before this key are left out; null for none.</param>
    public RecordCursor(LTrieRootNode root, long topNode, bool forward, byte[]? startKey = null)
    {
        (this.root, this.startKey) = (root, startKey ?? []);
        fixTime = root.Tree.Storage.StorageFixTime;
        step = forward ? 1 : -1;
        KeyIsFound = startKey is null;
        Enter(topNode);
    }

    /// <summary>Whether the start key is behind the cursor, so that no more keys need comparing with it.</summary>
    public bool KeyIsFound { get; set; }

    /// <summary>The offset of the next record, or zero at the end.</summary>
    public long Next()
    {
        root.Tree.CheckLinksAreActual(fixTime);
        while (true)
        {
            while ((uint)index >= node.Count)
            {
                if (parents.Count == 0)
                    return 0;
                (node, index) = parents.Pop();
            }

            var kid = node[index];
            index += step;
            if (!kid.LinkToNode)
                return kid.Ptr;

            if (parents.Count >= LTrieRootNode.MaxKeyLength)
                throw new InvalidDataException($"The nodes of {root.Tree.Storage.Table_FileName} form a loop.");
            KeyIsFound = KeyIsFound || (parents.Count < startKey.Length && kid.Val != startKey[parents.Count]);
            parents.Push((node, index));
            Enter(kid.Ptr);
        }
    }

    void Enter(long pointer)
    {
        node = root.Tree.Cache.GenerationNodeRead(root.UseCache, pointer);
        if (KeyIsFound)
            index = step > 0 ? 0 : node.Count - 1;
        else if ((index = node.IndexOf(LTrieKid.SlotOf(startKey, parents.Count))) < 0)
            index = step > 0 ? ~index : ~index - 1;
    }
}
