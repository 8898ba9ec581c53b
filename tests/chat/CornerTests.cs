/*
 * Checks the layout and movement of the chat's lower controls and its topic buttons. The first
 * test brings the chat into one named state, partly by scripting the server and partly by the
 * player's actions, then compares the places of the visible controls frame by frame. The second
 * taps a topic and follows its swelling until it is back at rest.
 */
using Prindle.Services;
using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Chat.Tests;

/// <summary>The buttons at the foot of the chat and the column of topics, as a child meets them.</summary>
public sealed class CornerTests : ChatTest
{
    /// <summary>Everything that may stand at the foot of the screen; a caption counts apart from its button.</summary>
    static readonly string[] Controls =
        ["Field", "Send", "Talk", "Talk/Caption", "Thinking", "Waiting", "Recording", "Topics", "TypingHint"];

    /// <summary>
    /// Counted in frames, not seconds, because the check runs once per frame.
    /// </summary>
    const int FramesWatched = 24;

    /// <summary>
    /// These names are matched as plain text in the test's two branches. "idle" has no case in the
    /// switch, and an unknown name would likewise be tested as an idle chat.
    /// </summary>
    public static TheoryData<string> States => ["idle", "typing", "thinking", "listening", "recording", "not heard"];

    [Theory]
    [MemberData(nameof(States))]
    public void No_button_or_caption_at_the_foot_of_the_chat_meets_another(string state)
    {
        // The server is scripted before the scene opens. A stalled chat path holds the chat in
        // thinking, and an empty recognition is what brings up the typing hint.
        if (state == "thinking")
            Server.Stall(ChatServer.ChatPath);
        else if (state == "not heard")
            Server.Script(ChatServer.RecognitionPath, Reply.Text(""));
        else
            AlwaysReply("Biscuit is a wonderful name! Please say hello to your dog from me.");
        using var player = Enter();
        switch (state)
        {
            case "typing":
                player.Tap("Field");
                player.Type("My dog is called Biscuit");
                break;
            case "thinking":
                player.Write("My dog is called Biscuit");
                break;
            case "listening":
                player.Write("My dog is called Biscuit");
                // The screen is to be judged while the answer is being spoken, so the test waits
                // for that state and not merely for the reply.
                player.WaitForChat(AIState.Speaking);
                break;
            case "recording":
                // The finger is not lifted, which keeps the recording going through the frames
                // watched.
                player.Touch("Talk");
                break;
            case "not heard":
                player.HoldTalk(1);
                player.WaitUntil(() => player.Sees("TypingHint"));
                break;
        }

        // Every frame while the signs pop in, in their laid-out places: one may swell past its place as it pops.
        List<string> meetings = [];
        // The body runs before Step, so the very first frame of the state is checked too.
        for (int frame = 0; frame < FramesWatched; frame++, player.Step())
        {
            // A path that finds no widget is dropped here and counts as not shown.
            var shown = Controls.Select(path => Scene.Find(path)).OfType<Widget>().Where(each => each.IsActiveInScene)
                .Select(each => (each.Path, Rect: each.ScreenRect)).ToList();
            // Skipping past the current index compares each pair once: three controls give 1-2,
            // 1-3 and 2-3, and none is held against itself.
            meetings.AddRange(shown.SelectMany((one, index) => shown.Skip(index + 1)
                .Where(other => !one.Rect.Intersect(other.Rect).IsEmpty)
                .Select(other => $"{one.Path} / {other.Path}")));
            // Both corners must lie on the screen, so a control that is partly outside is reported
            // as well.
            meetings.AddRange(shown.Where(each => !Screen.Area.Contains(each.Rect.Min)
                || !Screen.Area.Contains(each.Rect.Max)).Select(each => $"{each.Path} off the screen"));
        }

        // The same meeting may last for many frames; Distinct names it once in the failure.
        Assert.Empty(meetings.Distinct());
    }

    [Theory]
    [InlineData("Normal", false)]
    [InlineData("Joke", true)]
    [InlineData("Play", true)]
    public void A_tapped_topic_hops_at_once_though_the_ordinary_one_suggests_nothing_yet(string topic, bool suggests)
    {
        using var player = Enter();
        var toggle = (Widget)Scene.Find($"Topics/{topic}")!;

        player.Tap($"Topics/{topic}");
        // Tracks the peak over the first ten frames after the tap, since the swell is brief and a
        // single reading could miss it.
        float highest = 0;
        for (int frame = 0; frame < 10; frame++, player.Step())
            highest = MathF.Max(highest, toggle.Swell);
        player.Wait(1);

        Assert.InRange(highest, 1.1f, 1.5f);
        // A second later the button must be back at exactly its normal size.
        Assert.Equal(1, toggle.Swell);
        Assert.Equal(suggests, player.Sees("Overhead/Prompt"));
    }
}
