namespace Prindle.Walk.Tests;

/// <summary>What the loader's camera shows while a child does the job: the bucket and the arrow, clear of the HUD.
/// </summary>
public sealed class LoaderViewTests
{
    /// <summary>How far, in the window's units, a point keeps off the window's edges and the HUD's controls.</summary>
    const float Margin = 12;

    /// <summary>How many looks in a row, a tenth of a second apart, a fault lasts before a child misses the arrow.
    /// </summary>
    const int LastingLooks = 5;

    [Fact]
    public void The_bucket_and_the_arrow_stay_in_the_clear_middle_of_the_window_and_the_arrow_off_the_loader()
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bucket = loader.Owner.FindDescendant("Bucket")!.Transform;
        var arrow = loader.Owner.FindDescendant("Arrow")!.Transform;
        var guide = loader.Owner.FindDescendant("Guide")!;
        // A fault counts that lasts as long as a child looks for the arrow, not a turn that sweeps it past an edge.
        var faults = new List<string>();
        var lasting = new Dictionary<string, int>();
        var seenNow = new HashSet<string>();
        string step = "to the bay";
        player.Step();
        player.Wait(1.5f);

        void Look()
        {
            foreach (var kind in lasting.Keys.Except(seenNow).ToList())
                lasting.Remove(kind);
            seenNow.Clear();
            var controls = Controls();
            // Down on the ground and raised, the camera looks into the bucket past the cab.
            Check("the bucket", bucket.PointToWorld(new Vector3(0, 0.1f, 0.45f)), controls, isArrow: false);
            if (pointer.Shown is null)
                return;

            // Over the bay's mouth and the rocks, as over the bed, the arrow leaves the bucket and its load in view.
            Vector3[] load = [new(0, 0.1f, 0.45f), new(-0.7f, 0.1f, 0.85f), new(0.7f, 0.1f, 0.85f), new(0, 0.5f, 0.1f)];
            var drawn = ArrowArea(arrow.Position);
            foreach (var seenLoad in load.Select(point => Camera.Main!.WorldToScreen(bucket.PointToWorld(point)).XY))
            {
                if (drawn.Contains(seenLoad))
                    Fault($"{step}: the arrow drawn over the bucket", seenLoad);
            }

            // An arrow beyond the window's sides is shown the way by the arrow on the ground.
            var centre = arrow.Position + Vector3.UnitY * 0.6f;
            if (IsInWindow(centre, 0) || !guide.IsActiveInScene)
            {
                Check("the arrow", centre, controls, isArrow: true);
                Check("the arrow's tip", arrow.Position, controls, isArrow: true);
            }
            else
            {
                Check("the arrow on the ground", guide.Transform.Position, controls, isArrow: true);
            }
        }

        static bool IsInWindow(Vector3 point, float margin)
        {
            var seen = Camera.Main!.WorldToScreen(point);
            var window = Screen.Area;
            return seen.Z > 0 && seen.X > -margin && seen.Y > -margin && seen.X < window.Width + margin
                && seen.Y < window.Height + margin;
        }

        void Check(string what, Vector3 point, List<(string Name, Rect Area)> controls, bool isArrow,
            bool isWhole = true)
        {
            var seen = Camera.Main!.WorldToScreen(point);
            var at = seen.XY;
            var window = Screen.Area;
            if (seen.Z <= 0 || at.X < Margin || at.Y < Margin || at.X > window.Width - Margin
                || at.Y > window.Height - Margin)
            {
                Fault($"{step}: {what} out of the window", at);
                return;
            }

            foreach (var (name, area) in controls)
            {
                if (Grown(area).Contains(at))
                    Fault($"{step}: {what} under {name}", at);
            }

            // The bucket is drawn over by its own plates and the arm that holds it, but not by the cab.
            if (isWhole && Covering(loader.Owner, point, isArrow ? [] : ["Bucket", "Arm"]) is { } part)
                Fault($"{step}: {what} {(isArrow ? "drawn over" : "hidden behind")} the loader's {part}", at);
        }

        void Fault(string kind, Vector2 at)
        {
            seenNow.Add(kind);
            lasting[kind] = lasting.GetValueOrDefault(kind) + 1;
            if (lasting[kind] == LastingLooks)
                faults.Add($"{kind} at {at}");
        }

