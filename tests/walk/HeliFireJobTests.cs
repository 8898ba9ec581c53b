namespace Prindle.Walk.Tests;

/// <summary>The helicopter's fires, found and put out by a child who flies by the arrows alone.</summary>
public sealed class HeliFireJobTests
{
    /// <summary>
    /// From the pad, flies at the arrow and on from where each fire went out to the next, until the ring below throbs
    /// round the fire a little short of it, or until it lies on the fire, as the two ways a child stops; switches the
    /// water on, waits, and switches it off. Stopped over each fire, the east one comes last, from the north one, past
    /// the building site and the dump. Every fire of the town goes out, each soon after the last.
    /// </summary>
    [Theory]
    [InlineData(WaterLean.Reach - 1)]
    [InlineData(1.5f)]
    public void Flying_by_the_arrow_alone_the_helicopter_puts_out_every_fire_of_the_town(float stopsShort)
    {
        const float SecondsToTheNext = 40;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Transform;
        var pointer = player.Machine.Owner.Get<JobPointer>();
        player.Hold(Key.I, 2);

        for (int fires = 0; fires < player.Fires.Count && pointer.Shown is { } step; fires++)
        {
            var fire = player.Fires.MinBy(fire => (fire.Transform.Position - step.Where).Flat.Length())!;
            Assert.Equal(0, (fire.Transform.Position - step.Where).Flat.Length(), tolerance: 0.1f);
            float setOff = Time.Now;
            player.Steer(
                () => Toward(craft, pointer.Shown!.Value.Where),
                until: () => (pointer.Shown!.Value.Where - craft.Position).Flat.Length() < stopsShort
                    || Time.Now - setOff > SecondsToTheNext);
            Assert.True(Time.Now - setOff <= SecondsToTheNext,
                $"Fire {fires + 1}, at {fire.Transform.Position}, was not reached: the helicopter stayed at "
                + $"{craft.Position}.");
            player.Wait(1.5f);
            player.Press(Key.Space);
            player.WaitUntil(() => fire.CurrentHealth == 0, within: 60, "the fire to go out");
            player.Press(Key.Space);
        }

        Assert.All(player.Fires, fire => Assert.Equal(0, fire.CurrentHealth));
        Assert.Null(pointer.Shown);
    }

    /// <summary>
    /// Where it comes into the dump's far half from the north, and which way it faces: a child who holds the arrow
    /// ahead, and turns only once the fire lies well off the nose, flies at the hedge between the dump and the east
    /// fire. The helicopter, which cannot rise over that hedge, slides along it round its end and on to the fire.
    /// </summary>
    [Theory]
    [InlineData(52.5f, 18, 180)]
    [InlineData(54, 15, 170)]
    [InlineData(51.5f, 20, 200)]
    public void Held_at_the_hedge_between_the_dump_and_the_east_fire_the_helicopter_goes_round_it_to_the_fire(
        float x, float z, float heading)
    {
        const float WellOff = 30;
        using var player = Player.In(SceneNames.Walk);
        foreach (var other in player.Fires.Where(fire => fire.Transform.Position.X < 40))
            other.Owner.IsActive = false;
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var craft = player.Machine.Transform;
        (craft.Position, craft.Rotation) = (new(x, 10, z), Rotations.FromAngles(0, heading, 0));
        player.Machine.Owner.Get<Body>().Velocity = Vector3.Zero;
        var pointer = player.Machine.Owner.Get<JobPointer>();
        player.Step(2);
        var fire = pointer.Shown!.Value.Where;
        Assert.True(fire.X > 40, $"The arrow led to {fire}.");

        float setOff = Time.Now;
        player.Steer(
            () =>
            {
                float turn = Maths.TurnBetween(craft.Heading, Headings.Of(fire - craft.Position));
                return new(MathF.Abs(turn) > WellOff ? MathF.Sign(turn) : 0, 1);
            },
            until: () => (fire - craft.Position).Flat.Length() < WaterLean.Reach - 1 || Time.Now - setOff > 15);

        Assert.True((fire - craft.Position).Flat.Length() < WaterLean.Reach - 1,
            $"The helicopter stayed at {craft.Position}, by the hedge.");
    }

