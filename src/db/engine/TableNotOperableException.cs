namespace Vorbix;

/// <summary>A table whose rollback failed, and which can no longer be trusted. The message is its name.</summary>
public sealed class TableNotOperableException : Exception
{
    public TableNotOperableException() { }

    public TableNotOperableException(string? message) : base(message) { }

    public TableNotOperableException(string? message, Exception? innerException) : base(message, innerException) { }
}