        Watch(() => player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2));
        step = "scooping";
        Watch(() =>
        {
            player.Hold(Key.Up, 0.5f);
            player.DoTheJob();
            player.Hold(Key.Down, 1.5f);
        });
        step = "to the truck";
        Watch(() => player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false }, speed: 2));
        step = "tipping";
        Watch(() =>
        {
            player.DoTheJob();
            player.Hold(Key.Down, 1.5f);
        });

        Assert.True(faults.Count == 0, $"{faults.Count} looks went wrong:\n" + string.Join("\n", faults));

        void Watch(Action play)
        {
            var watch = Scene.Add(new SceneObject("Watch") { new Onlooker(Look) });
            play();
            watch.Destroy();
        }
    }

    /// <summary>
    /// Standing before the bay after a turn towards it, from the truck's side or the heap's, the way ahead of its
    /// bucket runs straight up the window, so that holding Up drives it where the child sees it pointing; and so
    /// with the bucket raised, on the way to the truck.
    /// </summary>
    [Theory]
    [InlineData(2.4f, -30, false)]
    [InlineData(-2.4f, 30, false)]
    [InlineData(0, 0, true)]
    public void The_way_ahead_of_the_bucket_runs_straight_up_the_window(float across, float heading, bool isRaised)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var bay = Scene.Find("Bay")!.Transform;
        player.PutCarAt(bay.PointToWorld(new Vector3(across, 0, -6.5f)), heading: bay.Heading + heading + 40);
        player.Hold(heading > 0 ? Key.Right : Key.Left, 0.6f);
        player.Hold(heading > 0 ? Key.Left : Key.Right, 0.6f);
        if (isRaised)
            player.HoldUntil(Key.I, () => loader.ActionValue_1 == 1);
        player.Wait(2.5f);

        var nose = loader.Transform.PointToWorld(new Vector3(0, 0, 2.2f));
        var ahead = loader.Transform.PointToWorld(new Vector3(0, 0, 6.5f));
        var (near, far) = (Camera.Main!.WorldToScreen(nose).XY, Camera.Main!.WorldToScreen(ahead).XY);
        float slant = MathF.Atan2(far.X - near.X, far.Y - near.Y) * Maths.ToDegrees;
        Assert.InRange(slant, -6, 6);
    }

    /// <summary>
    /// Pushed into the rocks, the loader is shown the lift button over its full bucket, which holds the rocks in view,
    /// and once it is lifted and brought over the truck's bed, the button that tips it.
    /// </summary>
    [Fact]
    public void The_arrow_shows_the_button_to_lift_the_full_bucket_and_over_the_bed_the_one_to_tip_it()
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bucket = loader.Owner.FindDescendant("Bucket")!.Transform;
        var arrow = loader.Owner.FindDescendant("Arrow")!;
        var bed = Scene.Find("Bed")!.Transform;
        player.Step();
        Assert.Equal(Signs.Down, arrow.Get<SpriteView>().Sprite);

        player.FollowArrow(until: () => arrow.Get<SpriteView>().Sprite != Signs.Down, speed: 2);
        var rocks = Scene.FindAll<Body>().Where(body => body.Owner.Name.StartsWith(
            DumpsterControl.RockName, StringComparison.Ordinal)).Select(body => body.Transform).ToList();
        int held = rocks.Count(rock => rock.Owner.IsActive && bucket.PointToLocal(rock.Position) is
        { X: > -0.8f and < 0.8f, Z: > 0 and < 0.9f, Y: > -0.17f and < 0.7f });
        Assert.Equal((Signs.Up, 0f), (arrow.Get<SpriteView>().Sprite, loader.ActionValue_1));
        Assert.InRange(held, 6, 20);
        Assert.InRange((arrow.Transform.Position - bucket.Position).Flat.Length(), 0, 2.5f);

        player.DoTheJob();
        Assert.Equal(Signs.Down, arrow.Get<SpriteView>().Sprite);
        player.Hold(Key.Down, 1.5f);
        player.FollowArrow(until: () => arrow.Get<SpriteView>().Sprite != Signs.Down, speed: 2);
        Assert.Equal(loader.ActionIcons.Stop, arrow.Get<SpriteView>().Sprite);
        Assert.InRange((bucket.Position - bed.PointToWorld(BedCatch.BedMiddle)).Flat.Length(), 0, 2.6f);
        player.DoTheJob();
        player.Hold(Key.Down, 1.5f);
        player.Wait(1);
        Assert.InRange(rocks.Count(rock => bed.PointToLocal(rock.Position) is
        { X: > -1 and < 1, Z: > -0.2f and < 2.9f, Y: > -0.3f }), 6, 20);
    }

    /// <summary>
    /// The action key's button shows what its next press does whatever way the bucket was moved, and the bucket lifted
    /// empty stays up, with the arrow over it showing the press that lets it down, until the child asks.
    /// </summary>
    [Fact]
    public void The_action_button_shows_what_the_next_press_does_and_the_bucket_moves_only_when_the_child_asks()
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var arrow = loader.Owner.FindDescendant("Arrow")!;
        player.Step();

        player.DoTheJob();
        player.Wait(3);
        Assert.Equal(1, loader.ActionValue_1);
        Assert.True(player.Sees("ExitActionButton"), "The bucket is up, and the button does not show that it tips.");
        Assert.Equal((true, loader.ActionIcons.Stop), (pointer.Shown?.IsPress, arrow.Get<SpriteView>().Sprite));

        (Key Key, float Arm, string Button, string Done)[] moves =
        [
            (Key.K, 0, "EnterActionButton", "lowered by the tool key"),
            (Key.Space, 1, "ExitActionButton", "lifted by the action key"),
            (Key.Space, 0, "EnterActionButton", "let down by the action key"),
            (Key.I, 0.7f, "ExitActionButton", "lifted by the tool key"),
            (Key.Space, 0, "EnterActionButton", "let down by the action key after the tool key"),
        ];
        foreach (var (key, arm, button, done) in moves)
        {
            if (key == Key.Space)
                player.DoTheJob();
            else
                player.HoldUntil(key, () => key == Key.K ? loader.ActionValue_1 == 0 : loader.ActionValue_1 >= arm);
            player.Wait(1);
            Assert.InRange(loader.ActionValue_1, arm - 0.01f, arm + 0.1f);
            Assert.True(player.Sees(button), $"With the bucket {done}, the button does not show the next press.");
        }
    }

    /// <summary>Where the arrow over a target, its tip at a point, is drawn in the window: 1.2 wide and high.
    /// </summary>
    static Rect ArrowArea(Vector3 tip)
    {
        var camera = Camera.Main!;
        var across = camera.Transform.Right * 0.6f;
        Vector2[] corners =
        [
            .. ((Vector3[])[tip - across, tip + across, tip + Vector3.UnitY * 1.2f - across,
                tip + Vector3.UnitY * 1.2f + across]).Select(point => camera.WorldToScreen(point).XY),
        ];
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    static Rect Grown(Rect area) => new(area.X - Margin, area.Y - Margin, area.Width + 2 * Margin,
        area.Height + 2 * Margin);

    /// <summary>The HUD's controls that are up just now, and the map and the compass.</summary>
    static List<(string Name, Rect Area)> Controls()
    {
        var hud = Scene.Find("Hud")!;
        string[] panels = ["Minimap", "Compass", "Coins", StickNames.Main, StickNames.Second, StickNames.Putter];
        return
        [
            .. hud.SelfAndDescendants().OfType<Widget>()
                .Where(widget => widget.IsActiveInScene && (widget is Button || panels.Contains(widget.Name)))
                .Select(widget => (widget.Name, widget.ScreenRect)),
        ];
    }

    /// <summary>
    /// The part of the loader that is drawn over a point of the world: one of its triangles stands between it and the
    /// camera.
    /// </summary>
    static string? Covering(SceneObject loader, Vector3 point, string[] parts)
    {
        var eye = Camera.Main!.Transform.Position;
        var line = point - eye;
        foreach (var view in loader.FindAllBelow<MeshView>())
        {
            if (!view.Owner.IsActiveInScene || parts.Contains(view.Owner.Name))
                continue;

            var toWorld = view.Transform.ToWorld;
            var (corners, indices) = (view.Mesh.Positions, view.Mesh.Indices);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(corners[indices[i]], toWorld);
                var b = Vector3.Transform(corners[indices[i + 1]], toWorld);
                var c = Vector3.Transform(corners[indices[i + 2]], toWorld);
                if (Crosses(eye, line, a, b, c))
                    return view.Owner.Name;
            }
        }

        return null;
    }

    /// <summary>Whether the segment from a point along a line, short of its end, passes through a triangle.</summary>
    static bool Crosses(Vector3 from, Vector3 line, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Tiny = 1e-7f, ShortOfEnd = 0.98f;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(line, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < Tiny)
            return false;

        var t = from - a;
        float u = Vector3.Dot(t, p) / det;
        if (u is < 0 or > 1)
            return false;

        var q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(line, q) / det;
        float along = Vector3.Dot(ac, q) / det;
        return v >= 0 && u + v <= 1 && along is > 0 and < ShortOfEnd;
    }

    /// <summary>Looks at the window in every third frame, once the frame's moves are done.</summary>
    sealed class Onlooker(Action look) : Component
    {
        int frames;

        protected override void OnLateFrame()
        {
            if (frames++ % 3 == 0)
                look();
        }
    }
}
