/*
 * Checks what a component hears from the physics when things touch, pass through or leave each
 * other. Each test puts objects on a stage that already holds the ground, steps the player, then
 * compares the whole list a Witness wrote, so an extra, missing or misplaced call fails it. xUnit
 * makes a new instance for each test, so the player and the witness start afresh.
 */
using static Prindle.Engine.Tests.Props;

namespace Prindle.Engine.Tests;

public sealed class ListenerTests : IDisposable
{
    readonly Player player = Player.OnStage(() => [Ground()]);
    /// <summary>
    /// The tests expect calls to arrive even though this component is disabled.
    /// </summary>
    readonly Witness witness = new() { Enabled = false };

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_trigger_hears_a_thing_moved_by_position_but_not_its_hiding()
    {
        Scene.Add(new SceneObject("Mouth") { new HitSphere(1) { IsTrigger = true }, witness });
        var cake = Scene.Add(new SceneObject("Cake") { new HitBox(1, 1, 1).As(out var collider) }.At(0, 5));
        player.Step();

        cake.At(0, 1);
        player.Step(4);
        // Four player steps bring five or six held calls, so a player step is not the same as one
        // physics step.
        Assert.InRange(witness.StepsHeld, 5, 6);
        collider.Enabled = false;
        player.Step();
        collider.Enabled = true;
        player.Step();
        cake.At(0, 5);
        player.Step();

        // Disabling the collider adds no "out" line, yet enabling it again adds a second "in".
        Assert.Equal(["in Cake", "in Cake", "out Cake"], witness.Heard);
    }

    [Fact]
    public void A_body_hears_of_one_landing_of_its_child_collider_and_of_leaving()
    {
        var foot = new HitBox(1, 1, 1);
        var body = new Body { Velocity = new Vector3(0, -20, 0) };
        Scene.Add(new SceneObject("Toy") { body, witness, new SceneObject("Foot") { foot } }.At(2, 1.5f));
        player.Wait(3);
        body.Push(new Vector3(0, 5, 0), PushKind.Impulse);
        player.Step(5);

        Assert.Equal(["hit Ground", "off Ground"], witness.Heard);
        var contact = witness.Contacts[0];
        Assert.Equal(foot, contact.Own);
        AssertNear(new Vector3(2, 0, 0), contact.Point, 0.25f);
        AssertNear(Vector3.UnitY, contact.Normal);
        // The foot starts 1 above the ground, so with gravity near 9.8 the speed grows from 20 to
        // √(400 + 19.6), about 20.5. It is positive because it is the ground's velocity as seen
        // from the falling body.
        Assert.Equal(20.5f, contact.RelativeVelocity.Y, 0.3f);
    }

    [Fact]
    public void Layers_kept_apart_pass_through_each_other_while_the_rules_last()
    {
        var ghosts = Layer.Named("Ghosts");
        var rules = Scene.Add(new SceneObject("Rules") { new PhysicsRules { Apart = [(Layer.Default, ghosts)] } });
        var crate = Scene.Add(Crate(out var body).At(0, 1).OnLayer(ghosts).With(witness));
        player.Wait(1);
        Assert.Empty(witness.Heard);

        rules.Destroy();
        // The crate has been falling through the ground for a second, so both its place and its
        // speed are reset before it can land.
        crate.At(0, 1);
        body.Velocity = Vector3.Zero;
        player.Wait(1);
        Assert.Equal(["hit Ground"], witness.Heard);
    }
}
