/*
 * Gives the chat tests their common ground: a player in the chat scene, a scripted microphone and
 * a server that records requests and can be told what to answer. A test scripts the server and
 * then calls Enter, whose saved action puts history files on disk. Chat, Control and Memory reach
 * into the running scene, so they are of use after Enter. Sent, LastMessages and Spoken read back
 * what the game asked of the server.
 */
using System.Text.Json;
using Prindle.App;
using Prindle.Services;

namespace Prindle.Chat.Tests;

/// <summary>A child in the chat scene, with a microphone, and the stand-in server behind real HTTP.</summary>
public abstract class ChatTest
{
    protected ChatServer Server { get; init; } = new(Content.Root);

    protected static AIManager Chat => ChatPlay.Chat;

    protected static ChatControl Control => ChatControl.Instance!;

    protected static VectorDBManager Memory => VectorDBManager.Instance!;

    /// <summary>Whether the page is open or not.</summary>
    protected static Vector2 OnThePet => new(240, 280);

    /// <summary>
    /// The caller owns the player and disposes of it. Without a microphone of its own, a test gets
    /// a fresh scripted one.
    /// </summary>
    protected Player Enter(
        AdKinds ads = default, Action? saved = null, ScriptedMicrophone? microphone = null, string ownLanguage = "en")
    {
        var player = Player.In(SceneNames.Chat, new Setup
        {
            ChatServer = Server,
            LanguageCode = ownLanguage,
            Ads = ads,
            Saved = saved,
            AtStart = () => Game.Provide<IMicrophoneDevice>(microphone ?? new ScriptedMicrophone()),
        });
        // Saved history comes back about half a second into a visit, so a full second leaves it
        // loaded.
        player.Wait(1);
        return player;
    }

    protected List<Request> Sent(string path) => [.. Server.Requests.Where(request => request.Path == path)];

    /// <summary>
    /// Reads the latest request to the path and throws if there has been none.
    /// </summary>
    protected DialogueMessage[] LastMessages(string path = ChatServer.ChatPath) =>
        [.. JsonSerializer.Deserialize<List<DialogueMessage>>(Sent(path)[^1].Text, ChatProtocol.Json)!];

    protected List<string> Spoken() => [.. Sent(ChatServer.SpeechPath).Select(request => request.Query["text"])];

    protected void AlwaysReply(string reply) => Server.Script(ChatServer.ChatPath, Reply.Json(new { reply }));

    /// <summary>Begins a task as game code would, within a step, and plays on until it has ended.</summary>
    protected static T Finish<T>(Player player, Func<T> begin) where T : Task
    {
        // Stays null until the posted call has run, which the pattern below treats as not
        // finished. A failed or cancelled task also counts as completed, so the caller must look
        // at the result.
        T? task = null;
        Game.Current.Post(() => task = begin());
        player.WaitUntil(() => task is { IsCompleted: true });
        return task!;
    }

    /// <summary>
    /// Odd numbers are the child's lines with type 1, even ones the answers with type 0: two
    /// entries give "Old 1" from the user and "Old 2" from the assistant.
    /// </summary>
    protected static void SaveHistory(int entries) => WriteHistory(JsonSerializer.Serialize(new
    {
        dialogue = Enumerable.Range(1, entries).Select(number =>
            new { role = number % 2 == 1 ? "user" : "assistant", content = $"Old {number}", type = number % 2 }),
    }));

    /// <summary>
    /// Creates the folder if need be and replaces a file of the same name.
    /// </summary>
    protected static void WriteHistory(string text, string name = "dialogue_history.json") =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(UIHistory.folderPath).FullName, name), text);
}
