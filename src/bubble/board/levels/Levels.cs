namespace Prindle.Bubbles;

/// <summary>Reads the level files. A missing file gives no board; so does a malformed one, which is logged.</summary>
public sealed class Levels
{
    const string Folder = "bubble/levels";

    readonly Dictionary<string, string> supplied = [];

    public static Levels Instance => Game.Service<Levels>();

    /// <summary>Puts a text in the place of the shipped one of that name, for this run.</summary>
    public void Supply(string name, string text) => supplied[name] = text;

    /// <summary>Sets the run's rules from a level's header, if it has one, and gives its board, if any.</summary>
    public LevelData? LoadLevelData(int level) => Logged(() =>
    {
        LoadShootBull(level);
        return LoadLevel($"leveldata{level}", CommonDataBubble.Shared.current_game_type.Rows);
    });

    /// <summary>The board in the text of a name.</summary>
    public LevelData? LoadGrid(string name, int rows) => Logged(() => LoadLevel(name, rows));

    /// <summary>The game type of a level, without touching the run's state.</summary>
    public BubbleGameType? loadLevelTarget(int level) => HeaderOf(level)?.GameType;

    /// <summary>The lines of the text "LevelType", if there is one.</summary>
    public IReadOnlyList<string> getLevelTypeList() => Find("LevelType")?.Lines ?? [];

    static LevelData? Logged(Func<LevelData?> load)
    {
        try
        {
            return load();
        }
        catch (InvalidDataException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    LevelText? Find(string name)
    {
        string file = $"{Folder}/{name}.txt";
        string? text = supplied.GetValueOrDefault(name) ?? (Content.Exists(file) ? Content.Text(file) : null);
        return text is null ? null : new LevelText(file, text);
    }

    void LoadShootBull(int level)
    {
        if (HeaderOf(level) is not { } header)
            return;

        var state = CommonDataBubble.Shared;
        state.max_bull_number = state.current_bull_number = header.Shots;
        state.current_game_type = header.GameType;
        state.current_target_quliity = header.Target;
        state.current_game_addType = header.AddType;
    }

    LevelData? LoadLevel(string name, int rows) => Find(name) is { } text ? LevelData.Read(text, rows) : null;

    LevelShootHeader? HeaderOf(int level) =>
        Find($"leveldatashoot{level}") is { } text ? LevelShootHeader.Read(text) : null;
}
