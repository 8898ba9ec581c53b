namespace Prindle.Bubbles;

/// <summary>A level's rules: its shots on the first line, then a label and a number on each further line.</summary>
public sealed record LevelShootHeader(int Shots, BubbleGameType GameType, int Target, BoardAddType AddType)
{
    /// <exception cref="InvalidDataException">The text is malformed.</exception>
    public static LevelShootHeader Read(LevelText text)
    {
        const int ShotsLine = 0, TypeLine = 1, TargetLine = 2, AddTypeLine = 3;
        if (text.Lines is [[' ', ..], ..])
            throw text.Fault(ShotsLine, "the line must start with the number of shots");

        return new LevelShootHeader(
            text.Number(ShotsLine, 0),
            Named<BubbleGameType>(TypeLine),
            text.Number(TargetLine, 1),
            text.Lines.Count > AddTypeLine ? Named<BoardAddType>(AddTypeLine) : BoardAddType.None);

        T Named<T>(int line) where T : struct, Enum
        {
            var value = (T)(object)text.Number(line, 1);
            return Enum.IsDefined(value) ? value : throw text.Fault(line, $"{value} is no {typeof(T).Name}");
        }
    }
}
