namespace Prindle.MiniGames.RoadCrossing.Types;

/// <summary>What a block does to the character, in every frame in which that is within it.</summary>
public delegate void TouchFunction(RCGPlayer player, ContactBlock block);
