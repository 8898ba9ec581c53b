namespace Prindle.Bubbles;

/// <summary>What the character beside the shooter has to act out.</summary>
public enum ShooterCue
{
    /// <summary>A level has been built; its first bubble comes in a second.</summary>
    Begin,
    Left,
    Middle,
    Right,

    /// <summary>A bonus shot has been loaded.</summary>
    Five,
    Win,
    Faild,
}
