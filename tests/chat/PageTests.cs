/*
 * Plays through the chat page and the prompts over the pet as a child would, with taps, keys and
 * waiting, and reads the outcome from the scene, the settings and the messages sent. Saved history
 * or settings are written in Enter's saved callback, so that they exist when the game opens. After
 * a direct change to a list or bubble, a Step lets a frame pass before positions are read. Screen
 * Y grows upwards, so the newest bubble has the smallest Y.
 */
using Prindle.App;
using Prindle.Services;
using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Chat.Tests;

public sealed class PageTests : ChatTest
{
    [Fact]
    public void A_long_list_keeps_few_bubbles_and_follows_a_new_one_down()
    {
        AlwaysReply("The newest");
        using var player = Enter(saved: () => SaveHistory(50));
        player.Tap("OpenPage");
        Assert.Equal("Old 50", InSight()[^1]);

        player.Ask("Hello");
        player.Wait(2.5f);
        Assert.Equal("The newest", InSight()[^1]);
        // Position 0 is the newest end of the list and 1 the oldest, as the jump to "Old 1" below
        // shows.
        Assert.Equal(0, Chat.Messages.mLoopListView.Position);

        Chat.Messages.mLoopListView.Position = 1;
        player.Step();
        Assert.Equal("Old 1", InSight()[0]);
        // More than fifty messages are in the conversation by now, so a row for each would break
        // the upper bound, and an unfilled page the lower one.
        Assert.InRange(Scene.Find("Rows")!.Children.Count, 4, 14);

        // Lists the bubbles from the top of the screen down, so the last text is the lowest one.
        static List<string> InSight() =>
        [
            .. Scene.FindAll<Message>().OrderByDescending(bubble => bubble.bgRect.ScreenRect.Y)
                .Select(bubble => bubble.textMessage),
        ];
    }

    [Fact]
    public void A_bubble_fades_as_it_scrolls_off_the_page_and_is_whole_again_in_sight()
    {
        using var player = Enter(saved: () => SaveHistory(50));
        player.Tap("OpenPage");
        var scroll = (ScrollList)Scene.Find("Messages")!;
        var newest = (Widget)Scene.FindAll<Message>().MinBy(bubble => bubble.bgRect.ScreenRect.Y)!.Owner;
        Assert.Equal(1, newest.Alpha);

        List<float> fading = [];
        foreach (float inSight in (float[])[40, 30, 20, 10])
        {
            // At Reach the newest bubble is wholly in sight, and scrolling back by its height
            // would take it off the page. Adding inSight leaves that much showing: 40 first, then
            // down to 10.
            scroll.Distance = scroll.Reach - newest.Height + inSight;
            player.Step();
            fading.Add(newest.Alpha);
        }

        Assert.All(fading, alpha => Assert.InRange(alpha, 0.01f, 0.99f));
        // Sorting must change nothing: alpha may not rise as less of the bubble shows.
        Assert.Equal(fading.OrderDescending(), fading);
        scroll.Distance = scroll.Reach;
        player.Step();
        Assert.Equal(1, newest.Alpha);
    }

    [Fact]
    public void A_bubble_that_grows_pushes_the_next_one_down()
    {
        using var player = Enter(saved: () => SaveHistory(2));
        player.Tap("OpenPage");
        var bubbles = Scene.FindAll<Message>().OrderBy(bubble => bubble.textMessage).ToList();
        float before = bubbles[1].bgRect.ScreenRect.Y;

        // The height given is added to the present one, so the bubble below must move down by the
        // same 30.
        bubbles[0].ResetSize(width: 0, height: 30);
        player.Step();

        Assert.Equal(before - 30, bubbles[1].bgRect.ScreenRect.Y, 0.01f);
    }

    [Fact]
    public void A_replay_that_interrupts_speech_keeps_its_button_away_until_it_ends()
    {
        using var player = Enter();
        player.Tap("OpenPage");
        player.Ask("Hello");
        player.WaitForChat(AIState.Speaking);

        // The reply is still being spoken here, so the tap has to break into speech and not merely
        // start it from silence.
        player.Tap("Replay");
        player.WaitForChat(AIState.Speaking);
        Assert.False(player.Sees("Replay"));
        player.WaitForChat(AIState.Null);
        Assert.True(player.CanTap("Replay"));
    }

