using Prindle.MiniGames.SnakeGame;

namespace Prindle.MiniGames.Tests;

public sealed class SnakeTests
{
    static GameManager Game => Scene.Find<GameManager>()!;

    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(5, 0, true)]
    public void A_bitten_tail_pays_half_the_points_and_every_sixth_brings_an_ad(int before, int after, bool showsAd)
    {
        var setup = new Setup { Ads = AdKinds.Interstitial, Saved = () => Settings.SetInt("GAMEOVER_COUNT", before) };
        using var player = Player.InMiniGame(SceneNames.Snake, setup);
        player.StartPlaying();
        player.EatFruit(points: 12);
        player.BiteOwnTail();
        int points = Game.Point;

        player.Wait(2.2f);
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());
        player.Wait(0.4f);

        Assert.True(points >= 7 && player.Sees("HowToPlay"));
        Assert.Equal(200 + points / 2, PlayerPrefsKey.GetGameCoins());
        Assert.Equal((points, points), (Settings.GetInt("_LASTSCORE"), Settings.GetInt("_BESTSCORE")));
        Assert.Equal((after, showsAd), (Settings.GetInt("GAMEOVER_COUNT"), AdWatching.IsAdOpen));
    }

    [Fact]
    public void A_resting_snake_comes_to_no_harm_and_leaving_pays_without_an_ad()
    {
        using var player = Player.InMiniGame(SceneNames.Snake, new Setup { Ads = AdKinds.All });
        player.StartPlaying();
        player.EatFruit(points: 3);

        player.Wait(10);
        Assert.True(Game.IsPlaying);
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        int coins = Game.Coins.Earned;
        player.LeaveFromResult();

        Assert.Equal(200 + coins, PlayerPrefsKey.GetGameCoins());
        Assert.InRange(coins, 1, 2);
    }

    [Fact]
    public void A_cactus_ends_the_run_even_if_the_head_leaps_over_it()
    {
        var setup = new Setup { Saved = () => GameManager.haveVideo = true };
        using var player = Player.InMiniGame(SceneNames.Snake, setup);
        player.Tap("Replay");
        player.StartPlaying();
        Game.Lawn.Thorns.Add(Game.Snake.Head.Position + new Vector2(0, 30));

        player.MoveTo(new Vector2(240, 800));

        Assert.False(Game.IsPlaying);
        Assert.Contains("OnClickedOpenReplay", player.Log);
    }
}
