using Prindle.App;

namespace Prindle.Dev;

/// <summary>
/// A page of pictures, each over its name, on a plain card under a title: for looking at a set of icons together.
/// The cells grow to fill the page, so that a short set is not lost in the middle of it.
/// </summary>
static class PictureSheet
{
    const float Margin = 24, TitleRoom = 112, NameHeight = 20, LargestCell = 150, PictureShare = 0.74f;

    /// <summary>Over the home's display and its dialogs.</summary>
    const int Order = 100;

    public static UiRoot Of(Phrase title, IReadOnlyList<(Sprite Picture, Phrase Name)> entries)
    {
        int columns = entries.Count <= 9 ? 3 : entries.Count <= 24 ? 4 : 5;
        int rows = (entries.Count + columns - 1) / columns;
        float cell = Math.Min(LargestCell, Math.Min(
            (Screen.ShortSide - 2 * Margin) / columns, (Screen.Area.Size.Y - TitleRoom - Margin) / rows));
        return new UiRoot("Sheet", order: Order).With(
            new Picture("Paper", Faces.Card.In(Palette.Cream)).Stretched(new Insets(6, 6, 6, 6)).Blocking(),
            Kit.Ribbon("Title", title, Palette.Lilac, width: 300).Anchored(Anchor.Top, 0, -24),
            new Column("Entries", 0).At(0, -TitleRoom / 2 + Margin / 2).With(entries.Chunk(columns)
                .Select(row => new Row("Row", 0).With(row.Select(entry => Entry(entry, cell))))));
    }

    static Widget Entry((Sprite Picture, Phrase Name) entry, float cell) => new Widget("Entry").Sized(cell).With(
        Kit.Icon(entry.Picture, cell * PictureShare).At(0, NameHeight / 2),
        Kit.Text("Name", entry.Name, 13).Sized(cell, NameHeight).Anchored(Anchor.Bottom, 0, 2));
}
