namespace Vorbix.TextSearch;

/// <summary>The documents that hold all of its words, or that both its sides find.</summary>
public sealed class BlockAnd : SBlock
{
    public BlockAnd(string? containsWords = "", string? fullMatchWords = "")
        : this(new BlockWords(containsWords, fullMatchWords))
    {
    }

    internal BlockAnd(BlockWords words) : base(words)
    {
    }

    internal BlockAnd(SBlock left, SBlock right) : base(left, right)
    {
    }

    private protected override byte[]? Merge(List<byte[]> operands) => WABI.MergeByAndLogic(operands);
}

/// <summary>The documents that hold any of its words, or that either side finds.</summary>
public sealed class BlockOr : SBlock
{
    public BlockOr(string? containsWords = "", string? fullMatchWords = "")
        : this(new BlockWords(containsWords, fullMatchWords))
    {
    }

    internal BlockOr(BlockWords words) : base(words)
    {
    }

    internal BlockOr(SBlock left, SBlock right) : base(left, right)
    {
    }

    private protected override byte[]? Merge(List<byte[]> operands) => WABI.MergeByOrLogic(operands);
}

/// <summary>The documents that exactly one of its sides finds.</summary>
public sealed class BlockXOR : SBlock
{
    internal BlockXOR(SBlock left, SBlock right) : base(left, right)
    {
    }

    private protected override byte[]? Merge(List<byte[]> operands) => WABI.MergeByXorLogic(operands);
}

/// <summary>The documents that its left side finds and its right side does not.</summary>
public sealed class BlockEXCLUDE : SBlock
{
    internal BlockEXCLUDE(SBlock left, SBlock right) : base(left, right)
    {
    }

    private protected override byte[]? Merge(List<byte[]> operands) =>
        WABI.MergeByExcludeLogic(operands[0], operands[1]);
}
