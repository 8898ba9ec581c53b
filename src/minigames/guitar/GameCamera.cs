namespace Prindle.MiniGames.Guitar;

/// <summary>Marks the camera that looks up the neck.</summary>
public sealed class GameCamera : Component;
