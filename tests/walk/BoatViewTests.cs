namespace Prindle.Walk.Tests;

/// <summary>What the fire boat's cameras show while it is sailed and its cannon is aimed.</summary>
public sealed class BoatViewTests
{
    /// <summary>
    /// Pulled up with a fire straight ahead, the child presses M to aim: the view keeps looking the boat's way, so the
    /// fire stays in the middle of the window rather than going off its side.
    /// </summary>
    [Theory]
    [InlineData(1, 24)]
    [InlineData(2, 20)]
    public void Pressing_M_keeps_the_fire_ahead_of_the_boat_in_the_middle_of_the_window(int which, float distance)
    {
        using var player = Player.In(SceneNames.Harbour);
        var fire = player.Fires[which];
        player.BoardBoat();
        player.DriveTo(fire.Transform.Position, speed: 6, reach: distance);
        player.PullUp();
        player.Wait(1);
        float ahead = Across(fire);
        Assert.InRange(ahead, 0.35f, 0.65f);

        player.Press(Key.M);
        float farthest = 0;
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            farthest = Math.Max(farthest, MathF.Abs(Across(fire) - ahead));
        }

        Assert.True(farthest < 0.15f, $"The fire went {farthest:P0} of the window's width aside.");
    }

    /// <summary>
    /// Spraying a fire ahead, the child swings the cannon round to either side, as far as abeam: the pet on its seat
    /// behind the cannon never comes into the hose's view, where its mane hid the fire, and is back once the water is
    /// off.
    /// </summary>
    [Fact]
    public void Swung_round_either_way_the_hose_view_never_shows_the_pet_on_its_seat()
    {
        using var player = Player.In(SceneNames.Harbour);
        var fire = player.Fires[1];
        player.BoardBoat();
        player.DriveTo(fire.Transform.Position, speed: 6, reach: 18);
        player.PullUp();
        player.Press(Key.M);
        player.AimAt(fire);
        player.Press(Key.Space);
        var pet = player.Machine.Seat!.FindAllBelow<MeshView>().ToList();
        var (most, worst) = (0f, 0f);
        foreach (float swing in (ReadOnlySpan<float>)[-80, 80])
        {
            player.Steer(
                () =>
                {
                    float share = PetShare(pet);
                    (most, worst) = share > most ? (share, Swung()) : (most, worst);
                    return new Vector2(MathF.Sign(swing), 0);
                },
                until: () => MathF.Abs(Swung() - swing) < 3);
        }

        Assert.True(most < 0.01f, $"The pet took {most:P0} of the hose's view, swung {worst:0} degrees.");
        player.Press(Key.Space);
        Assert.All(pet, view => Assert.True(view.Enabled));

        float Swung() =>
            Maths.TurnBetween(player.Machine.Transform.Heading, ((HoseMachine)player.Machine).Hose_Trans.Heading);
    }

    /// <summary>
    /// Sailed away from each island, from beside its shore on every side, with the camera behind the boat over the
    /// island: the view never has a palm's leaves, or anything else, spread across it close before the eye. The fires
    /// are put out first, as they are by the time a boat comes so near them.
    /// </summary>
    [Fact]
    public void Sailed_away_from_the_islands_nothing_is_drawn_across_the_view_close_before_the_eye()
    {
        using var player = Player.In(SceneNames.Harbour);
        player.BoardBoat();
        var boat = player.Machine.Transform;
        foreach (var fire in player.Fires)
            fire.Owner.IsActive = false;
        var (most, what, where, isSailing) = (0f, "", Vector3.Zero, false);
        var watch = Scene.Add(new SceneObject("Watch") { new Onlooker(() =>
        {
            if (isSailing && NearShare(boat) is var (share, name) && share > most)
                (most, what, where) = (share, name, boat.Position);
        }) });
        foreach (var island in Scene.FindAll("Island").Select(found => found.Transform.Position))
        {
            for (float heading = 0; heading < 360; heading += 45)
            {
                var away = new Vector3(MathF.Sin(heading * Maths.ToRadians), 0, MathF.Cos(heading * Maths.ToRadians));
                var start = (island + away * 7.5f) with { Y = Harbour.SeaLevel };
                (boat.Position, boat.Angles) = (start, new(0, heading, 0));
                player.Step(2);
                player.Walk.InputSet.CameraSet.Snap();
                isSailing = true;
                player.Hold(Key.Up, 2.5f);
                isSailing = false;
            }
        }

        watch.Destroy();
        Assert.True(most < 0.05f, $"{what} took {most:P0} of the view close before the eye, the boat at {where}.");
    }

    /// <summary>
    /// The share of the window in which the live camera sees a picture within a couple of units of its eye, as a
    /// leaf that it stands in is drawn across the view, and the name of the nearest such; the boat is left out.
    /// </summary>
    static (float Share, string Name) NearShare(Transform boat)
    {
        const int Columns = 12, Rows = 20;
        const float Near = 2.5f;
        var camera = ViewShares.LiveCamera();
        var eye = camera.Transform.Position;
        var views = Scene.FindAll<MeshView>().Where(view => view.IsAlive && view.Enabled
            && view.Owner.IsActiveInScene && !ViewShares.IsPartOf(view.Owner, boat.Owner)
            && Vector3.Distance(Vector3.Clamp(eye, view.Bounds.Min, view.Bounds.Max), eye) < Near).ToList();
        var (seen, name) = (0, "");
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var at = new Vector2((column + 0.5f) / Columns * Screen.Size.X, (row + 0.5f) / Rows * Screen.Size.Y);
                var ray = camera.RayThrough(at);
                if (views.Find(view => ViewShares.Nearest(ray, view, Near) is not null) is { } hit)
                    (seen, name) = (seen + 1, hit.Owner.Name);
            }
        }

        return ((float)seen / (Columns * Rows), name);
    }

    /// <summary>Looks at the window in every tenth frame, once the frame's moves are done.</summary>
    sealed class Onlooker(Action look) : Component
    {
        int frames;

        protected override void OnLateFrame()
        {
            if (frames++ % 10 == 0)
                look();
        }
    }

    /// <summary>
    /// The share of the window that the box round the pet's picture takes, as the live camera sees it: more than the
    /// pet itself, which matters little where none of it should be seen.
    /// </summary>
    static float PetShare(List<MeshView> pet)
    {
        var camera = ViewShares.LiveCamera();
        var drawn = pet.Where(view => view.IsAlive && view.Enabled).ToList();
        if (drawn.Count == 0)
            return 0;

        var box = drawn.Select(view => view.Bounds).Aggregate((a, b) => new Bounds(
            Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        var corners = Enumerable.Range(0, 8).Select(i => new Vector3(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
            (i & 4) == 0 ? box.Min.Z : box.Max.Z)).Select(camera.WorldToScreen).Where(seen => seen.Z > 0).ToList();
        if (corners.Count == 0)
            return 0;

        var size = Screen.Size;
        float left = Math.Clamp(corners.Min(seen => seen.X), 0, size.X);
        float right = Math.Clamp(corners.Max(seen => seen.X), 0, size.X);
        float top = Math.Clamp(corners.Min(seen => seen.Y), 0, size.Y);
        float bottom = Math.Clamp(corners.Max(seen => seen.Y), 0, size.Y);
        return (right - left) * (bottom - top) / (size.X * size.Y);
    }

    /// <summary>How far across the window, from 0 at its left to 1 at its right, a fire is drawn.</summary>
    static float Across(FireControl fire) =>
        ViewShares.LiveCamera().WorldToScreen(fire.Transform.Position + Vector3.UnitY).X / Screen.Size.X;
}
