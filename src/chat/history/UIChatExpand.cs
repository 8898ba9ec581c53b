/*
 * Has the server condense the visit's conversation, and gives out the chat list with that summary
 * in front if asked. Starting a check runs PostConversationSummarySkill, which sends the recent
 * messages together with the summary so far, so each new summary builds on the last. SummaryString
 * changes only on a reply that is not empty; after a failure the earlier one stays in use. Two
 * static helpers test and mend JSON text.
 */
using System.Text.Json;

namespace Prindle.Chat;

/// <summary>Keeps a running summary of this visit, for what no longer fits into a chat request.</summary>
public sealed class UIChatExpand : Component
{
    /// <summary>
    /// The slot in this text must be the same as ChatProtocol.InputSlot, or Replace finds nothing
    /// and the request goes out without the chat.
    /// </summary>
    public const string ConversationSummarizeDefinition =
        "Your task is to extract relevant information in chat list.\r\n"
        + "From the chat below, in at most 100 words. chat list:{{$INPUT}}.";

    public string SummaryString { get; private set; } = "";

    /// <summary>
    /// Only an object at the root counts: {} passes, while [], 3 and text that is cut off do not.
    /// </summary>
    public static bool IsJsonValid(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Closes a nested object that was cut off, after its last whole text; with none it is left so.</summary>
    public static string CompleteJson(string text) =>
        text.LastIndexOf("\",", StringComparison.Ordinal) is >= 0 and var end ? text[..end] + "\"}}" : text;

    public void StartCheck() => StartCummary();

    public void StartCummary() => Start(PostConversationSummarySkill());

    /// <summary>
    /// Makes a new list at each call, so inserting the summary does not touch Recent. The summary
    /// is given the user's role and comes first, since it stands for what was said earlier.
    /// </summary>
    public List<DialogueMessage> GetHistoryList(bool isAddSummary)
    {
        var list = Owner.Get<AIManager>().Recent
            .Where(entry => entry.IsConversation).Select(entry => entry.ToMessage()).ToList();
        if (isAddSummary && SummaryString != "")
            list.Insert(0, new DialogueMessage(DialogueMessageExpand.User, SummaryString));
        return list;
    }

    public IEnumerable<Wait> PostConversationSummarySkill()
    {
        // Asked without the summary, because an old summary would make the list look filled even
        // when there is no conversation to condense.
        if (GetHistoryList(isAddSummary: false).Count == 0)
            yield break;

        string input = JsonSerializer.Serialize(GetHistoryList(isAddSummary: true), ChatProtocol.Json);
        var call = ChatProtocol.Summarise(ConversationSummarizeDefinition.Replace(ChatProtocol.InputSlot, input));
        yield return call.Done;
        if (ChatProtocol.ReplyOf(call) is not "" and var summary)
            SummaryString = summary;
        else
            Log.Warning($"Summary Failed == {ChatProtocol.FailureOf(call)}");
    }
}
