using System.Text.RegularExpressions;

namespace Prindle.Services;

sealed record ChatLine(string Role, string Content)
{
    public bool IsTheChilds => Role == "user";
}

/// <summary>One chat request, taken apart. It is all that the stand-in knows: it keeps no memories itself.</summary>
sealed partial class Conversation
{
    const string MemoryHeading = "Below are the chat memories of the user and the assistant:\n", MemoryOwner = "user:";

    public Conversation(IReadOnlyList<ChatLine> lines)
    {
        string system = lines[0].Role == "system" ? lines[0].Content : "";
        Language = system.After("must be in language ").Before(".");
        PetName = system.After("Your name is ").Before(".");
        Message = lines[^1].Content;
        PetSaid = lines is [.., { Role: "assistant" } last, _] ? last.Content : "";

        string summary = system.After("summary of the chat history : ").Before(MemoryHeading);
        var memories = system.After(MemoryHeading).Split('\n')
            .Where(line => line.StartsWith(MemoryOwner, StringComparison.Ordinal))
            .Select(line => line[MemoryOwner.Length..]);
        var recent = lines.SkipLast(1).Where(line => line.IsTheChilds).Select(line => line.Content);
        Told = [.. memories.Prepend(summary).Concat(recent).SelectMany(SentencesOf).Reverse()];
    }

    /// <summary>The English name of the language to answer in.</summary>
    public string Language { get; }

    public string PetName { get; }

    /// <summary>What the child has just said.</summary>
    public string Message { get; }

    /// <summary>What the pet said just before that, if anything.</summary>
    public string PetSaid { get; }

    /// <summary>The sentences that the child has said before, newest first.</summary>
    public IReadOnlyList<string> Told { get; }

    public static IEnumerable<string> SentencesOf(string text) =>
        Sentence().Matches(text).Select(match => match.Value.Trim()).Where(sentence => sentence != "");

    [GeneratedRegex("[^.!?。！？؟]+[.!?。！？؟]*")]
    private static partial Regex Sentence();
}