    /// <summary>
    /// Parked on its pad, the next fire far off: the arrow hangs over the nearest fire, and the arrow beside the
    /// helicopter points the way there, in the view.
    /// </summary>
    [Fact]
    public void In_the_air_an_arrow_below_the_helicopter_points_the_way_to_the_nearest_fire()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Transform;
        player.Hold(Key.I, 2);
        var step = player.Machine.Owner.Get<JobPointer>().Shown!.Value;
        var guide = player.Machine.Owner.FindDescendant("Guide")!;

        var nearest = player.Fires.MinBy(fire => (fire.Transform.Position - craft.Position).Flat.Length())!;
        Assert.Equal(0, (nearest.Transform.Position - step.Where).Flat.Length(), tolerance: 0.1f);
        Assert.True(guide.IsActive);
        // It lies on the way, where the view from behind sees it, and is turned to the fire.
        var way = step.Where - craft.Position;
        Assert.True((step.Where - guide.Transform.Position).Flat.Length() < way.Flat.Length());
        var turned = Rotations.FromAngles(90, Headings.Of(way), 0);
        Assert.InRange(MathF.Abs(Quaternion.Dot(turned, guide.Transform.Rotation)), 0.999f, 1.001f);
        var seen = Camera.Main!.WorldToScreen(guide.Transform.Position).XY / Screen.Size;
        Assert.InRange(seen.X, 0.15f, 0.85f);
        Assert.InRange(seen.Y, 0.2f, 0.75f);
    }

    /// <summary>
    /// Stopped short of a fire, or past it, by more than the fire is wide, or so far short that the fire seems to be
    /// under the helicopter in the view from behind it, level with its cabin, where the water once fell straight down
    /// onto the roof behind: the water leans onto the flames and wets them, and the ring that shows where it lands
    /// lies round them.
    /// </summary>
    [Theory]
    [InlineData(3.6f, 0)]
    [InlineData(-3.6f, 90)]
    [InlineData(-7, 90)]
    [InlineData(-10, 90)]
    public void Hovering_beside_a_fire_the_water_leans_onto_it_and_the_ring_lies_round_its_flames(
        float off, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[1];
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 2);
        var craft = player.Machine.Owner;
        var beside = fire.Transform.Position + new Vector3(off, 9, 0);
        (craft.Transform.Position, craft.Transform.Rotation) = (beside, Rotations.FromAngles(0, heading, 0));
        craft.Get<Body>().Velocity = Vector3.Zero;
        player.Wait(1);

        player.Press(Key.Space);
        player.Wait(3);

        Assert.InRange(fire.CurrentHealth, 0, FireControl.FullHealth - 5);
        var ring = Scene.Find("Sight")!.Transform;
        // Leant far, the ring lies on the near side of the flames, within what the water wets.
        float ringOff = (ring.Position - fire.Transform.Position).Flat.Length();
        Assert.True(ringOff <= (off < -8 ? 1.6f : 1), $"The ring lay {ringOff:F2} off the fire, at {ring.Position}.");
        // Built 1.42 wide, the ring is at least as wide as the fire that the water wets, 1.6.
        Assert.True(ring.LocalScale.X > 1.6f / 1.42f, $"{ring.LocalScale}");
    }

    /// <summary>
    /// Hovering over a fire with the water on, a child holds it down as far as it goes, to be nearer the flames:
    /// it stays above them, and its body covers none of the fire in the view.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Held_down_over_a_burning_fire_the_helicopter_stays_above_its_flames_and_covers_none_of_it(int index)
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[index];
        player.TakeOver("Helicopter");
        var craft = player.Machine.Owner;
        player.HoverOver(fire);
        player.Press(Key.Space);
        player.Hold(Key.K, 4);
        player.Wait(1);

        Assert.InRange(craft.Transform.Position.Y, 3.5f, 5);
        var hidden = FlamesHiddenBy(craft, fire);
        Assert.True(hidden == 0, $"The helicopter hid {hidden:P0} of the fire at {craft.Transform.Position}.");
        Assert.True(fire.CurrentHealth < FireControl.FullHealth, "The water did not reach the fire.");
    }

    /// <summary>
    /// Stopped where the fire seems to be under the helicopter in the view, ahead of it and off to the side that the
    /// camera looks, so that the helicopter stands between the camera and the flames: once the water falls, the
    /// camera comes down until the fire shows below the helicopter.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    public void Spraying_a_fire_that_seems_to_be_under_it_the_helicopter_leaves_the_fire_in_sight(float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[1];
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 2);
        var craft = player.Machine.Owner;
        var turn = Rotations.FromAngles(0, heading, 0);
        var beside = fire.Transform.Position + Vector3.Transform(new Vector3(-6, 0, -5), turn);
        (craft.Transform.Position, craft.Transform.Rotation) = (beside + Vector3.UnitY * 10, turn);
        craft.Get<Body>().Velocity = Vector3.Zero;
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Wait(1);
        Assert.True(FlamesHiddenBy(craft, fire) > 0.3f, "The helicopter did not stand before the fire.");

        player.Press(Key.Space);
        player.Wait(3);

        float hidden = FlamesHiddenBy(craft, fire);
        Assert.True(hidden < 0.1f, $"The helicopter hid {hidden:P0} of the fire.");
        Assert.True(fire.CurrentHealth < FireControl.FullHealth, "The water did not reach the fire.");
        Assert.True(ViewShares.InsideOf(craft.Transform) is null);
    }

    /// <summary>The share of points round a fire's flames that the helicopter's own picture hides.</summary>
    static float FlamesHiddenBy(SceneObject craft, FireControl fire)
    {
        const int Rounds = 8;
        // The ring and the arrow lie on the ground by the fire, and mark it rather than hide it.
        var marks = new[] { Scene.Find("Sight")!, craft.FindDescendant("Guide")! };
        var views = Scene.FindAll<MeshView>()
            .Where(view => view.IsAlive && view.Owner.IsActiveInScene && ViewShares.IsPartOf(view.Owner, craft)
                && !marks.Any(mark => ViewShares.IsPartOf(view.Owner, mark)))
            .ToList();
        var eye = ViewShares.LiveCamera().Transform.Position;
        int points = 0, hidden = 0;
        for (float up = 0.3f; up <= 2.1f; up += 0.45f)
        {
            for (int round = 0; round < Rounds; round++, points++)
            {
                float angle = MathF.Tau * round / Rounds;
                var point = fire.Transform.Position + new Vector3(0.7f * MathF.Sin(angle), up, 0.7f * MathF.Cos(angle));
                var ray = new Ray(eye, Vector3.Normalize(point - eye));
                float within = Vector3.Distance(eye, point);
                if (views.Any(view => ViewShares.Nearest(ray, view, within) is not null))
                    hidden++;
            }
        }

        return (float)hidden / points;
    }

    /// <summary>
    /// Flown from the pad at the first fire, the arrow on the ground that points the way is never left behind the
    /// helicopter's cabin, which is as yellow as the arrow and hid it: a child read it as pointing away.
    /// </summary>
    [Fact]
    public void Flying_to_a_fire_the_arrow_that_points_the_way_is_never_hidden_behind_the_cabin()
    {
        const int LastingFrames = 5;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Transform;
        var pointer = player.Machine.Owner.Get<JobPointer>();
        var guide = player.Machine.Owner.FindDescendant("Guide")!;
        player.Hold(Key.I, 2);

        int lasting = 0, hidden = 0;
        float setOff = Time.Now;
        player.Steer(
            () => Toward(craft, pointer.Shown!.Value.Where),
            until: () =>
            {
                bool isHidden = guide.IsActiveInScene
                    && Sighting.HiddenBy(guide.Transform.Position, out var by) is not null
                    && by?.Owner.Name == "HelicopterCabin";
                lasting = isHidden ? lasting + 1 : 0;
                hidden += lasting >= LastingFrames ? 1 : 0;
                return pointer.Shown is null || Time.Now - setOff > 20;
            });

        Assert.True(hidden == 0, $"The arrow on the ground lay behind the cabin for {hidden} frames.");
    }

    /// <summary>Turns towards a point and flies at it once it lies nearly ahead.</summary>
    static Vector2 Toward(Transform craft, Vector3 point)
    {
        float turn = Maths.TurnBetween(craft.Heading, Headings.Of(point - craft.Position));
        return new(MathF.Abs(turn) > 6 ? MathF.Sign(turn) : 0, MathF.Abs(turn) < 25 ? 1 : 0);
    }
}
