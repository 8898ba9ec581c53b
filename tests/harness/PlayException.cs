namespace Prindle.Harness;

/// <summary>The game logged an error, or the player could not do what was asked.</summary>
public sealed class PlayException(string message) : Exception(message);
