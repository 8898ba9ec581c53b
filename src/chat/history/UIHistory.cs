using System.Globalization;
using System.Text.Json;

namespace Prindle.Chat;

public sealed record DialogueListWithTimestamp(List<DialogueMessageExpand?>? Dialogue = null, string Timestamp = "");

/// <summary>Keeps the newest part of the conversation from one visit to the next, in one file.</summary>
public sealed class UIHistory : Component
{
    const int saveHistoryLength = 50, FewestWorthSaving = 2;

    List<DialogueMessageExpand> loaded = [];
    string? loadedFrom;
    int deleteIndex;

    // Reading fifty lines, and making entries of them, takes longer than a step: it is done meanwhile on another
    // thread, from the first frame until the chat asks for them.
    Task<DialogueListWithTimestamp?>? reading;

    // What came from a deleted file stays on the page, but must not be written back.
    bool isLoadedDeleted;

    public static string folderPath => DataFolder.PathOf("ChatHistory");

    public static string ChatHistoryFile => Path.Combine(folderPath, "dialogue_history.json");

    public List<string> chatRecords { get; } = [];

    public void ReadChatHistoryFiles()
    {
        chatRecords.Clear();
        if (Directory.Exists(folderPath))
            Attempt(() => chatRecords.AddRange(Directory.EnumerateFiles(folderPath).Reverse()));
    }

    public List<DialogueMessageExpand> GetHistoryList()
    {
        if (loadedFrom is { } path && reading is { } read)
            Attempt(() => loaded = Load(path, read));
        reading = null;
        return loaded;
    }

    public void SaveDialogueToJsonFile()
    {
        var entries = Owner.Get<AIManager>().dialogueList.Except(isLoadedDeleted ? loaded : []).ToList();
        if (entries.Count < FewestWorthSaving)
            return;

        var history = new DialogueListWithTimestamp(
            [.. entries.Where(entry => entry.IsConversation).TakeLast(saveHistoryLength)],
            Clock.Now.ToString("d/M/yyyy", CultureInfo.InvariantCulture));
        try
        {
            SafeFile.Write(
                ChatHistoryFile, JsonSerializer.SerializeToUtf8Bytes(history, ChatProtocol.Json),
                draftPath: DataFolder.PathOf("dialogue_history.draft"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Trouble(Troubles.CannotSave, exception.Message);
        }
    }

    /// <summary>Chooses the record that <see cref="DeleteYes"/> deletes.</summary>
    public void DeleteChatHistoryFile(int index) => deleteIndex = index;

    public void DeleteYes()
    {
        if (chatRecords.ElementAtOrDefault(deleteIndex) is not { } path)
            return;

        if (File.Exists(path))
            Attempt(() => Delete(path, "File deleted: "));
        else
            Log.Warning($"File not found: {path}");
        chatRecords.Remove(path);
    }

    public void DeleteAllHistory()
    {
        chatRecords.Clear();
        if (Empty(folderPath, "json", inErrors: ""))
            Empty(DataFolder.PathOf("ChatHistoryImage"), "image", inErrors: " image ");
    }

    protected override void OnFirstFrame()
    {
        ReadChatHistoryFiles();
        loadedFrom = File.Exists(ChatHistoryFile) ? ChatHistoryFile : chatRecords.FirstOrDefault();
        if (loadedFrom is { } path)
        {
            reading = Errands.Track(Task.Run(() =>
                JsonSerializer.Deserialize<DialogueListWithTimestamp>(File.ReadAllText(path), ChatProtocol.Json)));
        }
    }

    /// <summary>Takes what was read, and sets aside a history that cannot be read.</summary>
    static List<DialogueMessageExpand> Load(string path, Task<DialogueListWithTimestamp?> reading)
    {
        try
        {
            var history = reading.GetAwaiter().GetResult();
            return [.. history?.Dialogue?.OfType<DialogueMessageExpand>() ?? []];
        }
        catch (JsonException exception) when (path != ChatHistoryFile)
        {
            // Such as the copy of a damaged history, which the child has already been told of.
            Log.Warning($"{path} is no chat history: {exception.Message}");
            return [];
        }
        catch (JsonException exception)
        {
            string kept = SafeFile.SetAside(path);
            Log.Trouble("Trouble.ChatHistory", $"The chat history in {kept} cannot be read: {exception.Message}");
            return [];
        }
    }

    static void Attempt(Action work, Func<Exception, string>? preface = null)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(preface?.Invoke(exception) + exception.Message);
        }
    }

    /// <summary>Deletes a folder's files, and says whether there is such a folder.</summary>
    bool Empty(string folder, string kind, string inErrors)
    {
        if (!Directory.Exists(folder))
        {
            Log.Warning($"{Path.GetFileName(folder)} folder does not exist.");
            return false;
        }

        Attempt(
            () => Array.ForEach(Directory.GetFiles(folder), path => Delete(path, $"Deleted {kind} file: ")),
            fault => (fault is DirectoryNotFoundException ? "Directory not found" : "An IO error occurred")
                + $"{inErrors}: ");
        return true;
    }

    void Delete(string path, string report)
    {
        File.Delete(path);
        isLoadedDeleted |= path == loadedFrom;
        Log.Info(report + path);
    }
}
