namespace Prindle.Engine;

/// <summary>
/// A value that several tasks, and the code around the tree, read and write. A plain value converts to one that nobody
/// else holds; <see cref="BehaviourTree.Variable{T}"/> gives the named ones.
/// </summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}
