namespace Prindle.Chat;

/// <summary>The prompts of one type. Its lists run side by side, one place for each prompt.</summary>
public sealed class PromptArray
{
    public const string Normal = "Normal";

    public required string PromptType { get; init; }

    public required IReadOnlyList<string> PromptTerm { get; init; }

    /// <summary>Empty if this type offers no questions.</summary>
    public IReadOnlyList<string> QuestionTerm { get; init; } = [];

    /// <summary>The action buttons of the first prompts; those after them have none.</summary>
    public IReadOnlyList<PromptAction> Actions { get; init; } = [];

    public IReadOnlyList<string> Prompt { get; private set; } = [];

    public IReadOnlyList<string> Question { get; private set; } = [];

    public bool HaveAction(int index) => index < Actions.Count;

    public void Translate()
    {
        Prompt = [.. PromptTerm.Select(term => Terms.Get(term))];
        Question = [.. QuestionTerm.Take(PromptTerm.Count).Select(term => Terms.Get(term))];
    }
}

public sealed record PromptAction(string ActionName, Sprite ActionSpriteNormel, Sprite ActionSpritePress);
