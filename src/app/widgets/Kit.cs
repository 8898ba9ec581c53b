namespace Prindle.App;

/// <summary>
/// The game's widgets, ready dressed. Colours are the <see cref="Palette"/>'s, pictures come from <see cref="Signs"/>,
/// <see cref="Icons"/> or your own art, and a phrase is a string or <see cref="Terms.Live"/>.
/// </summary>
public static class Kit
{
    public static CandyButton RoundButton(
        string name, Sprite icon, Color colour, Action? clicked = null, float size = 72) =>
        new(name, Faces.RoundButton, new Vector2(size), colour, icon, caption: null) { Clicked = clicked };

    /// <summary>A wide button with a caption, perhaps after an icon.</summary>
    public static CandyButton PillButton(
        string name, Phrase caption, Color colour, Action? clicked = null, Sprite? icon = null,
        float width = 230, float height = 68) =>
        new(name, Faces.PillButton, new Vector2(width, height), colour, icon, caption) { Clicked = clicked };

    /// <summary>A square button with round corners, for a larger picture.</summary>
    public static CandyButton TileButton(
        string name, Sprite icon, Color colour, Action? clicked = null, float size = 96) =>
        new(name, Faces.Tile, new Vector2(size), colour, icon, caption: null) { Clicked = clicked };

    /// <summary>A white card that can be pressed, for an item in a shop: add its picture and price.</summary>
    public static Button CardButton(string name, Color colour, Action? clicked = null) =>
        new(name, Faces.Card.In(colour), clicked) { PressSound = UiSounds.Click, Size = new Vector2(112) };

    /// <summary>A bare picture that can be pressed.</summary>
    public static Button PictureButton(string name, Sprite picture, Action? clicked = null) =>
        new(name, picture, clicked) { PressSound = UiSounds.Click };

    /// <summary>Text in ink, for panels and cards.</summary>
    public static Label Text(string name, Phrase phrase, float size = 24, TextAlign align = TextAlign.Centre) =>
        new(name, phrase, Lettering.Plain(size) with { Align = align });

    /// <summary>White outlined text, for headings, scores and anything that stands over a scene.</summary>
    public static Label Title(string name, Phrase phrase, float size = 40, Color? colour = null) =>
        new(name, phrase, Lettering.Outlined(size, colour));

    public static Picture Icon(Sprite sprite, float size = 48, string name = "Icon") =>
        new Picture(name, sprite).Sized(size);

    /// <summary>A framed cream column that stops the pointer and grows with its children.</summary>
    public static Column Panel(string name, Color colour) =>
        new Column(name, gap: 16) { Sprite = Faces.Panel.In(colour) }.Padded(new Insets(34, 36, 34, 46)).Blocking();

    /// <summary>A white column with a thin rim that stops the pointer and grows with its children.</summary>
    public static Column Card(string name, Color colour, float gap = 8) =>
        new Column(name, gap) { Sprite = Faces.Card.In(colour) }.Padded(new Insets(18, 16, 18, 22)).Blocking();

    /// <summary>A hollow in a panel that sets a few things apart.</summary>
    public static Column Well(string name, float gap = 8) => new Column(name, gap) { Sprite = Faces.Well }.Padded(16);

    /// <summary>A white capsule round a row of small things.</summary>
    public static Row Plate(string name, Color colour, float height = 48) =>
        new Row(name, gap: 6) { Sprite = Faces.Plate.In(colour), Height = height }.Padded(new Insets(16, 0, 18, 4));

    /// <summary>A speech bubble that grows with its children; its tail is at the bottom left.</summary>
    public static Column Speech(string name, Color colour) =>
        new Column(name) { Sprite = Faces.Speech.In(colour) }.Padded(new Insets(26, 18, 26, 36));

    /// <summary>A heading on a ribbon. Its label is the child "Title".</summary>
    public static Picture Ribbon(string name, Phrase title, Color colour, float width = 330) =>
        new Picture(name, Faces.Ribbon.In(colour))
        {
            Title("Title", title, size: 32, colour).Stretched(new Insets(44, 6, 44, 23)),
        }.Sized(width, 80);

    /// <summary>Covers the screen with a violet veil that stops the pointer.</summary>
    public static Picture Dimmer(string name = "Dimmer") =>
        new Picture(name, Color.Hex(0x5E2FB8).WithAlpha(0.6f)).Stretched().Blocking();

    public static Bar Bar(string name, Color colour, float value = 0, float width = 220, float height = 32) =>
        new Bar(name, Faces.Groove, Faces.GrooveFill.In(colour)) { Value = value }.Sized(width, height);

    /// <summary>A round button that shows one sign when on and, paler, another when off.</summary>
    public static Toggle SignToggle(
        string name, ArtSprite onSign, ArtSprite offSign, Color colour, bool isOn, Action<bool>? changed = null)
    {
        var sign = Icon(onSign, 44).At(0, 3);
        return Toggle(name, isOn, changed, new Vector2(72), (toggle, on) =>
        {
            var shade = on ? colour : Palette.Lilac.Light;
            (toggle.Sprite, sign.Sprite) = (Faces.RoundButton.In(shade), (on ? onSign : offSign).In(shade));
        }).With(sign);
    }

    /// <summary>One of a group of choices or tabs: coloured while chosen, white otherwise.</summary>
    public static Toggle Choice(
        string name, Phrase caption, Color colour, ToggleGroup group, Action<bool>? changed = null, float width = 170)
    {
        const float TextSize = 22;
        var label = Text("Caption", caption).Stretched(new Insets(16, 6, 16, 12));
        var choice = Toggle(name, isOn: false, changed, new Vector2(width, 54), (toggle, on) =>
        {
            toggle.Sprite = (on ? Faces.PillButton : Faces.Plate).In(colour);
            label.Style = on ? Lettering.Outlined(TextSize, colour) : Lettering.Plain(TextSize);
        });
        choice.Group = group;
        return choice.With(label);
    }

