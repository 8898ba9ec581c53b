namespace Prindle.MiniGames.RoadCrossing.Types;

/// <summary>A kind of lane.</summary>
/// <param name="laneChance">Its weight in the draw.</param>
/// <param name="laneWidth">How far along x the next lane starts.</param>
/// <param name="itemChance">How likely a pick-up is to lie on its first row.</param>
public sealed record Lane(Template laneObject, int laneChance = 1, float laneWidth = 1, float itemChance = 1);

/// <summary>A kind of pick-up, and its weight among the drops.</summary>
public sealed record ObjectDrop(Template droppedObject, int dropChance = 1);
