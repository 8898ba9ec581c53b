/*
 * Plays the card-pairs game through a scripted player and checks its steps, growing decks, pay,
 * and the video that lets a run continue. Tests call Begin themselves, because the kinds of ads on
 * offer must be chosen before the scene opens. Coins move from the run to the purse at each game
 * over, so a continued run must pay only what it has earned since the last one. Tests wait for
 * TakesCards where a new deck or turning cards must first come to rest.
 */
using Prindle.MiniGames.Memory;

namespace Prindle.MiniGames.Tests;

public sealed class MemoryTests : IDisposable
{
    /// <summary>
    /// Null until a test creates it, so Dispose must allow for a test that failed before then.
    /// </summary>
    Player player = null!;

    static GameMemeoyController Game => Scene.Find<GameMemeoyController>()!;

    static Bar StepBar => (Bar)Scene.Find("StepBar")!;

    public void Dispose() => player?.Dispose();

    [Theory]
    [InlineData(AdKinds.RewardedVideo, "Vestra")]
    [InlineData(AdKinds.Rewarded, "Bannerly")]
    public void A_continued_run_keeps_its_deck_and_its_next_game_over_pays_only_the_coins_since(
        AdKinds ads, string network)
    {
        Begin(ads);
        player.WaitUntil(() => Game.TakesCards);
        Assert.Equal((4, "4"), (Scene.FindAll<CardProperties>().Count(), player.TextOf("Steps")));
        player.ClearDeck();
        Assert.Equal((63, 2), (Game.Score, Game.Coins.Earned));
        player.MissUntilOutOfSteps();
        // The 2 coins are paid at the game over, before the player has chosen whether to continue.
        Assert.Equal(202, PlayerPrefsKey.GetGameCoins());
        // A copy of the cards themselves, so the comparison below checks that the same cards lie
        // in the same order, not just as many.
        var deck = Scene.FindAll<CardProperties>().ToList();

        player.Tap("Watch");
        StandInAds.Current.Open!.Close(wasWatched: true);
        player.Step(3);
        Assert.Contains($"Ads:Show:RewardedVideo:{network}:MemoryGame_Reward", player.Analytics);

        Assert.Equal("4", player.TextOf("Steps"));
        Assert.Equal(deck, Scene.FindAll<CardProperties>());
        player.ClearDeck();
        player.MissUntilOutOfSteps();
        // Another 2 coins make 204; paying the run's whole 4 again would have made 206. The result
        // still shows all 4.
        Assert.Equal(204, PlayerPrefsKey.GetGameCoins());
        player.Tap("Decline");
        Assert.Equal("4", player.TextOf("Figures/Amounts/Coins"));
        int score = Game.Score;
        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.Hub);
        Assert.Equal((204, score), (PlayerPrefsKey.GetGameCoins(), Settings.GetInt("Memory_Score")));
    }

    [Fact]
    public void The_last_attempt_may_still_clear_the_deck_and_a_larger_deck_stays_for_the_next_run()
    {
        Begin();
        player.TurnTwoCards(matching: false);
        player.TurnTwoCards(matching: false);
        // Two of four steps are left, just enough for the deck's two pairs, so the last pair is
        // found on the last step.
        Assert.Equal(0.5f, StepBar.Value);
        player.ClearDeck();
        Assert.Equal(21 * 5, Game.Score);
        player.WaitUntil(() => Game.TakesCards);
        Assert.Equal(1, StepBar.Value);

        player.ClearDeck();
        player.ClearDeck();
        player.WaitUntil(() => Game.TakesCards);

        // The third cleared deck brings six cards, and the steps grow with them.
        Assert.Equal((6, 6), (Scene.FindAll<CardProperties>().Count(), Game.Step));
        player.MissUntilOutOfSteps();
        player.Tap("Decline");
        player.Tap("Result/Panel/Buttons/Again");
        player.WaitUntil(() => Game.TakesCards);

        // A new run resets the score but keeps the larger deck and its steps.
        Assert.Equal((6, 6, 0), (Scene.FindAll<CardProperties>().Count(), Game.Step, Game.Score));
    }

    [Fact]
    public void A_last_miss_offers_the_video_as_its_cards_turn_back_and_they_finish_turning_first()
    {
        Begin(AdKinds.RewardedVideo);
        for (int step = 0; step < 4; step++)
            player.TurnTwoCards(matching: false);

        player.WaitUntil(() => player.Sees("ContinueOffer"), within: 0.15f);
        // The offer appears while the two cards of the last miss are still turning back.
        Assert.Equal(2, Scene.FindAll<CardProperties>().Count(card => card.IsTurning));
        // Continuing this early must not open the deck to taps; it does so only once the cards
        // have turned, within 0.2 s.
        Game.RewardContinueGame();
        Assert.False(Game.TakesCards);
        player.WaitUntil(() => Game.TakesCards, within: 0.2f);
        Assert.Equal((200, "4"), (PlayerPrefsKey.GetGameCoins(), player.TextOf("Steps")));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_run_pays_nothing()
    {
        Begin();
        player.ClearDeck();

        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);

        player.WaitForScene(SceneNames.Hub);
        // The cleared deck had earned coins, but without a game over they never reach the purse.
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());
        Assert.Contains("EnterScene:MemoryGame", player.Analytics);
    }

    [Fact]
    public void The_largest_deck_lies_on_the_blanket_and_spreads_over_it()
    {
        Begin();
        // Decks grow as they are cleared, so this plays on until 14 cards lie on the table.
        while (Scene.FindAll<CardProperties>().Count() < 14)
            player.ClearDeck();
        player.WaitUntil(() => Game.TakesCards);

        var table = Game.View.Table.ScreenRect;
        List<Vector2> cards = [.. Scene.FindAll<CardProperties>().Select(card => card.ScreenPosition)];
        var (least, most) = (cards.Aggregate(Vector2.Min), cards.Aggregate(Vector2.Max));
        Assert.All(cards, card => Assert.True(table.Contains(card), $"{card} lies off the table {table}."));
        // The share of the table, across and down, between the outermost card centres.
        var spread = (most - least) / table.Size;
        Assert.True(spread is { X: > 0.75f, Y: > 0.55f }, $"The cards take only {spread} of the table.");
        // Each card's nearest neighbour must be at least a sixth of the table's width away: 150
        // units on a table of 900.
        Assert.All(cards, card => Assert.InRange(cards.Where(other => other != card)
            .Min(other => Vector2.Distance(other, card)), table.Width / 6, table.Width));
    }

    [Fact]
    public void A_list_too_long_for_one_byte_is_shuffled_too()
    {
        player = Player.OnStage();
        // 300 is more than the 256 values of a byte. Sorting afterwards shows that no number was
        // lost or doubled.
        List<int> numbers = [.. Enumerable.Range(0, 300)];

        Extensions.Shuffle(numbers);

        Assert.NotEqual(Enumerable.Range(0, 300), numbers);
        Assert.Equal(Enumerable.Range(0, 300), numbers.Order());
    }

    void Begin(AdKinds ads = AdKinds.None)
    {
        player = Player.InMiniGame(SceneNames.Memory, new Setup { Ads = ads });
        player.StartPlaying();
    }
}
