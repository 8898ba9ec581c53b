/*
 * Lays out the widgets of the panels and ties their buttons to the methods of the panel
 * components. DanceScreen calls each public builder once, passing in the components it has already
 * made or receiving those made here. Each component is placed on the root or dialog it controls,
 * so that its Owner is the thing to show or hide. The private helpers build the pieces that
 * repeat: key hints, song rows and result lines.
 */
namespace SnorbleDance;

/// <summary>Builds the panels that come before and after a dance. Each starts hidden.</summary>
static class DancePanels
{
    /// <summary>
    /// Hands the start button out as well, because the tutorial uses it as a marker.
    /// </summary>
    public static UiRoot Begin(DancePanelBegin begin, out Button start)
    {
        start = Kit.PillButton("Start", Terms.Live("Dance.Start"), Palette.Mint, begin.PanelBegin, Signs.Play, 240, 72);
        start.Shortcut = Key.Enter;
        var card = Kit.Card("Card", Palette.Pink, gap: 8).Wide(456).With(
            new Row("Choice", gap: 10)
            {
                new Column("Chosen", gap: 0) { begin._music_name, begin._difficult }.Wide(300),
                Kit.RoundButton("Songs", Signs.Music, Palette.Lilac, begin.PanelSet),
            },
            Hints(),
            start);
        return new UiRoot("Begin") { begin, card.With(new PopIn()).Anchored(Anchor.Bottom, 0, 8) }.Inactive();
    }

    public static Dialog Picker(DancePanelSet picker)
    {
        var sure = Kit.PillButton("Sure", Terms.Live("Common.Ok"), Palette.Mint, picker.Sure, Signs.Tick);
        // The number of colours sets the number of rows, so it must match the songs: a colour too
        // many would index past the picker's list, and a song without a colour would get no row.
        Color[] colours = [Palette.Sky, Palette.Pink, Palette.Lilac];
        // The picker sits on the dialog itself, where its Hide looks for the Dialog to close.
        // Closing goes through picker.Close, which leaves the confirmed song as it was.
        return new Dialog("Picker", Terms.Live("Dance.Songs"), Palette.Lilac).With(picker).Closable(picker.Close)
            .Holding([.. colours.Select((colour, row) => SongRow(picker, row, colour)), picker._difficulty, sure]);
    }

    public static DancePanelBeginToReady BeginToReady()
    {
        var veil = new Picture("Veil", Palette.Lilac.Light).Stretched();
        var caption = new Column("Caption")
        {
            Kit.Title("Words", Terms.Live("Dance.GetReady"), 54, Palette.Pink).With(new Pulse()),
            Kit.Card("Card", Palette.Pink).Wide(456).With(Hints()),
        }.Anchored(Anchor.Bottom, 0, 16);
        // Returns the component rather than the root, since DanceControl starts it by method and
        // the root can be reached as its Owner.
        var panel = new DancePanelBeginToReady(veil, caption);
        new UiRoot("GetReady") { panel, veil, caption }.Inactive();
        return panel;
    }

    public static DancePanelReadyToDance ReadyToDance(DanceControl dance)
    {
        var count = Kit.Title("Count", "", 150, Palette.Pink).At(0, -230);
        // The count label goes both into the root, to be drawn, and into the component, which
        // rewrites it each second.
        new UiRoot("Countdown") { count, new DancePanelReadyToDance(dance, count).As(out var panel) }.Inactive();
        return panel;
    }

    public static Dialog End(DancePanelEnd end)
    {
        var back = Kit.PillButton("Again", Terms.Live("Common.Continue"), Palette.Mint, end.PanelBack, Signs.Tick);
        back.Shortcut = Key.Enter;
        // The title is left empty because DancePanelEnd writes the song's name there, finding the
        // Dialog on its own object.
        return new Dialog("Result", "", Palette.Pink) { Settles = true }
            .With(end).Holding(
            new Widget("Rosette") { Kit.Rays(240), end._reting.With(new PopIn(0.2f, delay: 0.2f)) }.Sized(160),
            Kit.Well("Runs", gap: 2).StretchedAcross().With(
                Line("Perfect", Palette.Sun, end._perfect),
                Line("Great", Palette.Mint, end._great),
                Line("Good", Palette.Sky, end._good),
                Line("Miss", Palette.Coral, end._miss),
                Line("Combo", Palette.Lilac, end._combo)),
            new Row("Totals", gap: 36)
            {
                new Row("Points", gap: 6) { Kit.Icon(Icons.Star), end._fraction },
                new Row("Pay", gap: 6) { Kit.Icon(Icons.Coin), end._coin },
            },
            back);
    }

    /// <summary>
    /// Makes new widgets on each call, since the start card and the get-ready caption each hold a
    /// set of their own.
    /// </summary>
    static Row Hints() => new("Hints", gap: 26)
    {
        Hint("Dance.Copy", Kit.Key(Signs.Left), Kit.Key(Signs.Up), Kit.Key(Signs.Down), Kit.Key(Signs.Right)),
        Hint("Dance.Beat", Kit.Icon(DanceArt.Drum, 44), Kit.Key(Terms.Live("Common.Space"))),
    };

    static Column Hint(string term, params Widget[] controls) =>
        new("Hint", gap: 0) { new Row("Controls", gap: 3).With(controls), Kit.Text("Meaning", Terms.Live(term), 19) };

    /// <summary>
    /// The button's name carries the choice: row 0 is named "1", and SetMusic parses that and takes
    /// 1 away. Any name that is not a number would make the parse throw.
    /// </summary>
    static Button SongRow(DancePanelSet picker, int row, Color colour)
    {
        var song = picker._dancemuisc_list[row];
        var button = Kit.PictureButton($"{row + 1}", Faces.PillButton.In(colour)).Sized(336, 92).With(song);
        button.Clicked = () => picker.SetMusic(button);
        return button.With(
            song._label_name.At(0, 19),
            new Row("Figures", gap: 4)
            {
                song._label_bpm,
                Kit.Title("Unit", Terms.Live("Dance.Tempo"), 20),
                new Widget("Gap").Wide(22),
                Kit.Icon(Icons.Clock, 26),
                song._label_time,
            }.At(0, -14));
    }

    /// <summary>
    /// The grade serves as object name and as the end of the term key, so "Perfect" is labelled
    /// with Dance.Perfect.
    /// </summary>
    static Widget Line(string grade, Color colour, Label figure) => new Widget(grade)
    {
        figure.Anchored(Anchor.Right),
        Kit.Title("Grade", Terms.Live($"Dance.{grade}"), 26, colour).Anchored(Anchor.Left),
    }.Sized(250, 34);
}
