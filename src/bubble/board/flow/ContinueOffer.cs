namespace Prindle.Bubbles;

/// <summary>An offer of more time or more shots, for coins or, if one is ready, for a video.</summary>
/// <param name="Remaining">The rows left of a timed board, or the top cells left to clear; otherwise null.</param>
public readonly record struct ContinueOffer(bool IsTime, bool HasVideo, int? Remaining);
