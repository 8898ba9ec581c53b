/*
 * Checks that the chat's history survives restarts, visits home, damaged files and deletion. Tests
 * put files in place through the saved action of Enter, talk, and then either restart the game or
 * leave the scene and return. History is read back about half a second into a visit, so the waits
 * after a return are part of what is tested. AfterRestart does that round and returns the lines
 * that came back.
 */
namespace Prindle.Chat.Tests;

public sealed class HistoryTests : ChatTest
{
    [Fact]
    public void The_newest_fifty_lines_of_conversation_come_back_whatever_else_is_in_the_folder()
    {
        AlwaysReply("Hi");
        using var player = Enter(saved: () =>
        {
            // Fifty old lines and the two new ones make 52, so the oldest two drop out and "Old 3"
            // comes first. The stray files sort before and after the history file, so picking the
            // first or last file in the folder would fail.
            SaveHistory(50);
            WriteHistory("stray", "a.txt");
            WriteHistory("stray", "z.txt");
        });
        player.Tap("OpenPage");
        player.Ask("New");
        player.Tap("Topics/Joke");

        string[] entries = AfterRestart(player);

        Assert.Equal([.. Enumerable.Range(3, 48).Select(number => $"Old {number}"), "New", "Hi"], entries);
        // Pins the exact end of the saved file, field order included. The text is broken in two
        // for width, and removing the line endings joins it again.
        Assert.EndsWith(
            """
            {"role":"assistant","content":"Hi","question":"","showContent":"Hi","type":0,"avatarType":0,"speaker":"",
            "buttonSprite":{"instanceID":0},"buttonPressSprite":{"instanceID":0}}],"timestamp":"12/5/2026"}
            """.ReplaceLineEndings(""),
            File.ReadAllText(UIHistory.ChatHistoryFile));
    }

    /// <summary>
    /// The first text is cut off in the middle; the second is whole JSON whose entry has no
    /// content.
    /// </summary>
    [Theory]
    [InlineData("""{"dialogue":[{"role":"us""")]
    [InlineData("""{"dialogue":[{"content":null}]}""")]
    public void A_damaged_file_is_set_aside_and_the_chat_begins_empty(string text)
    {
        using var player = Enter(saved: () => WriteHistory(text));

        player.Ask("Hello");
        // Pausing the game makes the chat save, which writes a new file where the damaged one
        // stood.
        Game.Current.SetPaused(true);

        // The question and its reply, with nothing taken from the damaged file.
        Assert.Equal(2, Chat.dialogueList.Count);
        Assert.Equal(text, File.ReadAllText(UIHistory.ChatHistoryFile + ".damaged-1"));
        Assert.Contains("Hello", File.ReadAllText(UIHistory.ChatHistoryFile));
    }

    [Fact]
    public void The_child_hears_of_a_damaged_history_once_though_its_copy_is_read_on_every_visit()
    {
        using var player = Enter(saved: () => WriteHistory("""{"dialogue":[{"role":"us"""));
        player.Restart();
        player.Wait(1);
        player.Restart();
        player.Wait(1);

        // The log runs across both restarts: one notice for the first find, then one line about
        // the set-aside copy for each of the two later visits.
        Assert.Single(player.Log, line => line.StartsWith("The chat history in", StringComparison.Ordinal));
        Assert.Equal(2, player.Log.Count(line => line.Contains(".damaged-1 is no chat history:")));
        Assert.Empty(Chat.dialogueList);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleted_history_is_not_written_back(bool everything)
    {
        AlwaysReply("Hi");
        using var player = Enter(saved: () => SaveHistory(4));
        // Asked before the deletion, so the old lines are still in memory and could be written
        // back by the next save.
        player.Ask("New");

        if (everything)
        {
            player.Tap("DeleteHistory");
            player.Tap("Yes");
        }
        else
        {
            Chat.HistoryControl.DeleteChatHistoryFile(0);
            Chat.HistoryControl.DeleteYes();
        }

        // Both ways lose the four old lines and keep the two spoken on this visit.
        Assert.Equal(["New", "Hi"], AfterRestart(player));
    }

    [Fact]
    public void Turning_to_another_window_saves_the_talk_and_it_is_back_after_a_visit_home()
    {
        using var player = Enter();
        player.Ask("Hello");
        // Losing focus must save by itself; "Bye" comes after it and relies on the save made on
        // leaving.
        Game.Current.SetFocused(false);
        Assert.Contains("Hello", File.ReadAllText(UIHistory.ChatHistoryFile));
        player.Ask("Bye");

        player.Tap("Exit");
        player.WaitForScene(App.SceneNames.Home);
        Scenes.Load(App.SceneNames.Chat);
        player.WaitForScene(App.SceneNames.Chat);
        player.Wait(0.6f);

        // Two questions and two replies: the second save replaces the first and repeats nothing.
        Assert.Equal(4, Chat.dialogueList.Count);
    }

    [Fact]
    public void Seven_turns_carry_the_summary_and_all_come_back_half_a_second_into_the_next_visit()
    {
        using var player = Enter();
        for (int turn = 1; turn <= 6; turn++)
            player.Ask($"I like number {turn}");
        // The summary arrives some time after the sixth reply, and the seventh question can carry
        // it only once it is there.
        player.WaitUntil(() => Chat.ChatExpand.SummaryString != "");

        player.Ask("I like number 7");
        // The seventh turn asks for no second summary.
        Assert.Single(Sent(Services.ChatServer.SummaryPath));
        Assert.Equal(13, LastMessages().Length);
        Assert.Contains($"chat history : {Chat.ChatExpand.SummaryString}", LastMessages()[0].Content);

        player.Tap("Exit");
        player.WaitForScene(App.SceneNames.Home);
        Scenes.Load(App.SceneNames.Chat);
        player.WaitForScene(App.SceneNames.Chat);
        // Brackets the half second: nothing is there after 0.4, and after 0.6 all seven questions
        // and seven replies are.
        player.Wait(0.4f);
        Assert.Empty(Chat.dialogueList);
        player.Wait(0.2f);
        Assert.Equal(14, Chat.dialogueList.Count);
    }

    static string[] AfterRestart(Player player)
    {
        player.Restart();
        // This short hold on Talk falls before the history is back, so a touch in that gap must
        // neither add a line nor cost one.
        player.HoldTalk(0.1f);
        player.Wait(0.6f);
        return [.. Chat.dialogueList.Select(entry => entry.content)];
    }
}
