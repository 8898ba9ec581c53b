using System.Text;

namespace Prindle.Chat;

/// <summary>Who the server is to be.</summary>
public sealed record Role(string RoleName, string Prompt)
{
    /// <summary>The child's own pet, under the name that the child gave it.</summary>
    public static Role OfPet()
    {
        string name = PlayerPrefsKey.GetGamePetNameData();
        return new Role(name, Content.Text("chat/role.txt").ReplaceLineEndings(" ").Replace("{PETNAME}", name));
    }

    /// <summary>The first message of a chat request: the prompt, the language, and all that is remembered.</summary>
    internal string SystemText(string summary, IReadOnlyList<MemoryItem> memories)
    {
        var text = new StringBuilder(Prompt)
            .Append("Ignore the language type of the user's input and conversation history. ")
            .Append($"All your responses must be in language {PlayerPrefsKey.Language}. ");
        if (summary != "")
            text.Append($"The following is a summary of the chat history : {summary}");
        if (memories.Count > 0)
        {
            text.Append("Below are the chat memories of the user and the assistant:\n")
                .AppendJoin("", memories.Select(memory => $"{memory.Role}:{memory.Content}\n"))
                .Append("Memory End here.\n");
        }

        return text.ToString();
    }
}
