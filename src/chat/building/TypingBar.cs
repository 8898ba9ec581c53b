namespace Prindle.Chat;

/// <summary>The text field and its button, for a child who would rather write or cannot be heard.</summary>
static class TypingBar
{
    /// <summary>How high the hint stands over the bar: its tail ends just above the field it points at.</summary>
    const float HintLift = 61;

    public static Widget Build(out FocusInputField input, out Notice hint)
    {
        input = new FocusInputField();
        var send = Kit.RoundButton("Send", Signs.Send, Palette.Mint, size: 60);

        // At the press, since that ends the editing and the bar drops away from under the pointer.
        send.Pressed = input.Submit;

        var words = Kit.Text("Text", Terms.Live("Chat.NothingHeard"), 18);
        words.MaxWidth = 236;
        hint = new Notice();
        var field = Kit.TextField("Field", Terms.Live("Chat.Type"), width: 272).With(input);
        return new Row("Typing", gap: 2)
        {
            field,
            send,
            Kit.Speech("TypingHint", Palette.Sun).With(words).With(hint, new PopIn())
                .Floating().Anchored(Anchor.BottomLeft, 62, HintLift).Inactive(),
            new ChatViewAdaptMobileKeyBoard { _inputField = input },
        }.Anchored(Anchor.BottomLeft, 10, PlayerPrefsKey.BannerHeight + 12);
    }
}
