namespace Prindle.Chat;

/// <summary>
/// Says hello on a page that has nothing written on it yet, so that a first look finds the pet waiting to talk. It is
/// no entry of the chat: neither the server nor the saved history ever sees it.
/// </summary>
public sealed class PageGreeting : Component
{
    public required Widget Greeting { get; init; }

    static bool IsEmpty => ChatControl.Instance?._AIManager.dialogueList.Count is null or 0;

    protected override void OnFrame() => Greeting.IsActive = IsEmpty;
}
