namespace Prindle.Engine;

/// <summary>Stacks its children from the top down. Each one's anchor says to which side it keeps.</summary>
public class Column(string name, float gap = 8) : Arrangement(name, gap)
{
    protected override float NaturalWidth => Survey(across: true).Largest + Padding.Total.X;

    protected override float NaturalHeight => Survey(across: false).Total + Padding.Total.Y;

    protected override Rect Begin(Rect inner) =>
        inner with { Y = inner.Max.Y - (inner.Height - Survey(across: false).Total) / 2 };

    protected override Rect Next(Widget item, int index, ref Rect cursor)
    {
        float height = RoomFor(item, across: false);
        var room = cursor with { Y = cursor.Y - height, Height = height };
        cursor = cursor with { Y = room.Y - Gap };
        return room;
    }
}