    [Fact]
    public void A_silent_child_gets_a_bubble_for_ten_seconds_or_a_spoken_one_on_the_page()
    {
        using var player = Enter();
        // No prompt may show in the first 38 seconds, one must come within the next 15, and it
        // must be gone 10.1 seconds later.
        player.Wait(38);
        Assert.False(player.Sees("Overhead/Prompt"));
        player.WaitUntil(() => player.Sees("Overhead/Prompt"), within: 15);
        string first = player.TextOf("Overhead/Prompt");
        player.Wait(10.1f);
        Assert.False(player.Sees("Overhead/Prompt"));

        player.Tap("OpenPage");
        player.WaitUntil(() => Spoken().Count > 0, within: 50);
        var prompt = Assert.Single(Chat.dialogueList);
        Assert.Equal(Signs.Send, ((CandyButton)Scene.Find("Ask")!).Icon);
        player.Tap("Ask");
        player.WaitForReply();

        Assert.NotEqual(first, prompt.content);
        // After the system message, the server gets the pet's prompt and then the question that
        // the Ask button sends for the child, so it can answer in context.
        Assert.Equal([prompt.content, prompt.question], LastMessages()[1..].Select(message => message.Content));
    }

    [Fact]
    public void The_play_prompts_offer_actions_or_only_words()
    {
        using var player = Enter();
        player.Tap("OpenPage");
        player.Tap("Topics/Normal");
        // Each tap adds one entry. Ten of them must bring up both kinds, and sorting the distinct
        // types makes the order of their appearance irrelevant.
        for (int tap = 0; tap < 10; tap++)
            player.Tap("Topics/Play");

        Assert.Equal(10, Chat.dialogueList.Count);
        Assert.Equal([ChatEntryType.PromptText, ChatEntryType.PromptAction],
            Chat.dialogueList.Select(entry => entry.type).Distinct().Order());
    }

    [Fact]
    public void A_chosen_language_is_asked_for_spoken_and_kept()
    {
        using var player = Enter();
        player.Tap("Language");
        player.Tap("French");
        player.Tap("Languages/Panel/Close");
        player.Tap("Topics/Joke");
        player.Tap("Overhead/Prompt");
        player.WaitForChat(AIState.Speaking);

        // The choice has to reach three places: the system message by the language's name, the
        // wording of the question, and the speech request by its code.
        Assert.Contains("in language French. ", LastMessages()[0].Content);
        Assert.Equal("Raconte-moi une blague !", LastMessages()[1].Content);
        Assert.Equal("fr", Sent(ChatServer.SpeechPath)[0].Query["language"]);
        player.Restart();
        Assert.Equal(("fr", "French"), (Settings.GetString("Game_LanguageCode"), Terms.Language));
    }

    /// <summary>
    /// A regional code falls back to its plain language, as "pt-BR" does to "pt", and plain "zh"
    /// finds "zh-cn". "zh-TW" is not given "zh-cn" but English, like an unknown or empty code.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt", "Portuguese")]
    [InlineData("zh", "zh-cn", "Chinese")]
    [InlineData("zh-TW", "en", "English")]
    [InlineData("sv", "en", "English")]
    [InlineData("", "en", "English")]
    public void At_the_first_chat_the_pet_answers_in_the_nearest_to_the_players_own_language_and_the_texts_stay(
        string own, string code, string name)
    {
        using var player = Enter(ownLanguage: own);

        Assert.Equal((code, name), (Settings.GetString(UILanguage.SavedKey), PlayerPrefsKey.Language));
        // Two languages are kept apart: the one the pet answers in is saved, while the interface
        // stays English and its code remains the player's own.
        Assert.Equal((Terms.English, own), (Terms.Language, Terms.LanguageCode));
    }

