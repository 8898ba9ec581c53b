namespace Prindle.Chat;

/// <summary>Shows the chat's entries as bubbles, and follows new ones down unless the child is scrolling.</summary>
public sealed class MessageList : Component
{
    public const string PetTemplate = "MessageAI", UserTemplate = "MessageUser";

    const float SettleSeconds = 0.1f, ScrollSeconds = 1;

    Routine? scrolling;

    public required RecyclingList mLoopListView { get; init; }

    List<DialogueMessageExpand> Entries => Owner.Get<AIManager>().dialogueList;

    public void InitLoopScroll() => mLoopListView.Provider = OnGetItemByIndex;

    public Widget? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (Entries.ElementAtOrDefault(index) is not { } entry)
            return null;

        var item = list.NewItem(entry.role == DialogueMessageExpand.User ? UserTemplate : PetTemplate);
        item.Get<Message>().SetText(entry);
        return item;
    }

    public void AddNewItem() => mLoopListView.GrowTo(Entries.Count);

    /// <summary>However near the end it is: in a long list a whole new bubble is only a small share.</summary>
    public void CheckScrollViewPosition() => After(SettleSeconds, () =>
    {
        if (mLoopListView is { Position: > 0, IsMoving: false } && scrolling is not { IsRunning: true })
            scrolling = Start(LerpFunction(0, ScrollSeconds));
    });

    public IEnumerable<Wait> LerpFunction(float endValue, float duration)
    {
        float start = mLoopListView.Position;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            mLoopListView.Position = float.Lerp(start, endValue, elapsed / duration);
            yield return Wait.Frame;
        }

        mLoopListView.Position = endValue;
    }

    protected override void OnCreated() => InitLoopScroll();
}
