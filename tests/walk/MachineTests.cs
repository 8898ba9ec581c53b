/*
 * Plays the walk scene through a `Player` and checks how machines are unlocked, repaired, entered,
 * steered and left. Each test starts its own `Player`, stands beside a machine found by name, gets
 * in and taps the HUD's controls. It then reads the result from `Settings`, the log,
 * `PlayerSet.IsInCar` or the controls in sight. Where the order of a machine's hooks matters, a
 * `Crane` built into the scene writes each call into `Calls`, which the test compares as one
 * string.
 */
namespace Prindle.Walk.Tests;

public sealed class MachineTests
{
    /// <summary>
    /// The skipped video comes first, so that the saved flag and the seat can be seen still empty
    /// before a whole video fills both.
    /// </summary>
    [Fact]
    public void A_video_machine_is_unlocked_for_good_by_a_whole_video_and_by_nothing_less()
    {
        using var player = Player.In(SceneNames.Walk, new Setup { Ads = AdKinds.RewardedVideo });
        player.StandBeside("RacingCar");
        player.GetInto("RacingCar");
        player.Tap("Watch");
        player.SkipAd();
        Assert.False(Settings.GetFlag("RacingCar") || player.Walk.PlayerSet.IsInCar);

        player.Wait(1);
        player.Tap("Watch");
        player.WatchAd();
        // The unlock is saved as the number 1 under the machine's own name.
        Assert.Equal((1, "RacingCar"), (Settings.GetInt("RacingCar"), player.Machine.Owner.Name));

        player.GetOff();
        // No video is asked for between getting off and this tap, so being in the car again shows
        // that the unlock outlasts the first ride.
        player.Tap("CarButton");
        Assert.True(player.Walk.PlayerSet.IsInCar);
    }

    [Fact]
    public void With_no_video_to_show_a_locked_machine_stays_locked_and_a_coin_machine_is_free()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandBeside("RacingCar");
        player.GetInto("RacingCar");
        player.Tap("Watch");
        // With no ad kinds set up, the tap brings no reward and the offer stays up.
        Assert.True(player.Sees("Watch"));
        Assert.False(Settings.GetFlag("RacingCar") || player.Walk.PlayerSet.IsInCar);

