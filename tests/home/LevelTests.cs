/*
 * These tests follow the pet's levels: gaining one, the reward and furniture it brings, looking at
 * later ones, and naming the pet from the same panels. Levels are raised through experience,
 * RiseTo or saved data, and the upgrade panel then appears by itself after a while, so tests wait
 * for it instead of expecting it at once. Coins are compared with the 200 of a new game to show
 * what was paid, and restarts show what was kept.
 */
namespace Prindle.Home.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Partial paths, which find these labels both in the upgrade panel and in the view of a level
    /// still to come.
    /// </summary>
    const string Reward = "Facts/Coins/Reward", Lock = "Facts/Lock";

    [Fact]
    public void A_new_level_pays_once_and_opens_its_furniture()
    {
        using var player = Player.AtHome();
        // This item object is kept for the whole test, so the last check also shows that its
        // unlock flag is updated in place.
        var sofa = FurnitureSlots.Instance!.Of(Room.LivingRoom, FurnitureType.Sofa).furnituredatas
            .First(item => item.furniture_unlocklevel == 2);
        Assert.False(sofa.furniture_is_unlock);

        PlayerStateManager.instance!.ChangeCurrentExp(51);
        player.WaitUntil(() => player.Sees("UpGrade"), within: 30);
        Assert.Equal(("+50", "Unlocked!"), (player.TextOf(Reward), player.TextOf(Lock)));
        Assert.Contains(sofa.furniture_name, UnlocksListed);
        player.Tap("UpGrade/Panel/Ok");
        player.GoTo(Room.LivingRoom);
        // Time enough for the panel to come back and pay again, if the level were still waiting to
        // be announced.
        player.Wait(10);

        Assert.False(player.Sees("UpGrade"));
        // 200 + 50, paid once.
        Assert.Equal(250, PlayerPrefsKey.GetGameCoins());
        Assert.True(sofa.furniture_is_unlock);
    }

    [Fact]
    public void Two_levels_gained_before_the_pet_rests_pay_only_the_later_reward_once()
    {
        using var player = Player.AtHome();

        player.RiseTo(3);
        player.WaitUntil(() => player.Sees("UpGrade"), within: 30);
        Assert.Equal(("3", "+55"), (UIUpgrade.instance!._currentLevel.Text, player.TextOf(Reward)));
        player.Tap("UpGrade/Panel/Ok");
        player.Wait(20);

        Assert.False(player.Sees("UpGrade"));
        // Only the 55 for level 3 is added to 200. Paying the 50 for level 2 as well would give
        // 305.
        Assert.Equal(255, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void Looking_at_a_level_to_come_shows_its_reward_and_pays_nothing()
    {
        using var player = Player.AtHome(new Setup { Ads = AdKinds.Banner });
        player.Tap("LevelButton");
        player.Tap("Levels/Level1");
        // The pet is at level 1 already, and tapping that level opens nothing.
        Assert.False(player.Sees("UpGrade"));

        player.Tap("Levels/Level3");
        Assert.Equal(("+60", "Still locked"), (player.TextOf(Reward), player.TextOf(Lock)));
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());

        player.Press(Key.Escape);
        // The first Escape closes just the view of the level. The panel beneath is still open, so
        // the banner stays away until the second.
        Assert.False(IsBannerShown);
        player.Press(Key.Escape);
        player.Wait(1);
        Assert.True(IsBannerShown);
    }

    /// <summary>
    /// The rows sit on the borders: Child still holds at 10, Teen runs from 11 to 18, and Grown-up
    /// begins at 19.
    /// </summary>
    [Theory]
    [InlineData(1, "Baby")]
    [InlineData(10, "Child")]
    [InlineData(11, "Teen")]
    [InlineData(18, "Teen")]
    [InlineData(19, "Grown-up")]
    public void The_panel_opens_on_the_pets_level_and_tells_its_stage(int level, string stage)
    {
        using var player = Player.AtHome(new Setup { Saved = () => PlayerPrefsKey.SetGameCurrentLevelData(level) });

        player.Tap("LevelButton");
        player.Tap("NameCard/More");

        Assert.Equal(stage, player.TextOf("Growth/Size"));
        // The level can be tapped without scrolling, so the list must open at the pet's own place,
        // even far down.
        Assert.True(player.CanTap($"Levels/Level{level}"));
        Assert.Equal((false, true), (player.Sees($"Level{level}/Sprite"), player.Sees($"Level{level + 1}/Sprite")));
    }

    [Fact]
    public void A_name_panel_closed_unanswered_can_be_found_again_from_the_star_and_the_name_then_typed_is_kept()
    {
        using var player = Player.NewGame();
        player.SettleIn();
        // Closing the panel without an answer leaves the name as "Pet", and the star then has to
        // offer a way back to it.
        player.Press(Key.Escape);
        Assert.False(player.Sees("NamePanel"));
        Assert.Equal("Pet", PlayerPrefsKey.GetGamePetNameData());

        player.Tap("LevelButton");
        player.Tap("NameCard/More");
        player.Wait(0.5f);
        player.Tap("Growth/Rename");
        player.Tap("NamePanel/Panel/NameField");
        player.Press(Key.Control, Key.A);
        player.Type("Sparkle");
        // Enter confirms the name just as the Ok button does in the other tests.
        player.Press(Key.Enter);
        player.Restart();
        player.SettleIn();

        Assert.False(player.Sees("NamePanel"));
        Assert.Equal("Sparkle", PlayerPrefsKey.GetGamePetNameData());
    }

    [Fact]
    public void Renaming_starts_from_the_name_that_the_pet_has()
    {
        using var player = Player.AtHome(new Setup { Saved = () => PlayerPrefsKey.SetGamePetNameData("Star") });
        player.Tap("LevelButton");
        player.Tap("NameCard/More");
        player.Wait(0.5f);
        player.Tap("Growth/Rename");

        // Typing at once would replace the offered name, as it does in the first test of HudTests.
        // End puts the caret behind "Star", so "light" is added to it; a field that began with
        // "Pet" would give "Petlight".
        player.Press(Key.End);
        player.Type("light");
        player.Tap("NamePanel/Panel/Ok");

        Assert.Equal("Starlight", player.TextOf("NameCard/Name"));
    }

    [Fact]
    public void A_click_into_the_offered_name_and_select_all_let_a_new_name_be_typed_over_it()
    {
        using var player = Player.NewGame();
        player.SettleIn();

        // The tap puts the caret into the field, so the whole name must be selected again before
        // typing, or the new text would join the old.
        player.Tap("NamePanel/Panel/NameField");
        player.Press(Key.Control, Key.A);
        player.Type("Sparkle");
        player.Tap("NamePanel/Panel/Ok");

        Assert.Equal("Sparkle", PlayerPrefsKey.GetGamePetNameData());
    }

    static bool IsBannerShown => StandInAds.Current.Banners.Any(banner => banner.IsShown);

    /// <summary>
    /// Evaluated when it is enumerated, so it must be read while the upgrade panel is open. Cast
    /// throws if a match is not a Label.
    /// </summary>
    static IEnumerable<string> UnlocksListed =>
        Scene.FindAll("BGDown/Unlocked/Label").Cast<Label>().Select(label => label.Text);
}