    [Fact]
    public void A_saved_chinese_sets_the_interface_to_chinese_at_every_chat()
    {
        using var player = Enter(saved: () => Settings.SetString(UILanguage.SavedKey, "zh-cn"));
        // Switching the interface to English first proves that the restart itself sets it to
        // Chinese. The interface code is then "zh", though the saved one is "zh-cn".
        Terms.Language = Terms.English;

        player.Restart();

        Assert.Equal(("Chinese", "zh", "Chinese"), (Terms.Language, Terms.LanguageCode, PlayerPrefsKey.Language));
    }

    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh", "zh-cn")]
    [InlineData("zh-TW", "en")]
    [InlineData("", "en")]
    public void A_code_finds_its_nearest_language(string code, string nearest) =>
        Assert.Equal(nearest, UILanguage.NearestTo(code).Code);

    [Fact]
    public void An_empty_page_says_hello_until_the_first_message_and_the_server_never_hears_it()
    {
        AlwaysReply("Hello to you");
        using var player = Enter();
        player.Tap("OpenPage");
        Assert.Equal("Hi! I love to chat. Tell me something!", player.TextOf("Hello"));

        player.Ask("Hi");
        player.Step();

        Assert.False(player.Sees("Hello"));
        // The greeting is only a label on the page. Sent as a message, it would become part of the
        // talk that the pet answers.
        Assert.DoesNotContain(LastMessages(), message => message.Content.Contains("love to chat"));
    }

    [Fact]
    public void A_page_with_an_earlier_conversation_opens_on_it_without_the_hello()
    {
        using var player = Enter(saved: () => SaveHistory(3));
        player.Tap("OpenPage");

        Assert.False(player.Sees("Hello"));
        // Finding the text is not enough, since the bubble's owner must also be active for the
        // child to see it.
        Assert.Contains(
            Scene.FindAll<Message>(), bubble => bubble.textMessage == "Old 3" && bubble.Owner.IsActiveInScene);
    }

    [Fact]
    public void Writing_raises_the_field_and_opens_the_page_where_the_answer_can_be_read()
    {
        using var player = Enter();
        float rest = player.PositionOf("Field").Y;

        player.Tap("Field");
        player.Type("Hi");
        // Writing lifts the field by exactly 300, opens the page without a tap on OpenPage and
        // hides the topics. Sending undoes the lift and brings the topics back.
        Assert.Equal(rest + 300, player.PositionOf("Field").Y);
        Assert.True(Chat.IsInChatPage && !player.Sees("Topics"));
        player.Tap("Send");

        Assert.Equal(rest, player.PositionOf("Field").Y);
        Assert.Equal("Hi", Chat.dialogueList[0].content);
        Assert.True(player.CanTap("Topics/Joke"));
    }

    [Fact]
    public void The_field_selects_all_and_takes_back_a_word_with_the_keys_of_a_desktop()
    {
        using var player = Enter();

        player.Tap("Field");
        player.Type("oops");
        player.Press(Key.Control, Key.A);
        player.Type("I love my dog");
        player.Press(Key.Control, Key.Backspace);
        player.Type("cat");
        player.Press(Key.Enter);

        Assert.Equal("I love my cat", Chat.dialogueList[0].content);
    }

    [Fact]
    public void Typing_needs_no_click_first_and_the_back_key_ends_it_without_leaving()
    {
        using var player = Enter();

        // The field was never tapped, so the first key must both start the typing and be kept as a
        // letter.
        player.Type("H");
        player.Type("i");
        player.Press(Key.Escape);
        // Gives the back key a second to take effect, so that a loss of the text or a late return
        // to typing would show.
        player.Wait(1);

        Assert.Equal(("Hi", false), (player.TextOf("Field"), Ui.IsTyping));
    }

    [Fact]
    public void The_level_bars_can_follow_the_loudspeaker()
    {
        using var player = Enter();
        // Turns on the recording display along with the listener source, since nobody is recording
        // here to bring it up.
        Chat.Spectrum.IsFromListener = Chat.Controls.Recording.IsActive = true;

        Audio.Play(Sound.Named("music/arcade"));
        player.Wait(1);

        Assert.InRange(Chat.Spectrum.cubes.Max(bar => bar.Transform.LocalScale.Y), 1.05f, 1.8f);
    }
}
