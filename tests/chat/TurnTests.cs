/*
 * Plays whole turns of the chat, spoken and typed, through a simulated player and checks what the
 * server was sent, what the page shows and what the dialogue holds. A typical test scripts or
 * stalls a path of the server, enters the chat, acts, waits for a state and only then asserts,
 * because the turn goes on in the background. Recognition, chat, speech and summary have separate
 * paths, so a test can break one link of the chain and look at the others.
 */
using Prindle.Services;
using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Chat.Tests;

public sealed class TurnTests : ChatTest
{
    /// <summary>
    /// Marks a case instead of being an answer itself. As a constant it can serve both as attribute
    /// data and as a switch pattern.
    /// </summary>
    const string Babble = "babble";

    /// <summary>
    /// The sizes are 44 bytes plus 32,000 for each whole second: 1.5 s counts as 2 (64,044), 2.3 s
    /// also as 2, and 21 s gives 19 (608,044). Below one second nothing is sent, hence the null.
    /// </summary>
    [Theory]
    [InlineData(0.9f, null)]
    [InlineData(1, 32_044)]
    [InlineData(1.5f, 64_044)]
    [InlineData(2.3f, 64_044)]
    [InlineData(21, 608_044)]
    public void A_take_is_sent_in_whole_seconds_and_answered(float heldSeconds, int? bytes)
    {
        Server.Script(ChatServer.RecognitionPath, Reply.Json(new { text = "hello" }));
        using var player = Enter();

        player.HoldTalk(heldSeconds);
        player.WaitForReply();

        // SingleOrDefault gives null when no request was made and throws if the take was sent
        // twice.
        Assert.Equal(bytes, Sent(ChatServer.RecognitionPath).SingleOrDefault()?.Body.Length);
        Assert.Equal(bytes is null ? [] : ["user", "assistant"], Chat.dialogueList.Select(entry => entry.role));
        Assert.True(player.CanTap("Talk"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"text":""}""")]
    [InlineData("<html>")]
    public void When_nothing_is_recognised_the_page_points_to_the_text_field(string? answer)
    {
        // With null nothing is scripted, and the server's own default for this path has to lead to
        // the same result.
        if (answer is not null)
            Server.Script(ChatServer.RecognitionPath, Reply.Text(answer));
        using var player = Enter();

        player.HoldTalk(1);
        player.WaitForChat(AIState.Null);

        Assert.Empty(Chat.dialogueList);
        Assert.True(player.Sees("TypingHint") && player.CanTap("Talk"));
    }

    [Fact]
    public void A_take_that_the_disk_refuses_is_not_sent_and_the_child_is_told()
    {
        using var player = Enter();
        // A folder that already has the name of the sound file makes writing that file fail. It
        // can only be made after entering, since the path comes from the player.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "Audio", "test.wav"));

        player.HoldTalk(2);
        player.WaitUntil(() => player.Sees("Toast"));

        Assert.Equal(Terms.Get(Troubles.CannotSave), player.TextOf("Toast/Card/Text"));
        Assert.Empty(Sent(ChatServer.RecognitionPath));
        Assert.True(Chat.CurrentState == AIState.Null && player.CanTap("Talk"));
    }

    [Fact]
    public void Without_a_microphone_the_panels_lead_to_help()
    {
        // The scene is opened directly here, not through Enter() as in the other tests.
        using var player = Player.In(App.SceneNames.Chat);

        player.Tap("Talk");
        player.Tap("Allow");
        player.Tap("Help");

        Assert.Equal(AIState.Null, Chat.CurrentState);
        Assert.True(player.CanTap("Field"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"reply":7}""")]
    [InlineData(Babble)]
    public void A_failed_turn_is_tried_twice_and_then_the_pet_says_so(string? answer)
    {
        // NotFound fails the request itself, "{}" has no reply, 7 is not a text, and the repeated
        // "Blah. " makes a reply of 300,000 characters.
        Server.Script(ChatServer.ChatPath, answer switch
        {
            null => Reply.NotFound,
            Babble => Reply.Json(new { reply = string.Concat(Enumerable.Repeat("Blah. ", 50_000)) }),
            _ => Reply.Text(answer),
        });
        using var player = Enter();

        player.Ask("Hello");
        player.WaitForChat(AIState.Speaking);

        Assert.Equal(2, Sent(ChatServer.ChatPath).Count);
        Assert.Equal("Oh dear", Spoken()[0]);
        // The question stays in the dialogue, but the spoken apology is not stored as an answer.
        Assert.Equal("Hello", Assert.Single(Chat.dialogueList).content);
    }

