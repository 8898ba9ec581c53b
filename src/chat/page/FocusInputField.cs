namespace Prindle.Chat;

/// <summary>The line that the child types into. Being selected neither begins nor ends the editing.</summary>
public sealed class FocusInputField : Component
{
    public event Action? EditBegan;

    public event Action<string>? EditEnded;

    public bool IsEditing { get; private set; }

    TextField Field => field ??= Owner.Get<TextField>();

    public void OnSelect() => Log.Info("Overrides InputField.OnSelect");

    public void OnDeselect() => Log.Info("Overrides InputField.Deselect");

    /// <summary>
    /// Sends what has been typed. Words that an ad has kept back stay, and the line takes the keys again once the ad
    /// has closed, so that the next Enter sends them.
    /// </summary>
    public void Submit()
    {
        Field.HasFocus = false;
        if (Field.Text.Trim() is not { Length: > 0 } message || ChatControl.Instance?._AIManager is not { } chat)
            return;

        int entries = chat.dialogueList.Count;
        chat.SendMessageByPrompt(message, afterAnAd: TakeKeysAgain);
        if (chat.dialogueList.Count > entries)
            Field.Text = "";
    }

    void TakeKeysAgain()
    {
        if (IsAlive)
            Field.HasFocus = true;
    }

    protected override void OnCreated() => Field.Submitted = _ => Submit();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Field.HasFocus = false;
        if (IsEditing == Field.HasFocus)
            return;

        IsEditing = Field.HasFocus;
        if (IsEditing)
        {
            OnSelect();
            EditBegan?.Invoke();
            return;
        }

        OnDeselect();
        EditEnded?.Invoke(Field.Text);
    }
}
