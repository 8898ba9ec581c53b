/*
 * Handles the machines roughly, with random keys, walls and a heap in their way, and checks that
 * they end up standing on their wheels or afloat. Uprightness is read from the Y of the machine's
 * up vector, which is 1 when level and falls as the cosine of the lean; upper limits of 1.01 only
 * leave room for rounding. The random test also looks at the scene's bodies after each frame of
 * held keys, through IsLost.
 */
namespace Prindle.Walk.Tests;

public sealed class RoughPlayTests
{
    const int Seconds = 40;

    /// <summary>The way ahead comes up more than once, so that a machine gets about.</summary>
    static readonly Key[] keys =
        [Key.Up, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.I, Key.J, Key.K, Key.L, Key.M, Key.Space];

    [Theory]
    [InlineData(SceneNames.Walk, "PinkCar")]
    [InlineData(SceneNames.Walk, "Forklift")]
    [InlineData(SceneNames.Walk, "WheelLoader")]
    [InlineData(SceneNames.Walk, "DumpTruck")]
    [InlineData(SceneNames.Walk, "Excavator")]
    [InlineData(SceneNames.Walk, "FireTruck")]
    [InlineData(SceneNames.Walk, "Helicopter")]
    [InlineData(SceneNames.Harbour, "BeachCar")]
    [InlineData(SceneNames.Harbour, "FireBoat")]
    public void Random_keys_leave_a_machine_upright_and_everything_in_the_world(string scene, string name)
    {
        using var player = Player.In(scene);
        if (name == "FireBoat")
            player.BoardBoat();
        else
            player.TakeOver(name);

        // The bodies are listed once, after the machine is taken over, so one added later is not
        // watched.
        var (machine, bodies) = (player.Machine.Transform, Scene.FindAll<Body>().ToList());
        var area = (scene == SceneNames.Walk ? Town.Plan : Harbour.Plan).Area;
        for (float end = Time.Now + Seconds; Time.Now < end;)
        {
            // The two picks may be the same key. Up fills 3 of the 12 places, so with even chances
            // it is among the two in about 44% of turns (1 - 0.75 × 0.75).
            Key[] held = [keys[Chance.Between(0, keys.Length)], keys[Chance.Between(0, keys.Length)]];
            Array.ForEach(held, player.KeyDown);
            for (int frames = Chance.Between(5, 3 * Time.FramesPerSecond); frames > 0; frames--)
            {
                player.Step();
                // Checked on every frame, so a body that leaves the area and comes back is still
                // caught.
                Assert.DoesNotContain(bodies, body => IsLost(body.Transform.Position, area, scene));
            }

            Array.ForEach(held, player.KeyUp);
            // One frame with the keys up lets the release be noticed before the next pair goes
            // down.
            player.Step();
        }

        // Four seconds let the machine settle; 0.95 then allows a lean of about 18°.
        player.Wait(4);
        Assert.InRange(machine.Up.Y, 0.95f, 1.01f);
    }

    [Fact]
    public void The_excavator_cannot_drive_its_arm_through_a_wall()
    {
        using var player = Player.In(SceneNames.Walk);
        var digger = player.StartWork<ExcavatorController>("Excavator");
        // Taken off its parent first, so that the position set next is one in the world, like the
        // wall's.
        digger.Owner.Reparent(null);
        digger.Owner.At(0, 0, 10);
        Scene.Add(new SceneObject("Wall") { Props.Wall(6, 5, 0.3f) }.At(0, 0, 15));
        player.Hold(Key.Up, 6);
        player.Press(Key.M);
        player.Hold(Key.Up, 3);

        // The wall stands at Z 15: below 14 the bucket never reached it, above 15 it went through.
        Assert.InRange(Scene.Find("Stick/Bucket")!.Transform.Position.Z, 14, 15);
        Assert.InRange(digger.Transform.Up.Y, 0.98f, 1.01f);
    }

    [Theory]
    [InlineData("Forklift", 1.7f)]
    [InlineData("WheelLoader", 2.1f)]
    public void A_tool_that_is_pressed_on_a_wall_does_not_jack_its_machine_up(string name, float reach)
    {
        using var player = Player.In(SceneNames.Walk);
        var machine = player.StartWork<LifterControl>(name);
        player.PutCarAt(new Vector3(0, 0, 10), heading: 0);
        // The tool is raised before the wall is added, so that the wall appears under it and not
        // in its way.
        player.HoldUntil(Key.I, () => machine.ActionValue_1 == 1);
        Scene.Add(new SceneObject("Wall") { Props.Wall(3, 1, 1) }.At(0, 0, 10 + reach));
        player.Hold(Key.K, 7);
        // The upper limit matters too: 0.9999 asks for a lean of at least 0.8°, which proves that
        // the tool really pressed on the wall, while 0.99 allows no more than about 8°.
        Assert.InRange(machine.Transform.Up.Y, 0.99f, 0.9999f);

        player.HoldUntil(Key.I, () => machine.ActionValue_1 == 1);
        Assert.InRange(machine.Transform.Up.Y, 0.9999f, 1.01f);
    }

    /// <summary>
    /// With its bucket up, the loader's body rides up the foot of the excavator's heap, or up the excavator's arm that
    /// reaches over it, and is left perched there on its front wheels until it rolls back off.
    /// </summary>
    [Theory]
    [InlineData(-45, -0.8f, 50)]
    [InlineData(-60, 0.8f, 110)]
    public void The_loader_driven_up_onto_the_heap_rolls_back_off_it_and_stands_level(
        float heading, float aside, int frames)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("WheelLoader");
        var machine = player.Machine.Transform;
        var way = new Vector3(MathF.Sin(heading * Maths.ToRadians), 0, MathF.Cos(heading * Maths.ToRadians));
        var heap = Scene.Find("Excavator")!.Transform.Position + new Vector3(0.3f, 0, 3.1f);
        // Starts 5.5 back from the heap and aside at right angles to the way. For heading -45 and
        // aside -0.8 that is about (3.3, 0, -4.5) from the heap.
        player.PutCarAt(heap + new Vector3(way.Z, 0, -way.X) * aside - way * 5.5f, heading);
        player.Press(Key.Space);
        player.Wait(3);

        player.KeyDown(Key.Up);
        player.Step(frames);
        player.KeyUp(Key.Up);
        player.Wait(4);

        Assert.InRange(machine.Up.Y, 0.97f, 1.01f);
    }

    /// <summary>Only what floats in the harbour may be below the ground.</summary>
    static bool IsLost(Vector3 position, Rect area, string scene) =>
        !area.Contains(position.XZ) || position.Y < (scene == SceneNames.Harbour && position.Z > 0 ? -1.5f : -0.4f);
}
