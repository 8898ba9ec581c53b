/*
 * Checks the physics of flat bodies, colliders, triggers and hinges, with positions in the plane
 * of X and Y. Bubble and Chain put ready-made objects into the scene, the player runs frames, and
 * FlatWitness writes down which contacts and triggers began. Tests compare that record with the
 * story they expect, together with positions worked out from sizes: a bubble has radius 20, so it
 * rests on the floor at 20. The floor and the rule that keeps the Falling layer apart from itself
 * are built with the player.
 */
using static Prindle.Engine.Tests.Props;

namespace Prindle.Engine.Tests;

/// <summary>In a scene of 480 x 800 units, with its floor at height 0.</summary>
public sealed class FlatTests : IDisposable
{
    static readonly Layer Falling = Layer.Named("Falling");

    /// <summary>
    /// It stays disabled throughout, and the tests still expect it to hear, so being heard must not
    /// depend on Enabled.
    /// </summary>
    readonly FlatWitness witness = new() { Enabled = false };
    readonly Player player = Player.OnStage(() =>
    [
        new SceneObject("Rules") { new PhysicsRules { UnitsPerMetre = 100, Apart = [(Falling, Falling)] } },
        new SceneObject("Floor") { new HitRect(480, 4) }.At(240, -2),
    ]);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_bubble_falls_once_it_has_a_body_lands_on_a_pot_and_stays_when_the_body_is_removed()
    {
        var pot = new HitRect(100, 76);
        Scene.Add(new SceneObject("Pot") { pot }.At(240, 0));
        var bubble = Bubble(240, 700).With(witness);
        // Without a body the bubble must hang where it is; the fall below starts from 700.
        player.Wait(1);

        var body = bubble.Add(new FlatBody { GravityScale = 60 });
        body.Push(new Vector2(0, -5000));
        player.Step(3);
        // The push brings 100 units a second downwards, and three frames of gravity, a tenth of a
        // second, add 60 * 9.81 * 0.1.
        Assert.Equal(-100 - 60 * 9.81f * 0.1f, body.Velocity.Y, 0.1f);

        player.Wait(3);
        // The pot's top is at 76 / 2 = 38 and the radius adds 20. Depth 7 must come through the
        // fall unchanged.
        AssertNear(new Vector3(240, 58, 7), bubble.Transform.Position, 3);
        Assert.Equal(["hit Pot"], witness.Heard);

        body.Remove();
        pot.Enabled = false;
        player.Wait(1);
        Assert.Equal(58, bubble.Transform.Position.Y, 3f);
        // The removed body and disabled pot neither let the bubble drop nor cause another report.
        Assert.Equal(["hit Pot"], witness.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_moved_by_position_hears_of_a_turned_wall_as_it_gets_there(bool isKinematic)
    {
        // Turned by 90 degrees the wall is 20 wide and 200 high, so its left side is at x = 290.
        Scene.Add(new SceneObject("Wall") { new HitRect(200, 20) }.At(300, 400).Turned(0, 0, 90));
        var body = new FlatBody { Mass = 0, GravityScale = 0, IsKinematic = isKinematic };
        var shot = Bubble(100, 400).With(witness, body);

        for (int frame = 0; frame < 30 && witness.Heard.Count == 0; frame++)
        {
            shot.Transform.Position += new Vector3(12, 0, 0);
            player.Step();
        }

        Assert.Equal(["hit Wall"], witness.Heard);
        // The bubble touches at 270. Steps of 12 from 100 reach 268 and then 280, and the margin
        // allows about one frame either way.
        Assert.Equal(280, shot.Transform.Position.X, 13f);
    }

    [Fact]
    public void A_kinematic_shield_shoves_a_loose_body_and_keeps_its_own_course()
    {
        var loose = Bubble(200, 400).With(new FlatBody { GravityScale = 0, Mass = 50 });
        var shield = Bubble(100, 400).With(new FlatBody { IsKinematic = true });

        for (int frame = 0; frame < 15; frame++)
        {
            shield.Transform.Position += new Vector3(10, 0, 0);
            player.Step();
        }

        Assert.Equal(new Vector3(250, 400, 7), shield.Transform.Position);
        // Ten units a frame are 300 a second, and the loose body must leave with that speed. The
        // shield's place is compared exactly, since the shove may not hold it back.
        Assert.Equal(300, loose.Get<FlatBody>().Velocity.X, 10f);
    }

    [Fact]
    public void A_trigger_hears_scenery_moved_by_position_and_its_own_growth()
    {
        var zone = new HitRect(100, 100) { IsTrigger = true };
        Scene.Add(new SceneObject("Zone") { zone, witness }.At(240, 400));
        var bubble = Bubble(240, 700);
        // The zone reaches from y = 350 to 450. The bubble is first above it, then inside, then
        // out again at 500; growing to a height of 300 stretches the zone to 550 and takes it in a
        // second time.
        Action[] story =
        [
            () => { }, () => bubble.At(240, 400), () => bubble.At(240, 500), () => player.Wait(2),
            () => zone.Size = new Vector2(100, 300),
        ];

        foreach (var scene in story)
        {
            scene();
            player.Step(4);
        }

        Assert.Equal(["in Bubble", "in Bubble"], witness.Heard);
    }

    [Fact]
    public void A_fast_body_passes_a_trigger_unhindered_and_stops_on_a_thin_floor()
    {
        Scene.Add(new SceneObject("Zone") { new HitRect(480, 60) { IsTrigger = true } }.At(240, 400));
        // At 4000 units a second it covers about 133 in a frame, more than the zone's 60 or the
        // floor's 4, so its path has to be tested and not just where it ends up.
        var bubble = Bubble(240, 700).With(witness, new FlatBody { Velocity = new Vector2(0, -4000) });

        player.Wait(0.5f);

        Assert.Equal(["in Zone", "hit Floor"], witness.Heard);
        Assert.Equal(20, bubble.Transform.Position.Y, 2f);
    }

    [Fact]
    public void A_rectangle_scaled_to_nothing_stops_nothing()
    {
        Scene.Add(new SceneObject("Shelf") { new HitRect(200, 20) }.At(240, 400).Scaled(0));
        Bubble(240, 700).With(witness, new FlatBody { GravityScale = 60 });

        player.Wait(3);

        // The shelf lies right in the bubble's way, so a contact with it would be heard first.
        Assert.Equal(["hit Floor"], witness.Heard);
    }

    [Fact]
    public void Bodies_put_on_layers_kept_apart_fall_through_each_other()
    {
        var lower = Bubble(240, 20).With(new FlatBody { GravityScale = 60 });
        var upper = Bubble(240, 60).With(new FlatBody { GravityScale = 60 });
        player.Wait(1);
        Assert.Equal(60, upper.Transform.Position.Y, 2f);

        // The two already rest on each other, so the change of layer has to end a contact that
        // exists. The upper one then sinks to the floor into the same place as the lower.
        lower.Layer = upper.Layer = Falling;
        player.Wait(1);
        Assert.Equal(20, upper.Transform.Position.Y, 2f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(60)]
    public void Light_chains_hold_a_heavy_box_until_the_last_is_gone(float gravityScale)
    {
        // With its rotation frozen the box stays level even when a single chain holds it off
        // centre.
        var box = new FlatBody { Mass = 600, IsRotationFrozen = true, GravityScale = gravityScale, Drag = 0.5f };
        Scene.Add(new SceneObject("Box") { box, new HitRect(200, 40) }.At(240, 480));
        SceneObject[] chains = [Chain(180, box), Chain(300, box)];
        // Sets the load swinging sideways, which strains the joints; drag calms it down.
        box.Velocity = new Vector2(30, 0);

        player.Wait(10);
        Assert.Equal(480, box.Transform.Position.Y, 5f);
        chains[0].Destroy();
        player.Wait(10);
        Assert.Equal(480, box.Transform.Position.Y, 5f);
        chains[1].Destroy();
        player.Wait(4);
        // The bound is loose because with a gravity scale of 2 and drag the box falls slowly.
        Assert.True(box.Transform.Position.Y < 420);
    }

    static SceneObject Bubble(float x, float y) =>
        Scene.Add(new SceneObject("Bubble") { new HitCircle(20) }.At(x, y, 7));

    /// <summary>Eight links from height 700 down to 500.</summary>
    static SceneObject Chain(float x, FlatBody load)
    {
        var chain = new SceneObject("Chain").At(x, 700);
        FlatBody? above = null;
        for (int link = 0; link < 8; link++)
        {
            // Links are 25 long, so an anchor at 12.5 is the upper end. The first link has no body
            // above it and is held in place, which carries the whole chain.
            var hinge = new FlatHinge { Anchor = new(0, 12.5f), To = above };
            above = new FlatBody();
            chain.Add(new SceneObject("Link") { above, hinge }.At(0, -12.5f - 25 * link));
        }

        // Joins the lower end of the last link, at 500, to the load. The loop runs eight times, so
        // `above` is set here.
        above!.Owner.Add(new FlatHinge { Anchor = new(0, -12.5f), To = load });
        // Added last, so the links enter the scene with their hinges complete.
        return Scene.Add(chain);
    }

    sealed class FlatWitness : Component, IFlatContactListener, IFlatTriggerListener
    {
        /// <summary>
        /// Names in the order the events began. Ends are not recorded, so a repeated name means a
        /// new beginning.
        /// </summary>
        public List<string> Heard { get; } = [];

        public void OnContactBegan(FlatCollider other) => Heard.Add($"hit {other.Owner.Name}");

        public void OnTriggerBegan(FlatCollider other) => Heard.Add($"in {other.Owner.Name}");
    }
}
