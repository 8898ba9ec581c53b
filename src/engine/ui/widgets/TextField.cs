using System.Globalization;
using System.Text;

namespace Prindle.Engine;

/// <summary>
/// One line that the player types. A press on it takes the keyboard, and so does typing while nothing covers it; a
/// press elsewhere gives the keyboard up. While a card or a dialog covers it, it keeps the keyboard but hears no key
/// and no press, so that what is typed then goes to the card, and the field types on once the card is gone.
/// </summary>
/// <remarks>
/// It has the keys of a desktop's fields: Ctrl+A selects all; Left, Right, Home and End move the caret, with Shift
/// to select and, for the arrows, Ctrl to go a word at a time; Backspace and Delete take a character, with Ctrl a
/// word, or else the selection; a double click selects a word. What is typed replaces the selection.
/// </remarks>
public sealed class TextField : Picture, IPressListener
{
    const float CaretWidth = 2.5f, PromptAlpha = 0.45f, SelectionAlpha = 0.18f;
    const int BlinkFrames = 16, FramesBeforeRepeat = 13, FramesBetweenRepeats = 2;

    static readonly Key[] RepeatingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right];

    readonly Label line, prompt;
    readonly Picture caretMark, selection;
    readonly Widget window;

    // The selection runs from the anchor to the caret, either way round; with both at one place there is none.
    int caret, anchor, lastKeyFrame;

    /// <param name="promptText">Shown faintly while it is empty.</param>
    public TextField(string name, Sprite? sprite, Phrase promptText, TextStyle style) : base(name, sprite)
    {
        style = style with { Wraps = false, Align = TextAlign.Left };
        prompt = new Label("Prompt", promptText, style) { Alpha = PromptAlpha }.Stretched();
        line = new Label("Line", "", style) { MaxWidth = float.PositiveInfinity }.Anchored(Engine.Anchor.Left);
        caretMark = new Picture("Caret", style.Color).Sized(CaretWidth, style.Size).Anchored(Engine.Anchor.Left);
        selection = new Picture("Selection", style.Color.WithAlpha(SelectionAlpha)).Anchored(Engine.Anchor.Left);
        Add(window = new Widget("Window") { Clips = true }.Stretched()
            .With(selection.Inactive(), prompt, line, caretMark));
    }

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => line.Text;
        set => (line.Text, caret, anchor) = (value, value.Length, value.Length);
    }

    /// <summary>Whether the whole text, of one character or more, is selected. Set false, it keeps the caret.</summary>
    public bool IsAllSelected
    {
        get => Text.Length > 0 && SelectionStart == 0 && SelectionEnd == Text.Length;
        set => (anchor, caret) = value ? (0, Text.Length) : (caret, caret);
    }

    /// <summary>What is selected, which is empty where there is no selection.</summary>
    public string SelectedText => Text[SelectionStart..SelectionEnd];

    /// <summary>Where the caret stands, in UTF-16 units from the start.</summary>
    public int CaretIndex => caret;

    /// <summary>The most UTF-16 units that the player can type.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>The player has pressed Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public bool HasFocus
    {
        get => UiSystem.Current.Focus == this;
        set
        {
            if (value != HasFocus)
                UiSystem.Current.Focus = value ? this : null;
            lastKeyFrame = Time.Frame;
        }
    }

    /// <summary>Whether nothing lies over it, so that keys typed now are meant for it.</summary>
    public bool IsUncovered => Ui.Reaches(LastScreenRect.Centre, this);

    int SelectionStart => Math.Min(anchor, caret);

    int SelectionEnd => Math.Max(anchor, caret);

    bool HasSelection => anchor != caret;

    void IPressListener.OnPress(PointerEvent pointer)
    {
        HasFocus = true;
        anchor = caret = StopNearest(line.ToLocal(pointer.Point).X);
        if (InputFeed.Current.IsDoubleClick)
            (anchor, caret) = TextStops.RunAround(Text, caret);
    }

    /// <summary>
    /// The place between characters nearest to a point of the line; the first of two as near. A loop rather than a
    /// query over numbers, which is compiled at the first press and adds a millisecond to that step.
    /// </summary>
    int StopNearest(float x)
    {
        int[] starts = StringInfo.ParseCombiningCharacters(Text);
        int nearest = Text.Length;
        float nearestDistance = float.PositiveInfinity;
        for (int i = 0; i <= starts.Length; i++)
        {
            int stop = i < starts.Length ? starts[i] : Text.Length;
            float distance = Math.Abs(line.Block.CaretX(stop, line.Area) - x);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (stop, distance);
        }
        return nearest;
    }

    protected internal override void Tick()
    {
        if (!IsUncovered)
            return;
        if (HasFocus && Input.Touch.WasPressed && UiSystem.Current.Router.Hovered != this)
            HasFocus = false;
        if (!Ui.IsTyping && !string.IsNullOrWhiteSpace(Input.TypedText))
            HasFocus = true;
        if (HasFocus)
            ReadKeys();
    }

    protected override void PlaceChildren(Rect inner)
    {
        // The line slides left just far enough to keep the caret in the window.
        var box = Rect.Spanning(Vector2.Zero, line.Size);
        float x = line.Block.CaretX(caret, box), room = Math.Max(0, window.Width - CaretWidth);
        float kept = -line.Offset.X;
        float slide = Math.Clamp(Math.Clamp(kept, x - room, x), 0, Math.Max(0, box.Width - room));
        if (slide > 0 && slide != kept)
            slide = GlyphEdgeFrom(slide, box);
        line.Offset = new Vector2(-slide, 0);
        caretMark.Offset = new Vector2(x - slide, 0);
        caretMark.Alpha = HasFocus && (Time.Frame - lastKeyFrame) / BlinkFrames % 2 == 0 ? 1 : 0;
        selection.IsActive = HasSelection;
        if (HasSelection)
        {
            float from = line.Block.CaretX(SelectionStart, box), to = line.Block.CaretX(SelectionEnd, box);
            selection.Size = new Vector2(Math.Abs(to - from), line.Height);
            selection.Offset = new Vector2(Math.Min(from, to) - slide, 0);
        }
        prompt.IsActive = Text.Length == 0;
        base.PlaceChildren(inner);
    }

    /// <summary>
    /// The left edge of the first whole character at or past a slide, so that the window never shows the sliver of a
    /// letter at its left. The caret's own place is one such edge, so the caret stays in the window.
    /// </summary>
    float GlyphEdgeFrom(float slide, Rect box)
    {
        const float Slack = 0.01f;
        foreach (int stop in StringInfo.ParseCombiningCharacters(Text))
        {
            float edge = line.Block.CaretX(stop, box);
            if (edge >= slide - Slack)
                return edge;
        }
        return slide;
    }

    /// <summary>Types, then works the keys that went down in their order, then a held key's repeat.</summary>
    void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        foreach (var key in InputFeed.Current.KeysPressed)
        {
            if (!Input.WasPressed(key))
                continue;
            lastKeyFrame = Time.Frame;
            Work(key);
        }

        int held = Time.Frame - lastKeyFrame;
        if (held < FramesBeforeRepeat || held % FramesBetweenRepeats != 0)
            return;
        foreach (var key in RepeatingKeys)
        {
            if (Input.IsHeld(key))
                Work(key);
        }
    }

    void Work(Key key)
    {
        // Shift and Ctrl change only between frames in which keys go down, so they are the same for all of a frame's.
        bool byWord = Input.IsHeld(Key.Control), selects = Input.IsHeld(Key.Shift);
        switch (key)
        {
            case Key.A when byWord:
                IsAllSelected = true;
                break;
            case Key.Backspace:
                Erase(byWord ? TextStops.WordBefore(Text, caret) : TextStops.Before(Text, caret));
                break;
            case Key.Delete:
                Erase(byWord ? TextStops.WordAfter(Text, caret) : TextStops.After(Text, caret));
                break;
            case Key.Left:
                int back = byWord ? TextStops.WordBefore(Text, caret) : TextStops.Before(Text, caret);
                MoveTo(Fold(back, SelectionStart));
                break;
            case Key.Right:
                int on = byWord ? TextStops.WordAfter(Text, caret) : TextStops.After(Text, caret);
                MoveTo(Fold(on, SelectionEnd));
                break;
            case Key.Home:
                MoveTo(0);
                break;
            case Key.End:
                MoveTo(Text.Length);
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
        }

        // An arrow alone first folds a selection to its side, as on any desktop.
        int Fold(int stop, int side) => HasSelection && !selects && !byWord ? side : stop;

        // With Shift the anchor stays, and the selection grows or shrinks.
        void MoveTo(int stop) => (caret, anchor) = (stop, selects ? anchor : stop);
    }

    /// <summary>Takes away the selection or, where there is none, what lies between the caret and a stop.</summary>
    void Erase(int stop)
    {
        if (HasSelection)
            Replace(SelectionStart, SelectionEnd, "");
        else
            Replace(Math.Min(caret, stop), Math.Max(caret, stop), "");
    }

    /// <summary>Puts what was typed in the selection's place: as much as fits, and no control characters.</summary>
    void Insert(string typed)
    {
        int room = MaxLength - (Text.Length - (SelectionEnd - SelectionStart));
        var accepted = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && accepted.Length + rune.Utf16SequenceLength <= room)
                accepted.Append(rune.ToString());
        }
        lastKeyFrame = Time.Frame;
        if (accepted.Length > 0)
            Replace(SelectionStart, SelectionEnd, accepted.ToString());
    }

    void Replace(int start, int end, string text)
    {
        if (start == end && text.Length == 0)
            return;
        line.Text = Text[..start] + text + Text[end..];
        caret = anchor = start + text.Length;
    }
}
