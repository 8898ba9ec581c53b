/*
 * Counts the seconds in which the chat is at rest and the pet idles, and once they pass forty
 * shows a random prompt from the chosen set. On the chat page the prompt becomes an entry through
 * AIManager.AddIdleMessage; elsewhere it appears in a bubble that a timer hides. The sets must be
 * translated before a prompt is shown, which the first frame sees to, as their texts are empty
 * until then.
 */
namespace Prindle.Chat;

/// <summary>Offers a silent child something to talk about: on the page if that is open, else over the pet.</summary>
public sealed class IdlePrompts : Component
{
    public const int Entrances = 3;

    const float IdleSeconds = 40, BubbleSeconds = 10;

    PromptArray? selectPromptArray, currentPromptArray;
    int currentPromptIndex = -1;
    float idleWaitTime;

    /// <summary>The first is used until another is chosen.</summary>
    public required IReadOnlyList<PromptArray> Prompts { get; init; }

    /// <summary>The bubble over the pet, with a performer that knows the triggers "Show_1" to "Show_3".</summary>
    public required Widget Panel_Prompt { get; init; }

    public required Label TextPrompt { get; init; }

    public string CurrentQuestion => currentPromptArray?.Question.ElementAtOrDefault(currentPromptIndex) ?? "";

    PromptAction? CurrentAction => CurrentPromptHaveAction() ? currentPromptArray!.Actions[currentPromptIndex] : null;

    AIManager Chat => field ??= Owner.Get<AIManager>();

    /// <summary>
    /// The index is -1 only while no set is current. HaveAction would say yes to -1, so ShowPrompt
    /// has to set both together.
    /// </summary>
    public bool CurrentPromptHaveAction() => currentPromptArray?.HaveAction(currentPromptIndex) ?? false;

    public string CurrentPromptAction() => CurrentAction?.ActionName ?? "";

    public void InitPrompt() => RefreshPrompt();

    public void RefreshPrompt()
    {
        foreach (var set in Prompts)
            set.Translate();
    }

    public void SelectPrompt(string type)
    {
        // An unknown type leaves null here, which shows nothing now and makes ShowPrompt fall back
        // on the first set.
        selectPromptArray = Prompts.FirstOrDefault(set => set.PromptType == type);
        if (selectPromptArray is { PromptType: not PromptArray.Normal })
            ShowPrompt();
    }

    public void ShowPrompt()
    {
        var set = currentPromptArray = selectPromptArray ?? Prompts[0];
        int previousIndex = currentPromptIndex;
        // Draws again while the index repeats the last one. A set with a single prompt has to
        // repeat it, or the loop would not end.
        do
            currentPromptIndex = Chance.Between(0, set.Prompt.Count);
        while (currentPromptIndex == previousIndex && set.Prompt.Count > 1);

        string text = TextPrompt.Text = set.Prompt[currentPromptIndex];
        // Also cancels the timer of an earlier bubble, which would otherwise hide the new one too
        // soon.
        DelayHidePrompt();
        if (Chat.IsInChatPage)
        {
            var action = CurrentAction;
            Chat.AddIdleMessage(AIManager.PetSender, text, action?.ActionName ?? CurrentQuestion,
                action?.ActionSpriteNormel, action?.ActionSpritePress);
            return;
        }

        Panel_Prompt.IsActive = true;
        Panel_Prompt.Get<Performer>().Fire($"Show_{Chance.Between(1, Entrances + 1)}");
        After(BubbleSeconds, DelayHidePrompt);
    }

    public void DelayHidePrompt()
    {
        Cancel(DelayHidePrompt);
        Panel_Prompt.IsActive = false;
    }

    protected override void OnFirstFrame() => InitPrompt();

    protected override void OnFrame()
    {
        bool isIdle = Chat.CurrentState == AIManager.AIState.Null
            && Chat.PlayerAni?.playerAni.IsTagged(PetTags.Idle) == true;
        idleWaitTime = isIdle ? idleWaitTime + Time.Delta : 0;
        if (idleWaitTime <= IdleSeconds)
            return;

        idleWaitTime = 0;
        ShowPrompt();
    }
}
