namespace Prindle.Bubbles;

/// <summary>Reads the grid that all the moving boards of a level start with.</summary>
public static class LevelsMove
{
    /// <summary>A missing text gives an empty board; so does a malformed one, which is logged.</summary>
    public static LevelData LoadLevelData(int number, int rows)
    {
        try
        {
            if (Levels.Instance.Find($"leveldataadd{number}") is { } text)
                return LevelData.Read(text, rows);
        }
        catch (InvalidDataException fault)
        {
            Log.Error(fault.Message);
        }

        return new LevelData([], LineCount: 0);
    }
}
