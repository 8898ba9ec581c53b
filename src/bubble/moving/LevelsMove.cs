namespace Prindle.Bubbles;

/// <summary>Reads the grid that all the moving boards of a level start with.</summary>
public static class LevelsMove
{
    /// <summary>A missing or malformed text gives an empty board.</summary>
    public static LevelData LoadLevelData(int number, int rows) =>
        Levels.Instance.LoadGrid($"leveldataadd{number}", rows) ?? new LevelData([], LineCount: 0);
}
