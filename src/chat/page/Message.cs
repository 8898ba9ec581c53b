/*
 * Shows one chat entry and carries its buttons. MessageList takes a bubble from the list and calls
 * SetText, which keeps the entry, picks the button for its type and has SetTextDelay size the
 * bubble to its words. The buttons are wired once, in OnCreated, and look up the current entry
 * when used. A replay swaps the voice button for WaitingSpeak and listens to ChatControl until the
 * speech ends or the bubble is disabled.
 */
namespace Prindle.Chat;

/// <summary>One bubble of the page. It is used for entry after entry, so it is dressed afresh each time.</summary>
public sealed class Message : Component
{
    public const float BgWidth = 280, MaxTextWidth = 280, AddWidth = 20, AddHeight = 20;

    const float ButtonRoom = 20;

    DialogueMessageExpand currentDialogue = new();

    public enum UIType { User, Assistant }

    public required UIType CurrentUIType { get; init; }

    public required Label textComponent { get; init; }

    /// <summary>The bubble's room in the list.</summary>
    public required Widget bgRect { get; init; }

    /// <summary>The bubble as it is seen, which hugs its text.</summary>
    public required Widget bgForeRect { get; init; }

    public Button? ButtonVoice { get; init; }

    public Button? ButtonPost { get; init; }

    public Button? ButtonAction { get; init; }

    /// <summary>Takes the replay button's place until the replay is over.</summary>
    public Widget? WaitingSpeak { get; init; }

    public Picture? ImageAvatar { get; init; }

    public IReadOnlyList<Sprite> Avatars { get; init; } = [];

    /// <summary>
    /// ButtonRoom on the pet's bubbles, save for a PromptText, which shows no button; a user's
    /// bubble leaves it at 0.
    /// </summary>
    public float FixedHeight { get; private set; }

    public string textMessage => currentDialogue.showContent;

    public string textQuestion => currentDialogue.question;

    public void SetText(DialogueMessageExpand entry)
    {
        currentDialogue = entry;
        if (CurrentUIType == UIType.Assistant)
        {
            // The bubble may have been showing a replay for its previous entry.
            WaitingSpeak?.IsActive = false;
            ButtonVoice?.IsActive = entry.type == ChatEntryType.Reply;
            ButtonPost?.IsActive = entry.type == ChatEntryType.PromptQuestion;
            ButtonAction?.IsActive = entry.type == ChatEntryType.PromptAction;
            ButtonAction?.Sprite = entry.buttonSprite;
            FixedHeight = entry.type == ChatEntryType.PromptText ? 0 : ButtonRoom;
            // Avatar types count from 1, so 1 takes Avatars[0]; 0 or a number beyond the list
            // falls back to the first, and an empty list gives none.
            ImageAvatar?.Sprite = Avatars.ElementAtOrDefault(entry.avatarType - 1) ?? Avatars.FirstOrDefault();
        }

        // Written into the entry itself, because textMessage reads it there when the voice is
        // replayed.
        if (entry.showContent == "")
            entry.showContent = entry.content;
        SetTextDelay(entry.showContent);
    }

    /// <summary>
    /// The label needs its text before it is measured. A reply measuring 100 by 40 becomes 40 + 20
    /// + 20 = 80 high: bgRect is then 280 by 80, and bgForeRect 120 by 80.
    /// </summary>
    public void SetTextDelay(string text)
    {
        textComponent.Text = text;
        var size = textComponent.PreferredSize(MaxTextWidth);
        float height = size.Y + AddHeight + FixedHeight;
        bgRect.Sized(BgWidth, height);
        bgForeRect.Sized(size.X + AddWidth, height);
    }

    /// <summary>Makes it taller by so much; its width stays.</summary>
    public void ResetSize(float width, float height)
    {
        bgRect.Height += height;
        // The places of the other bubbles depend on this height, so the list has to lay them out
        // again.
        Owner.FindAbove<RecyclingList>()?.Arrange();
    }

    public void ReplayVoice()
    {
        ShowReplaying(true);

        // Only afterwards does it listen: starting a replay stops whatever is being said, and announces that.
        ChatControl.Instance?.SpeakByMessage(textMessage, currentDialogue.avatarType, currentDialogue.speaker);
        ChatControl.Instance?.OnTTSChanged += OnVoiceStateChanged;
    }

    public void OnVoiceStateChanged(int state)
    {
        if (state != ChatControl.SpeechEnded)
            return;

        // Otherwise the end of a later speech, started elsewhere, would reach this bubble too.
        StopListening();
        ShowReplaying(false);
    }

    public void PostQuestion() => ChatControl.Instance?.SendMessageByPrompt(textQuestion);

    public void PlayAction() => ChatControl.Instance?.PlayActionByPrompt(textQuestion);

    protected override void OnCreated()
    {
        ButtonVoice?.Clicked = ReplayVoice;
        ButtonPost?.Clicked = PostQuestion;
        ButtonAction?.Clicked = PlayAction;
        ButtonAction?.Pressed = () => ButtonAction.Sprite = currentDialogue.buttonPressSprite;
        ButtonAction?.Released = () => ButtonAction.Sprite = currentDialogue.buttonSprite;
    }

    /// <summary>
    /// A bubble taken off the page would otherwise stay subscribed to ChatControl; removing a
    /// handler that was not added does nothing.
    /// </summary>
    protected override void OnDisabled() => StopListening();

    void StopListening() => ChatControl.Instance?.OnTTSChanged -= OnVoiceStateChanged;

    void ShowReplaying(bool isReplaying)
    {
        ButtonVoice?.IsActive = !isReplaying;
        WaitingSpeak?.IsActive = isReplaying;
    }
}
