/*
 * Checks where the chat puts ads in the way and what a child gets once one has closed. Enter is
 * told which kinds of ad are on offer; a test then chats, replays or picks topics until an ad
 * comes up, and ends it with SkipAd or WatchAd. While an ad is up the action behind it waits, so
 * the ad has to be ended before the result is looked for. Some tests make a kind fail through
 * StandInAds.Current, which they set once the scene has been entered.
 */
using Prindle.App;

namespace Prindle.Chat.Tests;

public sealed class AdTests : ChatTest
{
    [Fact]
    public void The_third_and_the_eighth_message_give_way_to_an_ad()
    {
        using var player = Enter(AdKinds.All);

        for (int message = 1; message <= 8; message++)
        {
            Send(player, message);
            if (message is 3 or 8)
                player.SkipAd();
            player.WaitForReply();
        }

        // The ad takes the place of the message: 3 and 8 are missing from the dialogue, not merely
        // late.
        Assert.Equal("124567", string.Concat(Chat.dialogueList.Where(entry => entry.role == "user")
            .Select(entry => entry.content)));
        Assert.Equal(2, player.Analytics.Count(name => name.StartsWith("Show:") && name.EndsWith(":Chat_Counter")));
    }

    [Fact]
    public void Words_typed_in_place_of_an_ad_go_with_the_next_enter_once_it_has_closed()
    {
        using var player = Enter(AdKinds.All);
        // Two messages bring the counter to the point where the third brings an ad.
        for (int message = 1; message <= 2; message++)
        {
            Send(player, message);
            player.WaitForReply();
        }

        player.Type("a comb");
        player.Press(Key.Enter);
        player.SkipAd();
        // The first Enter was spent on the ad, so the words must still be in the field for the
        // second one to send.
        Assert.Equal("a comb", player.TextOf("Field"));
        player.Press(Key.Enter);
        player.WaitForReply();

        Assert.Equal("a comb", Chat.dialogueList.Last(entry => entry.role == "user").content);
    }

    [Theory]
    [InlineData(AdKinds.Rewarded)]
    [InlineData(AdKinds.RewardedVideo)]
    public void Only_a_watched_ad_closes_the_continue_panel(AdKinds kind)
    {
        using var player = Enter(kind);
        // With the count at 9, the next message brings up the continue panel instead of being
        // sent.
        PlayerPrefsKey.ChatRewardAdsNum = 9;

        player.Write("Hello");
        player.Tap("Watch");
        player.SkipAd();
        // This second tap finds its button because skipping the ad left the panel open.
        player.Tap("Watch");
        player.WatchAd();

        Assert.False(player.Sees("Continue"));
        // A watched ad clears the count and raises the allowance from 10 to 20; "Hello" is still
        // waiting in the field, unsent.
        Assert.Equal((0, 20), (PlayerPrefsKey.ChatRewardAdsNum, PlayerPrefsKey.ChatRewardAdsShowNum));
        Assert.Empty(Chat.dialogueList);
        Assert.Equal("Hello", player.TextOf("Field"));
    }

    [Fact]
    public void A_failed_continue_video_earns_nothing_from_a_later_ordinary_one()
    {
        using var player = Enter(AdKinds.RewardedVideo | AdKinds.Video);
        StandInAds.Current.FailingToShow = AdKinds.RewardedVideo;
        Chat.Gates.ShowChatRewardAds();
        // The failure has to be in the log before the ordinary video starts, or the two would
        // overlap.
        player.WaitUntil(() => player.Log.Any(line => line.StartsWith("OnVestraAdsShowFailure")));

        Chat.Gates.ShowChatAds();
        player.WatchAd();

        // Still the starting 10: if the failed ad's reward had stayed pending, the later video
        // would have made it 20.
        Assert.Equal(10, PlayerPrefsKey.ChatRewardAdsShowNum);
    }

    [Fact]
    public void The_page_opens_after_an_ad_and_the_third_and_fifth_replay_wait_for_one()
    {
        // Two saved entries are one line from the child and one answer, which gives the page
        // something to replay.
        using var player = Enter(AdKinds.Interstitial, saved: () => SaveHistory(2));
        player.Tap("OpenPage");
        Assert.False(Chat.IsInChatPage);
        player.SkipAd();

        for (int replay = 1; replay <= 6; replay++)
        {
            player.Tap("Replay");
            if (replay is 3 or 5)
                player.SkipAd();
            player.WaitUntil(() => player.Sees("Replay"));
        }

        // Six taps give six speech requests, so the replays held back by an ad are spoken as well.
        Assert.Equal(6, Spoken().Count);
    }

    [Fact]
    public void The_third_choice_of_a_topic_waits_for_an_ad()
    {
        using var player = Enter(AdKinds.Interstitial);
        player.Tap("Topics/Riddle");
        player.Tap("Topics/Story");

        player.Tap("Topics/Joke");
        // The old prompt stands until the ad has closed; the choice of the joke is kept meanwhile.
        Assert.Contains("story", player.TextOf("Overhead/Prompt"));
        player.SkipAd();

        Assert.Contains("joke", player.TextOf("Overhead/Prompt"));
    }

    [Fact]
    public void A_video_opens_the_page_even_if_it_fails_and_the_spare_hooks_do_not()
    {
        using var player = Enter(AdKinds.Video);
        StandInAds.Current.FailingToShow = AdKinds.Video;
        var opener = Chat.Owner.Get<UIChat>();
        // None of these calls may open the page, not even the report of a completed ad when none
        // was asked for.
        opener.HidePanel("Page");
        opener.ShowPanel("Page");
        opener.PlayAction("Hug");
        opener.OnVestraAdsCompleteCall(true);
        Assert.False(Chat.IsInChatPage);

        player.Tap("OpenPage");

        player.WaitUntil(() => Chat.IsInChatPage);
        // Proves that the video was tried and failed; without this the test would also pass if no
        // ad had come at all.
        Assert.Contains(player.Log, line => line.StartsWith("OnVestraAdsShowFailure"));
    }

    /// <summary>Sends the message's number as a prompt would, and lets a frame pass.</summary>
    static void Send(Player player, int message)
    {
        string text = $"{message}";
        // Posted, so that it runs inside the game's own step; the Step below is what carries it
        // out.
        Game.Current.Post(() => Chat.SendMessageByPrompt(text));
        player.Step();
    }
}
