namespace Vorbix.Storage;

/// <summary>A table as its readers see it.</summary>
public interface ITrie
{
    /// <summary>Changes with every commit and rollback: a read root taken under another value is out of date.</summary>
    long DtTableFixed { get; set; }

    /// <summary>A read root on the last committed state; null when the table is not operable.</summary>
    ITrieRootNode? GetTrieReadNode(out long dtTableFixed);
}

/// <summary>A read root: one reader's view of a table's last committed state.</summary>
public interface ITrieRootNode;
