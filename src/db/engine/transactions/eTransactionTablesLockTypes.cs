namespace Vorbix;

/// <summary>Table locks bind only transactions that ask for them; a plain transaction passes them by.</summary>
public enum eTransactionTablesLockTypes
{
    /// <summary>Excludes every other lock on the same tables.</summary>
    EXCLUSIVE = 0,

    /// <summary>Excludes only exclusive locks.</summary>
    SHARED = 1,
}