    [Fact]
    public void Tapping_the_pet_gives_up_a_stalled_request_and_the_retry_is_answered()
    {
        Server.Stall(ChatServer.ChatPath);
        using var player = Enter();
        // Ask returns the reply, which cannot come while the request hangs, so the text is only
        // written here.
        player.Write("Hello");
        // The first request has to be hanging before the new answer is set up; otherwise it could
        // be answered itself and there would be nothing to give up.
        player.WaitUntil(() => Server.IsStalling);
        AlwaysReply("Here I am");

        player.Tap(OnThePet);

        Assert.Equal("Here I am", player.WaitForReply());
    }

    [Fact]
    public void Tapping_the_pet_gives_up_a_stalled_recognition_without_complaint()
    {
        Server.Stall(ChatServer.RecognitionPath);
        using var player = Enter();
        player.HoldTalk(1);
        player.WaitUntil(() => Server.IsStalling);

        player.Tap(OnThePet);

        // Giving up leads straight back to the idle state. The hint that follows an empty
        // recognition must stay away, because the child ended this one on purpose.
        player.WaitForChat(AIState.Null);
        Assert.True(player.CanTap("Talk") && !player.Sees("TypingHint"));
    }

    [Fact]
    public void A_chat_can_begin_again_in_another_role()
    {
        using var player = Enter();
        player.Ask("Hello");

        Chat.RestartChat();
        // The state is read without waiting, so the restart must have taken effect by the time it
        // returns.
        Assert.Equal(AIState.Null, Chat.CurrentState);
        Chat.ResetRole(new Role("Pip", "You are a snail. Your name is Pip. "));

        Assert.Contains("Pip", player.Ask("What is your name?"));
        Assert.StartsWith("You are a snail.", LastMessages()[0].Content);
    }

    [Fact]
    public void Six_turns_are_summarised_and_a_summary_outlasts_an_empty_answer()
    {
        using var player = Enter();
        Talk(turns: 6);
        // The summary arrives some time after the sixth reply, so the test has to wait for it.
        player.WaitUntil(() => Chat.ChatExpand.SummaryString != "");
        string summary = Chat.ChatExpand.SummaryString;
        Assert.Single(Sent(ChatServer.SummaryPath));
        // Scripted only after the first summary is in, so that just the later attempt comes back
        // without one.
        Server.Script(ChatServer.SummaryPath, Reply.Text("{}"));

        Talk(turns: 6);
        player.WaitUntil(() => player.Log.Any(line => line.StartsWith("Summary Failed == ")));

        Assert.Equal(13, LastMessages().Length);
        Assert.Contains($"chat history : {summary}", LastMessages()[0].Content);
        // The next summary request carries the earlier summary as its first entry, followed by the
        // newer turns, so older talk is condensed again and not lost.
        Assert.Contains($$"""list:[{"role":"user","content":"{{summary}}"},""",
            LastMessages(ChatServer.SummaryPath)[0].Content);
        Assert.Equal(summary, Chat.ChatExpand.SummaryString);

        void Talk(int turns)
        {
            for (int turn = 0; turn < turns; turn++)
                player.Ask($"I like number {turn}");
        }
    }

    [Fact]
    public void With_two_characters_the_name_before_a_reply_chooses_the_voice()
    {
        // Only the first underscore separates the name. The second belongs to the text and is
        // dropped before speaking, which gives "Twinkletwinkle".
        AlwaysReply("Star_Twinkle_twinkle");
        using var player = Enter();
        (Control.AINames, Control.SpeakerNames) = (["Pet", "Star"], ["pet.mp3", "star.mp3"]);

        Assert.Equal("Star_Twinkle_twinkle", player.Ask("Hello"));
        player.WaitForChat(AIState.Speaking);

        Assert.Equal(["Twinkletwinkle"], Spoken());
        Assert.Equal("star.mp3", Sent(ChatServer.SpeechPath)[0].Query["speaker"]);
        // Star is the second name, so its avatar type is 2; the types count from 1.
        Assert.Equal(2, Chat.dialogueList[^1].avatarType);
        // Moon is not among the names, so the text is shown whole and either of the two characters
        // may say it.
        Assert.True(Control.CheckSpeaker("Moon_hi") is { showContent: "Moon_hi", type: 1 or 2 });
    }

    [Fact]
    public void Json_that_was_cut_off_can_be_closed()
    {
        // The raw string ends right after the e, so the text lacks a closing quote and two braces.
        const string Cut = """{"a":{"b":"c","d":"e""";
        Assert.False(UIChatExpand.IsJsonValid(Cut));
        Assert.True(UIChatExpand.IsJsonValid(UIChatExpand.CompleteJson(Cut)));
    }
}
