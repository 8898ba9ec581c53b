namespace Prindle.Bubbles;

/// <summary>Reads the level files. A missing file is no fault; a malformed one throws, naming file and line.</summary>
public sealed class Levels
{
    const string Folder = "bubble/levels";

    readonly Dictionary<string, string> supplied = [];

    public static Levels Instance => Game.Service<Levels>();

    /// <summary>Puts a text in the place of the shipped one of that name, for this run.</summary>
    public void Supply(string name, string text) => supplied[name] = text;

    public LevelText? Find(string name)
    {
        string file = $"{Folder}/{name}.txt";
        string? text = supplied.GetValueOrDefault(name) ?? (Content.Exists(file) ? Content.Text(file) : null);
        return text is null ? null : new LevelText(file, text);
    }

    /// <summary>Sets the run's rules from a level's header, if it has one, and gives its board, if any.</summary>
    public LevelData? LoadLevelData(int level)
    {
        var state = CommonDataBubble.Shared;
        if (HeaderOf(level) is { } header)
        {
            state.max_bull_number = state.current_bull_number = header.Shots;
            state.current_game_type = header.GameType;
            state.current_target_quliity = header.Target;
            state.current_game_addType = header.AddType;
        }

        return Find($"leveldata{level}") is { } grid ? LevelData.Read(grid, state.current_game_type.Rows) : null;
    }

    /// <summary>The game type of a level, without touching the run's state.</summary>
    public BubbleGameType? loadLevelTarget(int level) => HeaderOf(level)?.GameType;

    /// <summary>The lines of the text "LevelType", if there is one.</summary>
    public IReadOnlyList<string> getLevelTypeList() => Find("LevelType")?.Lines ?? [];

    LevelShootHeader? HeaderOf(int level) =>
        Find($"leveldatashoot{level}") is { } text ? LevelShootHeader.Read(text) : null;
}
