namespace Prindle.Chat;

/// <summary>The talk button, and the three signs that tell what the chat is busy with.</summary>
public sealed record TalkControls(Widget Button, Widget Thinking, Widget Waiting, Widget Recording)
{
    public void ShowReady()
    {
        Offer(Button);
        Recording.IsActive = false;
    }

    /// <summary>Shows the button, the thinking sign or the waiting sign, which share one place.</summary>
    public void Offer(Widget one) =>
        (Button.IsActive, Thinking.IsActive, Waiting.IsActive) = (one == Button, one == Thinking, one == Waiting);

    /// <summary>Turns the button's sign and caption from the microphone to the pet's voice, or back.</summary>
    public void ShowSpeaking(bool isSpeaking)
    {
        (Button.Child("Voice")!.IsActive, Button.Child("Mic")!.IsActive) = (isSpeaking, !isSpeaking);
        ((Label)Button.Child("Caption/Text")).Phrase = Terms.Live(isSpeaking ? "Chat.Listen" : "Chat.Hold");
    }
}
