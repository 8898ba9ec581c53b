namespace Prindle.Engine;

/// <summary>The six ways a <see cref="Body"/> can move, along and about the world's axes.</summary>
[Flags]
public enum Freedoms
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
