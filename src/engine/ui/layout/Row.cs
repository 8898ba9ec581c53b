namespace Prindle.Engine;

/// <summary>Lines its children up from left to right. Each one's anchor says how high it sits.</summary>
public class Row(string name, float gap = 8) : Arrangement(name, gap)
{
    protected override float NaturalWidth => Survey(across: true).Total + Padding.Total.X;

    protected override float NaturalHeight => Survey(across: false).Largest + Padding.Total.Y;

    protected override Rect Begin(Rect inner) =>
        inner with { X = inner.X + (inner.Width - Survey(across: true).Total) / 2 };

    protected override Rect Next(Widget item, int index, ref Rect cursor)
    {
        var room = cursor with { Width = RoomFor(item, across: true) };
        cursor = cursor with { X = room.Max.X + Gap };
        return room;
    }
}
