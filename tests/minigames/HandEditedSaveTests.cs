/*
 * Puts hand-written members into the save, restarts from the hub with them and checks what the
 * games make of the values. Scores must show as something from 0 to the largest int. The rocket
 * shop must neither unlock a part for a height that is no number nor start counting from a
 * negative stock.
 */
using Prindle.MiniGames.Rocket;

namespace Prindle.MiniGames.Tests;

/// <summary>Saves that a parent has edited by hand, with values that no game could have written.</summary>
public sealed class HandEditedSaveTests
{
    /// <param name="onStartCard">Whether the score is on the card before play, rather than in play.</param>
    [Theory]
    [InlineData(SceneNames.Tiles2048, "\"hiscore\": -5", "Best", false, "0")]
    [InlineData(SceneNames.Memory, "\"Memory_Score\": -40", "Best", false, "0")]
    [InlineData(SceneNames.Breakout, "\"GameBreakBestScore\": -1e30", "Best", false, "0")]
    [InlineData(SceneNames.Guitar, "\"Sound_Game\": 1e39", "Best", false, "2147483647")]
    [InlineData(SceneNames.Tiles2048, "\"hiscore\": 1e400", "Best", false, "2147483647")]
    [InlineData(SceneNames.RoadCrossingMenu, "\"GameRoad_HighScore\": -3", "Best", true, "0")]
    [InlineData(SceneNames.Snake, "\"_BESTSCORE\": 12, \"_LASTSCORE\": -5", "LastScore", true, "0")]
    public void A_hand_edited_score_is_shown_within_its_range(
        string scene, string members, string path, bool onStartCard, string shown)
    {
        // Negative scores show as 0. 1e39 is too large for a float and 1e400 even for a double,
        // and both show as int.MaxValue.
        using var player = Player.In(SceneNames.Hub);
        player.RestartWithHandEdit(members);

        player.OpenFromHub(scene);
        if (!onStartCard)
            player.StartPlaying();

        Assert.Equal(shown, player.TextOf(path));
    }

    [Fact]
    public void A_rocket_best_height_edited_to_no_number_keeps_every_part_locked()
    {
        using var player = InRocketShop("\"lastScore\": \"<Score><amount>NaN</amount></Score>\"");

        player.Tap("THRUST_1/BuyButton");

        // NaN reads back as a best of 0, so the part stays locked, and the untouched 100 shows
        // that nothing was sold.
        Assert.Equal(("Reach3", 0), (player.TextOf("THRUST_1/LockText"), PartKind.Thrust.EquippedGrade));
        Assert.Equal((0f, 100f), (Records.Best, Economy.Instance.GetFM()));
    }

    [Fact]
    public void A_rocket_part_saved_as_minus_three_is_owned_once_bought()
    {
        // The lines are joined because a JSON string may not hold a raw line break. A best of 50
        // is enough to unlock the part.
        using var player = InRocketShop("""
            "lastScore": "<Score><amount>50</amount></Score>",
            "inventory_data": "<ArrayOfInventoryEntry><InventoryEntry><name>THRUST_1</name><amount>-3</amount>
                </InventoryEntry></ArrayOfInventoryEntry>"
            """.ReplaceLineEndings(""));
        // The stock of -3 counts as 0, so one purchase brings it to 1 and not to -2.
        Assert.Equal(0, Inventory.Instance.GetItemCount("THRUST_1"));

        player.Tap("THRUST_1/BuyButton");

        Assert.Equal((1, 1), (Inventory.Instance.GetItemCount("THRUST_1"), PartKind.Thrust.EquippedGrade));
    }

    /// <summary>
    /// Adds 100 FM once the edited save is loaded, which is enough for the first thrust part, so a
    /// refusal there is not for want of money.
    /// </summary>
    static Player InRocketShop(string members)
    {
        var player = Player.In(SceneNames.Hub);
        player.RestartWithHandEdit(members);
        player.OpenFromHub(SceneNames.Rocket);
        Economy.Instance.AddFM(100);
        player.StartPlaying();
        player.Tap("OpenShop");
        return player;
    }
}
