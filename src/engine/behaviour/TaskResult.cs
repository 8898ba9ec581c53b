namespace Prindle.Engine;

/// <summary>What a <see cref="TreeTask"/> answers when it is ticked.</summary>
public enum TaskResult
{
    /// <summary>The task was aborted during the tick and has no answer.</summary>
    Inactive = 0,
    Failure = 1,
    Success = 2,
    Running = 3,
}