    public static TextField TextField(string name, Phrase prompt, float width = 300) =>
        new TextField(name, Faces.Field.In(Palette.Lilac), prompt, Lettering.Plain(24))
            .Sized(width, 58).Padded(new Insets(22, 8, 22, 6));

    /// <summary>An icon and an amount side by side, as for a price or a reward. The label is "Amount".</summary>
    public static Row Amount(string name, Sprite icon, int amount, float size = 24) =>
        new(name, gap: size / 5) { Icon(icon, size * 1.35f), Text("Amount", $"{amount}", size) };

    /// <summary>A key of the keyboard with a letter, a word or an arrow of <see cref="Signs"/> on it.</summary>
    public static Row Key(Phrase legend) => Key(legend, 19);

    /// <summary>The same with a legend of a size: larger for a key shown small, so that it still reads.</summary>
    public static Row Key(Phrase legend, float size) => KeyCap(Text("Legend", legend, size));

    /// <inheritdoc cref="Key(Phrase)"/>
    public static Row Key(ArtSprite sign) => KeyCap(new Picture("Legend", sign.With("edge", Color.White))
    {
        Tint = Palette.Ink,
        Size = new Vector2(22),
    });

    /// <summary>Tells what some keys or gestures do: <c>Hint(jump, Key("Space"), Icon(Icons.Mouse))</c>.</summary>
    public static Row Hint(Phrase meaning, params Widget[] controls)
    {
        var text = Text("Meaning", meaning, 22, TextAlign.Left);
        (text.Margins, text.MaxWidth) = (new Insets(8, 0, 0, 4), 200);
        return new Row("Hint", gap: 4) { new Row("Controls", gap: 4).With(controls), text };
    }

    /// <summary>
    /// A well for a dialog, in which the meanings of the hints begin one under the other. A long row of keys pushes
    /// only its own meaning aside, and other widgets keep to the middle.
    /// </summary>
    public static Column Hints(params Widget[] rows)
    {
        const float WidestColumn = 150, TextMargins = 12;
        var well = Well("Hints", gap: 12).StretchedAcross();
        var controls = rows.Where(row => row.Name == "Hint").Select(hint => (Widget)hint.Child("Controls")).ToList();
        float column = controls.Select(keys => keys.Width).Where(width => width <= WidestColumn).DefaultIfEmpty().Max();
        foreach (var keys in controls)
        {
            var hint = (Widget)keys.Parent!;
            keys.Width = Math.Max(keys.Width, column);
            ((Label)hint.Child("Meaning")).MaxWidth =
                Dialog.InnerWidth - well.Padding.Total.X - keys.Width - TextMargins;
            hint.Anchored(Anchor.Left);
        }

        return well.With(new Column("Rows", gap: 12).With(rows));
    }

    /// <summary>
    /// Wraps a list so that either end fades into the backdrop while the list goes on beyond it: a card that runs off
    /// the edge melts away and is not cut. Each fade reaches so far into the list.
    /// </summary>
    public static Widget FadingEnds(ScrollList list, Color backdrop, float depth = 96)
    {
        var size = list.Size;
        bool isSideways = list.Content is Row;
        Picture Fade(string name, Vector2 side, float turn) =>
            new Picture(name, isSideways ? Faces.Fade : Faces.FadeDown) { Tint = backdrop, Distorts = true }
                .Sized(isSideways ? depth : size.X, isSideways ? size.Y : depth).Anchored(side).Turned(0, 0, turn);

        var (start, end) = isSideways
            ? (Fade("StartFade", Anchor.Left, 180), Fade("EndFade", Anchor.Right, 0))
            : (Fade("StartFade", Anchor.Top, 180), Fade("EndFade", Anchor.Bottom, 0));
        return new Widget(list.Name + "Ends") { list.Stretched(), start, end, new EndFades(list, start, end, depth) }
            .Sized(size.X, size.Y);
    }

    /// <summary>Slowly turning sunbeams to put behind a prize.</summary>
    public static Picture Rays(float size = 260) =>
        new Picture("Rays", Faces.Rays) { Tint = Palette.Sun }.Sized(size).With(new Turning());

    static Row KeyCap(Widget legend) =>
        new Row("Key") { Sprite = Faces.Key, Height = 44 }.Padded(new Insets(12, 0, 12, 6)).With(legend);

    static Toggle Toggle(string name, bool isOn, Action<bool>? changed, Vector2 size, Action<Toggle, bool> show)
    {
        var toggle = new Toggle(name) { IsOn = isOn, Changed = changed, Size = size, PressSound = UiSounds.Toggle };
        toggle.Show = on => show(toggle, on);
        return toggle;
    }

    /// <summary>Shows each fade while there is more than its width of the list beyond it.</summary>
    sealed class EndFades(ScrollList list, Picture start, Picture end, float depth) : Component
    {
        const float StepEachFrame = 0.2f;

        protected override void OnFrame()
        {
            start.Alpha = Maths.Approach(start.Alpha, Maths.Clamp01(list.Distance / depth), StepEachFrame);
            end.Alpha = Maths.Approach(end.Alpha, Maths.Clamp01((list.Reach - list.Distance) / depth), StepEachFrame);
        }
    }

    sealed class Turning : Component
    {
        const float DegreesASecond = -18;

        protected override void OnFrame() => Transform.Turn(0, 0, DegreesASecond * Time.RealDelta);
    }
}
