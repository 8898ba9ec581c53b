/*
 * Checks the lessons that open certain levels: which pages show, what input they hold back, and
 * what they remember. The tests play in the real bubble scene, jump to a level, turn its pages and
 * then shoot. What a player would see is read by widget name through the player, and the rest from
 * the Manager. Seen pages are kept in Settings, so a second visit to a level may differ from the
 * first.
 */
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_first_level_opens_with_its_page_and_the_finger_and_nothing_pauses_it_until_the_board_is_touched()
    {
        using var player = Player.In(SceneNames.Bubble);
        player.JumpToOwnLevel(1, ScreenRig.Stones, BubbleGameType.ClearTop, shots: 20, target: 6);
        float start = Time.Now;
        player.Press(Key.Escape);
        Assert.True(player.Sees("Panel_1"));

        player.TurnGuidePage();
        // With the page gone and the finger showing, neither the button nor the key may pause yet;
        // after the first shot the same button does.
        player.Tap("Pause");
        player.Press(Key.Escape);
        Assert.True(player.Sees("panelFinger"));
        Assert.False(Manager.State.game_is_pause);

        player.WaitUntil(() => Manager.shooter is not null);
        // The shooter is loaded 1 s after the level began and shooting opens at about 4.6 s, with
        // the page turned in between.
        Assert.Equal(1, Time.Now - start, 0.1);
        Assert.Equal((Bubble.Type.Yellow, "20"), (Manager.shooter!.type, player.TextOf("ShootBallNumber")));
        player.WaitToShoot();
        Assert.Equal(4.6, Time.Now - start, 0.15);

        player.Shoot(90);
        player.Tap("Pause");
        Assert.False(player.Sees("panelFinger"));
        Assert.True(player.Sees("PausePanel"));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("held")]
    [InlineData("twice")]
    public void The_tap_that_closes_the_first_page_fires_nothing_and_the_first_tap_on_the_board_shoots(string how)
    {
        using var player = Player.In(SceneNames.Bubble);
        player.WaitUntil(() => player.Sees("GuideOk"));
        // Six seconds outlast the level's opening, so a tap leaking through the page really could
        // fire a shot.
        player.Wait(6);
        var ok = player.PositionOf("GuideOk");
        switch (how)
        {
            case "tap":
                player.TapAtOnce(ok);
                break;
            case "held":
                player.Touch(ok);
                player.Wait(1);
                player.Lift();
                break;
            case "twice":
                player.TapAtOnce(ok);
                // Four frames later the second tap falls where the button was, and it must not
                // reach the board behind.
                player.Step(4);
                player.TapAtOnce(ok);
                break;
        }

        player.Wait(3);
        // The count still at 25 proves that closing the page spent no shot.
        Assert.Equal(("25", false), (player.TextOf("ShootBallNumber"), player.Sees("GuidePanel")));

        player.Tap(player.PositionOf("panelFinger/Spot"));
        player.WaitUntil(() => !Manager.fired);
        Assert.Equal(("24", false), (player.TextOf("ShootBallNumber"), player.Sees("panelFinger")));
    }

    /// <summary>
    /// Someone with no colour balls ends up with 3, while someone with 10 keeps 10 and gets nothing
    /// on top.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(10, 10)]
    public void The_fifth_level_ends_its_lesson_with_a_present_only_the_first_time(int owned, int afterwards)
    {
        using var player = Player.In(SceneNames.Bubble);
        Manager.ChangeClourBallNum(owned, 0);
        player.JumpToOwnLevel(5, ScreenRig.Stones, BubbleGameType.ClearTop, shots: 20, target: 6);
        Assert.True(player.Sees("Panel_6"));
        player.TurnGuidePage();
        Assert.True(player.Sees("Panel_5"));
        player.WaitToShoot();
        Assert.Equal((Bubble.Type.ColourBall, $"{afterwards}"), (Manager.shooter!.type, player.TextOf("Image_clour")));

        player.Shoot(90);
        // Firing the colour ball takes one from those owned and leaves the level's 20 shots alone.
        Assert.Equal(($"{afterwards - 1}", "20"), (player.TextOf("Image_clour"), player.TextOf("ShootBallNumber")));

        // On the second visit Panel_6 shows again, but turning it ends the lesson with neither
        // Panel_5 nor the present.
        player.JumpToLevel(5);
        Assert.True(player.Sees("Panel_6"));
        player.TurnGuidePage();
        Assert.False(Manager.isGuide || player.Sees("GuidePanel") || player.Sees("GiftPanel"));
    }

    [Fact]
    public void The_lessons_of_all_levels_show_every_page_and_remember_it()
    {
        using var player = Player.In(SceneNames.Bubble);
        foreach (int level in Enumerable.Range(1, G.GameMaxLevel).Where(n => GuideBook.LessonOf(n) is not null))
        {
            player.JumpToLevel(level);
            // A lesson may have several pages, so they are turned until no button is left.
            while (player.Sees("GuideOk"))
                player.TurnGuidePage();
        }

        Assert.All(Enumerable.Range(1, 33), page => Assert.Equal(1, Settings.GetInt($"guide_Panel_{page}_edit")));
        // Page 34 is saved under a key without the underscore before "edit", so it falls outside
        // the pattern checked above.
        Assert.Equal(1, Settings.GetInt("guide_Panel_34edit"));
    }
}