        player.Press(Key.Escape);
        // Nothing in the test pays or taps `Watch` for this machine, so sitting in it shows that
        // the coin type alone does not lock it.
        var bought = new CommonControl { CurrentGetType = MachineGetType.Coin, SaveName = "BoughtCar" };
        player.Walk.Owner.Add(new Chassis().Build("BoughtCar", bought).At(0, 0, -25));
        player.StandBeside("BoughtCar");
        player.GetInto("BoughtCar");
        Assert.Equal(bought, player.Machine);
    }

    /// <summary>
    /// `GetOffCarWater` ends the mode and the action but leaves out `ExitCar`, so the list closes
    /// without "out". `machineTemp` still holds the crane, which is why E gets straight back in.
    /// </summary>
    [Fact]
    public void A_scene_can_set_the_pet_ashore_without_telling_the_machine_which_stays_at_hand()
    {
        using var player = Player.In(SceneNames.Walk);
        var crane = new Crane { JoyStickNames = [StickNames.Main], HaveSpecialAction = true };
        player.Walk.Owner.Add(new Chassis().Build("Crane", crane).At(0, 0, -25));
        player.StandBeside("Crane");
        player.GetInto("Crane");
        player.Tap("MachineButton");
        player.Tap("EnterActionButton");

        player.Walk.GetOffCarWater();
        player.Step();
        Assert.Equal("in, mode, action, mode end, action end", string.Join(", ", crane.Calls));
        Assert.Equal((false, crane), (player.Walk.PlayerSet.IsInCar, player.Walk.machineTemp));
        Assert.True(player.Sees("PetStick") && !player.Sees("GetOffButton"));

        player.Press(Key.E);
        Assert.Equal(crane, player.Machine);
    }

    /// <summary>
    /// Both ad kinds are on offer, so the log line tells which network was asked. The locked
    /// `RacingCar` leads to an unlock and must leave the line out; the burning `PinkCar` leads to a
    /// repair and must write it.
    /// </summary>
    [Theory]
    [InlineData("RacingCar", false)]
    [InlineData("PinkCar", true)]
    public void An_unlock_asks_the_banner_network_first_and_a_repair_the_video_network(string car, bool isVideo)
    {
        using var player = Player.In(SceneNames.Walk, new Setup { Ads = AdKinds.Rewarded | AdKinds.RewardedVideo });
        Scene.Find("PinkCar")!.Get<VehicleDamageEffect>().AddSmokeOrFire(VehicleDamageEffect.Fire);
        player.StandBeside(car);
        player.GetInto(car);
        player.Tap("Watch");
        player.WatchAd();

        Assert.Equal(isVideo, player.Log.Contains("Vestra Ads Rewarded Ad Completed"));
    }

    /// <summary>
    /// A repair still waiting from the failed video would be paid out by the next reward. The
    /// second video must therefore seat the pet in `RacingCar` while `PinkCar` burns on.
    /// </summary>
    [Fact]
    public void A_failed_repair_video_is_not_made_good_by_the_next_unlock()
    {
        using var player = Player.In(SceneNames.Walk, new Setup { Ads = AdKinds.RewardedVideo });
        var damage = Scene.Find("PinkCar")!.Get<VehicleDamageEffect>();
        damage.AddSmokeOrFire(VehicleDamageEffect.Fire);
        StandInAds.Current.FailingToShow = AdKinds.RewardedVideo;
        player.StandBeside("PinkCar");
        player.GetInto("PinkCar");
        player.Tap("Watch");
        player.Wait(1);
        player.Press(Key.Escape);

        // Videos must show again here, or the unlock would fail too and the fire would prove
        // nothing.
        StandInAds.Current.FailingToShow = AdKinds.None;
        player.StandBeside("RacingCar");
        player.GetInto("RacingCar");
        player.Tap("Watch");
        player.WatchAd();

        Assert.True(damage.onFire && player.Walk.PlayerSet.IsInCar);
    }

    [Fact]
    public void Sticks_reach_their_hooks_and_getting_off_ends_the_action_and_the_mode_first()
    {
        using var player = Player.In(SceneNames.Walk);
        var crane = new Crane { JoyStickNames = [StickNames.Main, StickNames.Putter], HaveSpecialAction = true };
        player.Walk.Owner.Add(new Chassis().Build("Crane", crane).At(0, 0, -25));
        player.StandBeside("Crane");
        player.GetInto("Crane");

        player.Tap("MachineButton");
        // The crane names only the main stick and the putter, so neither the second stick nor the
        // driving stick may show.
        Assert.False(player.Sees(StickNames.Second) || player.Sees("DriveStick"));
        player.PushStick(StickNames.Putter, new(0.5f, 0.5f), seconds: 0.2f);
        player.Hold(Key.Left, 0.2f);
        player.Tap("EnterActionButton");
        player.GetOff();

        // The update hooks can run many times while a control is held, so `Distinct` keeps the
        // first of each entry, in order. It would also hide a second "in", hence the separate
        // check that there is just one.
        Assert.Equal(
            "in, mode, putter 0.5, putter end, stick -1, stick end, action, mode end, action end, out",
            string.Join(", ", crane.Calls.Distinct()));
        Assert.Single(crane.Calls, "in");
        Assert.False(player.Sees(StickNames.Main));
    }

    /// <summary>
    /// Resuming must bring back the controls of the car, not those of the walk that was on before
    /// it.
    /// </summary>
    [Fact]
    public void Resuming_in_a_car_leaves_the_walking_controls_off_and_one_key_gets_in_and_out()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandBeside("PinkCar");
        player.Wait(0.5f);
        player.Press(Key.E);
        player.Tap("PuseButton");
        player.Tap("Resume");
        player.Wait(0.5f);
        Assert.True(player.Sees("DriveStick") && !player.Sees("PetStick"));

        player.Press(Key.E);
        Assert.True(player.Sees("PetStick"));
    }

    /// <summary>
    /// The setting goes in through `AtStart`. Reverse with the throttle held gives -1; once the
    /// pedal is let go, each way of steering must reach 1 with the throttle back at 0.
    /// </summary>
    [Theory]
    [InlineData(ControlType.Wheel)]
    [InlineData(ControlType.ArrowKeys)]
    [InlineData(ControlType.AccelInput)]
    public void A_setting_swaps_the_stick_for_pedals_and_another_way_to_steer(ControlType type)
    {
        var setup = new Setup { AtStart = () => Config.Override(InputSystem.SteeringSetting, type.ToString()) };
        using var player = Player.In(SceneNames.Walk, setup);
        player.StandBeside("PinkCar");
        player.GetInto("PinkCar");
        var car = player.Machine.Car!;
        Assert.False(player.Sees("DriveStick"));

        player.Tap("ReverseButton");
        player.Touch("ThrottleButton");
        player.Step();
        Assert.Equal(-1, car.throttleInput);
        player.Lift();

        if (type == ControlType.Wheel)
        {
            var hub = player.PositionOf("Steering/Wheel");
            player.Touch(hub + new Vector2(0, 50));
            // Seen from the hub, the finger goes from straight along Y to a corner, a sweep of 135
            // degrees, and stays down during the wait.
            player.SlideTo(hub + new Vector2(40, -40));
        }
        else if (type == ControlType.ArrowKeys)
        {
            player.Touch("RightButton");
        }
        else
        {
            player.KeyDown(Key.L);
        }

        player.Wait(0.5f);
        Assert.Equal((0, 1), (car.throttleInput, car.steerInput));
    }

    [Fact]
    public void An_action_button_registers_itself_and_reports_its_press()
    {
        using var player = Player.In(SceneNames.Walk);
        var controls = InputControl.Instance!;
        // The button is only added to the HUD; the test never hands it to `InputControl`, so
        // finding it by `Action7` shows that it registered itself.
        player.Walk.Hud.PickUps.Add(
            new Picture("Extra", Icons.Star) { new InputButton { ActionType = ButtonActionType.Action7 } });
        player.Step(2);

        player.Touch("Extra");
        Assert.True(controls.AnyButtonIsPressed && controls[ButtonActionType.Action7].IsPressed);
        player.Lift();
        controls.PressDown("Action11");
        // Two things must hold: lifting the finger released `Action7`, and pressing `Action11`,
        // for which the test adds no button, counts as no press.
        Assert.False(controls.AnyButtonIsPressed);

        // Switching the entry off in `InputControl` must reach the picture that carries the button
        // and take it out of sight.
        controls[ButtonActionType.Action7].Enabled = false;
        Assert.False(player.Sees("Extra"));
    }

    /// <summary>
    /// The overrides do not call their bases, so a test sees just the calls that reach the machine,
    /// in order. Values are rounded, so a stick near -1 reads "stick -1" and repeats become equal
    /// entries that `Distinct` can drop.
    /// </summary>
    sealed class Crane : MachineControl
    {
        public List<string> Calls { get; } = [];

        public override void EnterCar() => Calls.Add("in");

        public override void ExitCar() => Calls.Add("out");

        public override void EnterMachine() => Calls.Add("mode");

        public override void ExitMachine() => Calls.Add("mode end");

        public override void JoystickUpdate(float x, float y) => Calls.Add($"stick {x:0}");

        public override void JoystickEnd() => Calls.Add("stick end");

        public override void PutterUpdate(float value) => Calls.Add($"putter {value:0.0}");

        public override void PutterEnd() => Calls.Add("putter end");

        /// <summary>
        /// Besides recording, this hook turns `SpecialActionMode` on; the other hooks here change
        /// nothing but `Calls`.
        /// </summary>
        public override void EnterSpecialAction(int type)
        {
            SpecialActionMode = true;
            Calls.Add("action");
        }

        public override void ExitSpecialAction(int type) => Calls.Add("action end");
    }
}
