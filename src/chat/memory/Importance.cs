/*
 * Has the server rate a text, and takes the rating off a counter that goes back to its full value
 * once it is used up. Ask serves both kinds of question: it puts the text into an instruction,
 * waits for the call and returns the reply, or an empty string if the call failed. The static
 * methods can be used alone; the counter belongs to the instance.
 */
using System.Text.Json;

namespace Prindle.Chat;

/// <summary>Asks the server how much something matters, and counts down to when a reflection would be due.</summary>
public sealed class Importance
{
    public const int importance_trigger_max = 10;

    /// <summary>
    /// Used when the reply is not a number, so that a failed call still moves the counter by a
    /// middling amount.
    /// </summary>
    const int MiddlingRating = 5;

    const string RatingInstruction =
        "You are an AI trained to assess the importance of recording events or statements. You will be given a piece "
        + "of text and need to rate it on a scale from 1 to 10 based on its significance. A score of 1 represents "
        + "mundane, everyday activities (e.g., brushing teeth, making the bed), while a score of 10 signifies "
        + "extremely significant events (e.g., breakups, university acceptance). Use the following criteria to "
        + "determine the score:\r\n\r\n1. **Long-term Consequences:** Does the event have lasting effects?\r\n"
        + "2. **Uniqueness:** Is the event common or rare?\r\n3. **Personal Significance:** How personally important "
        + "is the event to an individual?\r\n\r\n### Text:\r\n{{$INPUT}}\r\n\r\n### Rating: \r\n"
        + "Rate (you can only return a number between 1 to 10):";

    const string InsightInstruction =
        "Conversation:{{$INPUT}}\n What high-level insights can you infer from the above conversation? \r\n";

    /// <summary>
    /// Ratings of 4 and 3 take it from 10 to 3; a further 5 makes -2, and it goes back to 10. What
    /// went below zero is dropped, not carried into the next round.
    /// </summary>
    public int importance_trigger_curr { get; private set; } = importance_trigger_max;

    /// <exception cref="JsonException">The server's reply cannot be read.</exception>
    public static async Task<int> GetChatPoignancy(string input)
    {
        string reply = await Ask(RatingInstruction, input);
        Log.Info($"input == {input} Score == {reply}");
        // Only a bare whole number is understood: "7" gives 7, while "7/10", "Rating: 7" and the
        // empty reply of a failed call give 5.
        return int.TryParse(reply, out int rating) ? rating : MiddlingRating;
    }

    /// <inheritdoc cref="GetChatPoignancy"/>
    public static async Task<string> GenerateFocalPoint(string input)
    {
        string reply = await Ask(InsightInstruction, input);
        Log.Info($" Poin == {reply}");
        return reply;
    }

    /// <summary>
    /// Returns without waiting for the rating, so the counter may change only later. A caller that
    /// needs the outcome awaits ReflectionTrigger instead.
    /// </summary>
    public void Reflection(string text) => _ = ReflectionTrigger(text);

    public async Task ReflectionTrigger(string content)
    {
        int rating = await GetChatPoignancy(content);
        importance_trigger_curr -= rating;
        if (importance_trigger_curr <= 0)
            ResetReflectionCounter();
    }

    public void ResetReflectionCounter() => importance_trigger_curr = importance_trigger_max;

    /// <summary>
    /// A failed call and a reply without text both come back as an empty string, so callers cannot
    /// tell them apart; only the failure is logged here. An unreadable reply is not caught, and its
    /// JsonException passes on to whoever awaits.
    /// </summary>
    static async Task<string> Ask(string instruction, string input)
    {
        var call = ChatProtocol.Judge(instruction.Replace(ChatProtocol.InputSlot, input));
        await call.Ended;
        if (call.Succeeded)
            return ChatProtocol.Parse<DialogueResponse>(call)?.Reply ?? "";

        Log.Warning($"GetChatPoignancy Error: {call.Error}");
        return "";
    }
}
