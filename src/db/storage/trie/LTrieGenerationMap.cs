namespace Vorbix.Storage;

/// <summary>
/// The writer's path from the zero node towards the key it wrote last. Changed nodes stay here until a key leaves
/// the path, so a run of neighbouring keys writes each node once, with its final content.
/// </summary>
internal sealed class LTrieGenerationMap(LTrieRootNode root)
{
    readonly List<LTrieGenerationNode> path = [];

    LTrieWriteCache Cache => root.Tree.Cache;

    public LTrieGenerationNode ZeroNode => path.Count > 0 ? path[0] : Extend(0, root.LinkToZeroNode);

    public void Clear() => path.Clear();

    /// <summary>
    /// Finds the slot where a key is or would be. With <paramref name="makeRoom"/>, another key's record that holds
    /// the slot is moved down, through new nodes, to where the two keys part.
    /// </summary>
    public Place Seek(ReadOnlySpan<byte> key, bool makeRoom)
    {
        var node = ZeroNode;
        var depth = 0;
        while (depth < key.Length && depth + 1 < path.Count && path[depth + 1].Value == key[depth])
            node = path[++depth];

        for (byte[]? otherKey = null; ; depth++)
        {
            var slot = LTrieKid.SlotOf(key, depth);
            var kid = node.KidsInNode.GetKid(slot);
            if (!kid.Exists || slot == LTrieKid.ValueSlot)
                return new Place(node, slot, kid.Ptr);
            if (kid.LinkToNode)
            {
                node = StepDown(depth, key[depth], kid.Ptr);
                continue;
            }

            otherKey ??= Cache.Records.KeyOf(useCache: false, kid.Ptr);
            if (key.SequenceEqual(otherKey))
                return new Place(node, slot, kid.Ptr);
            if (!makeRoom)
                return new Place(node, slot, Record: 0);

            node.Edit().AddKid(new LTrieKid(slot, 0, linkToNode: true));
            node = StepDown(depth, key[depth], pointer: 0);
            node.Edit().AddKid(new LTrieKid(LTrieKid.SlotOf(otherKey, depth + 1), kid.Ptr, linkToNode: false));
        }
    }

    /// <summary>Writes the changed nodes from the deepest up to depth <paramref name="index"/>.</summary>
    public void Save_GM_nodes_Starting_From(int index)
    {
        for (var depth = path.Count - 1; depth >= index; depth--)
        {
            var node = path[depth];
            if (!node.WriteSelf(Cache, root.Tree.OverWriteIsAllowed))
                continue;
            if (depth == 0)
                root.LinkToZeroNode = node.Pointer;
            else
                path[depth - 1].Edit().AddKid(new LTrieKid(node.Value, node.Pointer, linkToNode: true));
        }
    }

    LTrieGenerationNode StepDown(int fromDepth, byte keyByte, long pointer)
    {
        Save_GM_nodes_Starting_From(fromDepth + 1);
        path.RemoveRange(fromDepth + 1, path.Count - fromDepth - 1);
        return Extend(keyByte, pointer);
    }

    LTrieGenerationNode Extend(byte keyByte, long pointer)
    {
        path.Add(new LTrieGenerationNode(keyByte, pointer, Cache.GenerationNodeRead(useCache: false, pointer)));
        return path[^1];
    }

    /// <summary>A key's slot, with the offset of its record, or zero when the key is not stored.</summary>
    public readonly record struct Place(LTrieGenerationNode Node, int Slot, long Record)
    {
        public bool IsTaken => Record != 0;
    }
}
