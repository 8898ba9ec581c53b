namespace Prindle.Walk.Tests;

/// <summary>The hose goes where the arrows aim it, and only water that comes down on a fire wets it.</summary>
public sealed class HoseAimTests
{
    [Fact]
    public void The_hose_stays_where_the_arrows_leave_it_and_its_water_runs_until_switched_off()
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[0];
        player.TakeOver("FireTruck");
        player.TurnOut();
        var truck = (HoseMachine)player.Machine;
        player.Press(Key.M);
        player.AimAt(fire);

        // Off to one side of the fire, where a child might stop who has not yet found it.
        float start = truck.Hose_Trans.Heading;
        player.Hold(Key.Left, 1);
        float held = Turned(start);
        player.Press(Key.Space);
        player.Wait(4);
        Assert.Equal((held, true), (Turned(start), truck.Fire_Hose.IsActive));
        float steady = truck.TwistSpeed * Time.FramesPerSecond;
        Assert.InRange(MathF.Abs(held), steady - 1, steady + 1);
        Assert.Equal(FireControl.FullHealth, fire.CurrentHealth);

        player.Press(Key.Right);
        Assert.InRange(MathF.Abs(Turned(start) - held), 0.2f, 1.5f);
        player.Wait(2);
        Assert.InRange(MathF.Abs(Turned(start) - held), 0.2f, 1.5f);

        player.Press(Key.Space);
        player.Wait(1);
        Assert.False(truck.Fire_Hose.IsActive);

        float Turned(float from) => Maths.TurnBetween(from, truck.Hose_Trans.Heading);
    }

    [Fact]
    public void A_fire_is_wetted_only_once_the_water_aimed_at_it_has_flown_there()
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[0];
        player.TakeOver("FireTruck");
        player.TurnOut();
        var truck = (HoseMachine)player.Machine;
        player.Press(Key.M);
        player.AimAt(fire);
        player.Hold(Key.Left, 2.5f);
        player.Press(Key.Space);
        player.Wait(1);

        // Swung back onto the fire, the water still in the air goes where the hose pointed when it left, and wets the
        // fire only when the first that left on the line to it gets there.
        var hose = truck.Hose_Trans;
        float distance = (fire.Transform.Position - hose.Position).Flat.Length();
        var (onLine, wetted) = player.SwingOntoTheFire(truck, fire, reach: 20);

        Assert.True(onLine is not null && wetted is not null, "The hose came onto the fire and the water wetted it.");
        Assert.InRange((float)(wetted.Value - onLine.Value) / Time.FramesPerSecond, (distance - 3) / 22, 1.5f);
        player.Douse(fire, health: 80);
    }

    /// <summary>
    /// The water aimed just beside the flames lands on the ground there and the fire burns on; swung onto them, it
    /// wets them.
    /// </summary>
    [Fact]
    public void Water_that_lands_beside_the_flames_leaves_the_fire_burning_and_water_on_them_wets_it()
    {
        const float Beside = 0.3f;
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[0];
        player.TakeOver("FireTruck");
        player.TurnOut();
        var hose = ((HoseMachine)player.Machine).Hose_Trans;
        var middle = fire.Transform.Position;
        float drawn = fire.Owner.FindAllBelow<MeshView>().Select(view => view.Bounds)
            .Max(box => new[] { box.Max.X - middle.X, middle.X - box.Min.X, box.Max.Z - middle.Z, middle.Z - box.Min.Z }
                .Max());
        player.Press(Key.M);
        player.AimAt(fire);
        player.Steer(() => new Vector2(-1, 0), until: () => Off(hose, middle) > drawn + Beside);
        player.Press(Key.Space);
        player.Wait(4);
        Assert.Equal(FireControl.FullHealth, fire.CurrentHealth);

        player.AimAt(fire);
        player.Douse(fire, health: 80);
    }

    /// <summary>
    /// Held, an arrow swings the hose round to a fire behind the truck's side in a few seconds; let go and pressed
    /// again, it starts as slowly as before, so a tap still moves it only a little.
    /// </summary>
    [Fact]
    public void A_held_arrow_swings_the_hose_round_to_the_side_in_a_few_seconds_and_a_tap_still_moves_it_a_little()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        player.TurnOut();
        var hose = ((HoseMachine)player.Machine).Hose_Trans;
        player.Press(Key.M);

        float start = hose.Heading;
        player.Hold(Key.Left, 3.5f);
        float held = MathF.Abs(Maths.TurnBetween(start, hose.Heading));
        Assert.InRange(held, 110, 170);

        start = hose.Heading;
        player.Press(Key.Right);
        Assert.InRange(MathF.Abs(Maths.TurnBetween(start, hose.Heading)), 0.2f, 1.5f);
    }

    /// <summary>
    /// Taken up by a fire, the hose swings round onto it by itself from wherever the last fire left it, far to the
    /// side, and the water switched on wets it without an arrow pressed.
    /// </summary>
    [Fact]
    public void Taken_up_by_a_fire_the_hose_swings_round_onto_it_from_where_it_was_left_and_its_water_wets_it()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        player.TurnOut();
        var hose = ((HoseMachine)player.Machine).Hose_Trans;
        var fire = player.Fires.MinBy(fire => (fire.Transform.Position - hose.Position).Flat.Length())!;
        player.Press(Key.M);
        player.Hold(Key.Left, 3);
        player.Press(Key.M);
        Assert.True(Aside(hose, fire) > 60, "The hose was left on the fire.");

        player.Press(Key.M);
        player.Wait(3);
        Assert.InRange(Aside(hose, fire), 0, 2);
        player.Press(Key.Space);
        player.Douse(fire, health: 90);
    }

    /// <summary>Aiming the hose, the line of keys names Space for the water, on the truck and on the boat.</summary>
    [Theory]
    [InlineData(SceneNames.Walk)]
    [InlineData(SceneNames.Harbour)]
    public void Aiming_the_hose_the_line_of_keys_names_Space_for_the_water(string scene)
    {
        using var player = Player.In(scene);
        if (scene == SceneNames.Walk)
            player.TakeOver("FireTruck");
        else
            player.BoardBoat();
        player.Press(Key.M);
        player.Step();

        var hints = Scene.Find("KeyLine")!.Children.Select(hint => hint.SelfAndDescendants().OfType<Label>()
            .Select(label => label.Text).ToList()).ToList();
        Assert.Contains(hints, hint => hint.Contains("Water") && hint.Contains("Space"));
    }

    /// <summary>How far the hose, seen from above, points off a fire, in degrees.</summary>
    static float Aside(Transform hose, FireControl fire) =>
        MathF.Abs(Maths.TurnBetween(hose.Heading, Headings.Of(fire.Transform.Position - hose.Position)));

    /// <summary>How far from the line of the hose, seen from above, a point lies.</summary>
    static float Off(Transform hose, Vector3 point) =>
        MathF.Abs(Vector3.Cross(hose.Forward.Flat.Direction, (point - hose.Position).Flat).Y);
}
