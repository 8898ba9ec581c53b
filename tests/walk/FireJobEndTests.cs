namespace Prindle.Walk.Tests;

/// <summary>
/// The town's one fire job, which the fire truck and the helicopter share: whichever of them puts out the last fire,
/// the child is told, once, that every fire is out.
/// </summary>
public sealed class FireJobEndTests
{
    const string Done = "All the fires are out. Well done!";

    [Fact]
    public void The_helicopter_putting_out_every_fire_is_told_that_all_the_fires_are_out()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        foreach (var fire in player.Fires.OrderBy(fire => fire.Transform.Position.X))
        {
            player.HoverOver(fire);
            player.Press(Key.Space);
            player.Douse(fire);
            player.Press(Key.Space);
        }

        SeesTheEndWordsOnce(player);
    }

    [Fact]
    public void The_helicopter_putting_out_the_fire_the_truck_left_is_told_that_all_the_fires_are_out()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        foreach (var corners in FireJobTests.RoundTheHouses.SkipLast(1))
        {
            player.DriveThrough(speed: 6, corners);
            player.PutOutTheFireAhead(speed: 6, near: 13);
        }

        var last = player.FireAhead!;
        player.GetOff();
        player.TakeOver("Helicopter");

        player.HoverOver(last);
        player.Press(Key.Space);
        player.Douse(last);
        player.Press(Key.Space);

        SeesTheEndWordsOnce(player);
    }

    /// <summary>
    /// Waits for the words, sees that the last coins have landed by then, that they stay long enough to be seen by a
    /// child who was watching the coins, and that they do not come again.
    /// </summary>
    internal static void SeesTheEndWordsOnce(Player player)
    {
        const float AtLeast = 5;
        int shown = 0;
        float seen = 0;
        bool was = false;
        for (float until = Time.Now + 20; Time.Now < until;)
        {
            player.Step();
            bool showing = Scene.FindAll<Label>().Any(label => label.IsActiveInScene && label.Text == Done);
            if (showing && !was)
            {
                shown++;
                Assert.Null(Scene.Find("Flight"));
            }
            if (showing)
                seen += Time.Delta;
            was = showing;
        }

        Assert.Equal(1, shown);
        Assert.True(seen >= AtLeast, $"The words showed for {seen:0.0} s.");
    }
}
