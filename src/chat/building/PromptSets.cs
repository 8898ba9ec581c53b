/*
 * Builds the sets of suggestions, one PromptArray for each topic. Asking makes the prompt and
 * question terms from the same subjects in the same order, so an index fits both: "Food" is at 1
 * in each, as Chat.Prompt.Food and Chat.Question.Food. Play is written out because it has actions
 * instead of questions.
 */
namespace Prindle.Chat;

/// <summary>All that the pet suggests. The words are in content/text/chat.</summary>
static class PromptSets
{
    /// <summary>
    /// PromptWidgets.Topics names its toggles with these same values, so a topic's toggle and its
    /// set share one key.
    /// </summary>
    public const string Joke = "Joke", Riddle = "Riddle", Story = "Story", Play = "Play";

    public static PromptArray[] Build() =>
    [
        Asking(PromptArray.Normal, "Mood", "Food", "Day"),
        Asking(Joke, Joke),
        Asking(Riddle, Riddle),
        Asking(Story, Story),
        new()
        {
            PromptType = Play,
            PromptTerm = ["Chat.Prompt.HighFive", "Chat.Prompt.Hug", "Chat.Prompt.Hop"],
            Actions = [new("HighFive", ChatArt.Hoof, ChatArt.Clap), new("Hug", ChatArt.Hug, ChatArt.Squeeze)],
        },
    ];

    static PromptArray Asking(string type, params string[] subjects) => new()
    {
        PromptType = type,
        PromptTerm = [.. subjects.Select(subject => $"Chat.Prompt.{subject}")],
        QuestionTerm = [.. subjects.Select(subject => $"Chat.Question.{subject}")],
    };
}
