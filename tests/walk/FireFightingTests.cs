/*
 * Plays the fire truck's job in the walk scene and checks the fires, coins, water and ladder. Each
 * test opens its own player, takes over the truck and works it by keys, buttons or sticks. Within
 * a test, health, ladder and running water carry over from one check to the next, so the order of
 * steps matters.
 */
namespace Prindle.Walk.Tests;

public sealed class FireFightingTests
{
    [Fact]
    public void The_truck_puts_a_fire_out_for_fifty_coins_and_it_stays_out()
    {
        using var player = Player.In(SceneNames.Walk);
        var (fire, coins) = (player.Fires[0], PlayerPrefsKey.GetGameCoins());
        Assert.Equal(0, Burning(player));
        player.TakeOver("FireTruck");
        Assert.Equal(("Putting out all the fire on the map", 4), (player.TextOf("Description"), Burning(player)));

        player.TurnOut();
        player.Press(Key.M);
        player.AimAt(fire);
        player.Press(Key.Space);
        player.Douse(fire, health: 82);
        Assert.Matches("^- [12]$", player.TextOf("Header"));
        Assert.Equal(("HoseCamera", false), (Camera.Main!.Owner.Name, fire.WaterPar.IsActive));
        player.Douse(fire, health: 80);
        Assert.True(fire.WaterPar.IsActive);

        player.Douse(fire);
        // Two more hits land on a fire already out, a second apart so that the limit of three a
        // second cannot swallow the later one; the coins must still be up by just 50.
        fire.OnWaterCollider();
        player.Wait(1);
        fire.OnWaterCollider();
        Assert.Equal(("+ 50", coins + 50), (player.TextOf("Description"), PlayerPrefsKey.GetGameCoins()));

        player.GetOff();
        Assert.Equal((0, player.Walk.MainCamera), (Burning(player), Camera.Main));
        player.GetInto("FireTruck");
        // Getting off hid the fires; getting in again brings back the three not yet put out.
        Assert.Equal((3, false), (Burning(player), fire.Owner.IsActive));
    }

    [Fact]
    public void Water_counts_three_times_a_second_and_only_within_its_reach()
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[0];
        player.TakeOver("FireTruck");
        var truck = player.Machine.Transform;
        (truck.Position, truck.Angles) = (new(0, 0, -19), new(0, 180, 0));
        player.Tap("MachineButton");
        player.Tap("EnterActionButton");
        player.Wait(1);
        Assert.Equal(FireControl.FullHealth, fire.CurrentHealth);

        truck.Position = new(0, 0, -26);
        player.Wait(3);
        // Three seconds at three hits a second make nine hits of 1 or 2, so 9 to 18; 20 leaves
        // room for a tenth.
        Assert.InRange(FireControl.FullHealth - fire.CurrentHealth, 9, 20);

        int health = fire.CurrentHealth;
        // As near as a burning fire lets the truck come, its flames 2.1 from its middle, with the ladder run out.
        truck.Position = new(0, 0, -41.2f);
        player.PushStick(StickNames.Putter, Vector2.UnitY, 7);
        // Seven seconds hold 21 hits, which take at least 1 each.
        Assert.True(health - fire.CurrentHealth >= 21, "A nozzle that reaches into the flames still wets them.");
    }

    [Fact]
    public void The_mouse_works_the_ladder_which_settles_afterwards_unless_it_is_taken_up_again()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = (FireTruck)player.Machine;
        var rest = truck.Hose_Trans.Position;
        player.Tap("MachineButton");
        player.PushStick(StickNames.Main, Vector2.UnitX, 2);
        player.PushStick(StickNames.Main, Vector2.UnitY, 4);
        player.PushStick(StickNames.Putter, Vector2.UnitY, 4);
        Assert.Equal(24, truck.TwistVec.Y, tolerance: 1);
        Assert.Equal(0.6f, truck.ActionValue_2, tolerance: 0.02f);
        Assert.True(truck.Hose_Trans.Position.Y > rest.Y + 0.8f);

        player.Tap("ExitMachineButton");
        player.Wait(1);
        player.Tap("MachineButton");
        player.Tap("EnterActionButton");
        // Read one second into the settling, which taking the hose up again stops partway, so five
        // seconds later it must be unchanged.
        float held = truck.ActionValue_1;
        player.Wait(5);
        Assert.Equal((held, true), (truck.ActionValue_1, truck.Fire_Hose.IsActive));
        Assert.InRange(held, 0.1f, 0.3f);

        player.Tap("ExitMachineButton");
        player.Wait(5.1f);
        Assert.False(truck.IsResetMachine || truck.Fire_Hose.IsActive);
        Assert.InRange(Vector3.Distance(rest, truck.Hose_Trans.Position), 0, 0.05f);
    }

    /// <summary>
    /// Goes by the active object, so a fire hidden while nobody has the job counts like one put
    /// out.
    /// </summary>
    static int Burning(Player player) => player.Fires.Count(fire => fire.Owner.IsActive);
}
