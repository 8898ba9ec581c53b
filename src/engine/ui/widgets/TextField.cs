using System.Globalization;
using System.Text;

namespace Prindle.Engine;

/// <summary>
/// One line that the player types. A press on it takes the keyboard, and so does typing while nothing covers it; a
/// press elsewhere gives the keyboard up. While a card or a dialog covers it, it keeps the keyboard but hears no key
/// and no press, so that what is typed then goes to the card, and the field types on once the card is gone.
/// </summary>
public sealed class TextField : Picture, IPressListener
{
    const float CaretWidth = 2.5f, PromptAlpha = 0.45f, SelectionAlpha = 0.18f;
    const int BlinkFrames = 16, FramesBeforeRepeat = 13, FramesBetweenRepeats = 2;

    readonly Label line, prompt;
    readonly Picture caretMark, selection;
    readonly Widget window;
    int caret, lastKeyFrame;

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
        set => (line.Text, caret, IsAllSelected) = (value, value.Length, false);
    }

    /// <summary>What is typed next replaces the whole text. Moving the caret ends that.</summary>
    public bool IsAllSelected
    {
        get => selection.IsActive;
        set => selection.IsActive = value;
    }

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

    int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    int NextStop => caret + StringInfo.GetNextTextElementLength(Text, caret);

    void IPressListener.OnPress(PointerEvent pointer)
    {
        (HasFocus, IsAllSelected) = (true, false);
        caret = StopNearest(line.ToLocal(pointer.Point).X);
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
        float slide = Math.Clamp(Math.Clamp(-line.Offset.X, x - room, x), 0, Math.Max(0, box.Width - room));
        line.Offset = new Vector2(-slide, 0);
        selection.Size = line.Size;
        caretMark.Offset = new Vector2(x - slide, 0);
        caretMark.Alpha = HasFocus && (Time.Frame - lastKeyFrame) / BlinkFrames % 2 == 0 ? 1 : 0;
        prompt.IsActive = Text.Length == 0;
        base.PlaceChildren(inner);
    }

    void ReadKeys()
    {
        if (IsAllSelected)
            ReadKeysOnSelection();
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        if (Fires(Key.Backspace))
            Replace(PreviousStop, caret, "");
        if (Fires(Key.Delete))
            Replace(caret, NextStop, "");
        if (Fires(Key.Left))
            caret = PreviousStop;
        if (Fires(Key.Right))
            caret = NextStop;
        if (Fires(Key.Home))
            caret = 0;
        if (Fires(Key.End))
            caret = Text.Length;
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    void ReadKeysOnSelection()
    {
        bool replaces = Input.TypedText.Length > 0 || Fires(Key.Backspace) || Fires(Key.Delete);
        if (replaces)
            Replace(0, Text.Length, "");
        IsAllSelected = !(replaces || Fires(Key.Left) || Fires(Key.Right) || Fires(Key.Home) || Fires(Key.End));
    }

    /// <summary>True when the key goes down, and again and again while it is held.</summary>
    bool Fires(Key key)
    {
        if (Input.WasPressed(key))
            lastKeyFrame = Time.Frame;
        int held = Time.Frame - lastKeyFrame;
        return Input.WasPressed(key)
            || (Input.IsHeld(key) && held >= FramesBeforeRepeat && held % FramesBetweenRepeats == 0);
    }

    void Insert(string typed)
    {
        string accepted = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Text.Length + accepted.Length + rune.Utf16SequenceLength <= MaxLength)
                accepted += rune;
        }
        lastKeyFrame = Time.Frame;
        Replace(caret, caret, accepted);
    }

    void Replace(int start, int end, string text)
    {
        if (start == end && text.Length == 0)
            return;
        line.Text = Text[..start] + text + Text[end..];
        caret = start + text.Length;
    }
}
