namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Marks a seat on something that floats.</summary>
public sealed class RCGPlatform : Component;
