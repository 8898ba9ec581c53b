namespace Prindle.Walk.Tests;

/// <summary>The end of the loader's job, once the truck's bed is full, and the way on to the dump truck's.</summary>
public sealed class LoaderDoneTests
{
    const string Done = "The truck is full. Well done!";

    /// <summary>
    /// A child who fills the bed hears and reads that the loader's job is done, and sees no arrow back to the bay,
    /// getting in again included. The truck then calls the child over, from the loader's cab and on foot, and its own
    /// arrow takes it to the box, which pays.
    /// </summary>
    [Fact]
    public void A_full_bed_ends_the_loader_s_job_and_the_truck_s_mark_leads_on_to_the_box_that_pays()
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        var heard = new List<string>();
        void Hear(Sound sound) => heard.Add(sound.Name);
        Audio.Started += Hear;
        try
        {
            var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
            var pointer = loader.Owner.Get<JobPointer>();
            var truck = Scene.Find<TruckControl>()!;
            player.Step();
            Assert.False(IsCalling(truck), "The truck called the child over before its bed was full.");

            for (int load = 0; load < 4 && pointer.Shown is not null; load++)
                player.LoadTheTruck();
            player.WaitUntil(() => SeesWords(Done), within: 6, "the words that the loader's job is done");
            Assert.Contains("fx/applause", heard);
            Assert.Null(pointer.Shown);
            Assert.True(IsCalling(truck), "The full truck does not call the child over.");
            Assert.Equal(coins, PlayerPrefsKey.GetGameCoins());

            // Backed off and waited for, the arrow does not come back to send the child to the bay.
            player.Hold(Key.Down, 1.5f);
            player.Wait(4);
            Assert.Null(pointer.Shown);
            Assert.False(SeesWords(Done));

            // Getting in again, the child is told that the truck is full.
            player.GetOff();
            heard.Clear();
            player.StartWork<WheelLoaderControl>("WheelLoader");
            player.WaitUntil(() => SeesWords(Done), within: 2, "the words that the truck is full, on getting in");
            Assert.Contains("fx/applause", heard);
            Assert.Null(pointer.Shown);
            player.GetOff();

            // On foot, across the site, the arrow beside the pet points at the truck, and walking along it gets there.
            player.StandAt(Town.BuildingSite.Place(10.5f, -12));
            var guide = truck.Owner.FindDescendant("LoadMark")!.FindDescendant("Guide")!;
            for (float end = Time.Now + 30; guide.IsActive && Time.Now < end;)
            {
                var pet = player.WalkingPet.Position;
                float off = Maths.TurnBetween(
                    Headings.Of(guide.Transform.Position - pet), Headings.Of(truck.Transform.Position - pet));
                Assert.InRange(MathF.Abs(off), 0, 5);
                player.WalkTo(guide.Transform.Position, until: () =>
                    !guide.IsActive || (player.WalkingPet.Position - pet).Flat.Length() > 1);
            }

            Assert.InRange((truck.Transform.Position - player.WalkingPet.Position).Flat.Length(), 0, 3.5f);
            player.GetInto("DumpTruck");
            if (!player.Walk.InputSet.IsMachineMode)
                player.Press(Key.M);
            Assert.Same(truck, player.Machine);
            Assert.False(IsCalling(truck), "The truck still calls the child that drives it.");

            var bin = truck.Dumpster.Transform;
            player.FollowArrow(until: () => (truck.Transform.Position - bin.Position).Flat.Length() < 4.5f, speed: 3);
            player.Press(Key.Space);
            player.WaitUntil(() => truck.Dumpster.HaveEnter, within: 15, "the box to pay");
            Assert.Equal(coins + 150, PlayerPrefsKey.GetGameCoins());
        }
        finally
        {
            Audio.Started -= Hear;
        }
    }

    /// <summary>
    /// Right after the scoop the arrow goes to the bed, rather than hanging over the full bucket with the button that
    /// tips it; and a bucket lifted short of the rocks says that it is empty as it goes up, as a full one does not.
    /// </summary>
    [Fact]
    public void The_lifted_bucket_is_led_to_the_bed_at_once_and_one_lifted_empty_says_so()
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bed = Scene.Find("Bed")!.Transform;
        player.Step();

        player.Press(Key.Space);
        player.WaitUntil(() => SeesWords("Oops!"), within: 4, "the word that the bucket went up empty");
        player.WaitUntil(() => !loader.IsStroking, within: 6, "the bucket to go up");
        player.DoTheJob();
        player.Wait(2.5f);

        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        player.Hold(Key.Up, 0.5f);
        player.Press(Key.Space);
        var overBucket = new List<string>();
        for (float end = Time.Now + 3; Time.Now < end; player.Step())
        {
            var step = pointer.Shown;
            if (step is null || (step.Value.Where - bed.PointToWorld(BedCatch.BedMiddle)).Flat.Length() > 2)
                overBucket.Add($"{Time.Now:0.0} s: {step}, the arm at {loader.ActionValue_1:0.00}");
        }

        Assert.Empty(overBucket);
        Assert.False(SeesWords("Oops!"), "A full bucket was said to be empty.");
    }

    /// <summary>
    /// Turned round on foot beside the full truck, the child sees the bed's picture over it whole, inside the window
    /// and clear of the controls, or not at all: never cut by the window's edge or under a button.
    /// </summary>
    [Fact]
    public void Turned_round_beside_the_full_truck_its_picture_is_seen_whole_or_not_at_all()
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var truck = Scene.Find<TruckControl>()!;
        player.Step();
        for (int load = 0; load < 4 && pointer.Shown is not null; load++)
            player.LoadTheTruck();
        player.WaitUntil(() => IsCalling(truck), within: 6, "the full truck to call the child over");
        player.Hold(Key.Down, 1.5f);
        player.GetOff();
        var sign = truck.Owner.FindDescendant("LoadMark")!.FindDescendant("Sign")!;
        var picture = sign.Get<SpriteView>();

        var cut = new List<string>();
        int drawn = 0;
        player.KeyDown(Key.Left);
        for (float end = Time.Now + 8; Time.Now < end; player.Step())
        {
            if (!sign.IsActiveInScene || !picture.Enabled)
                continue;

            drawn++;
            float width = picture.Width!.Value;
            var (foot, across) = (sign.Transform.Position, Camera.Main!.Transform.Right * (width / 2));
            var middle = foot + Vector3.UnitY * (width / 2);
            Vector3[] edges = [foot, foot + Vector3.UnitY * width, middle + across, middle - across];
            if (!Array.TrueForAll(edges, edge => IsClear(player, edge)))
                cut.Add($"{Time.Now:0.0} s: the picture at {foot}");
        }

        player.KeyUp(Key.Left);
        Assert.True(drawn > 0, "The bed's picture was never drawn while the pet turned round.");
        Assert.Empty(cut);
    }

    /// <summary>Whether a point of the world is seen in the window, in front of the camera and clear of the controls.
    /// </summary>
    static bool IsClear(Player player, Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        return seen.Z > 0 && Screen.Area.Contains(seen.XY) && !player.Walk.Hud.Covers(seen.XY, 0);
    }

    /// <summary>Whether the bed's picture bobs over the truck and the truck is pinned on the map.</summary>
    static bool IsCalling(TruckControl truck)
    {
        var sign = truck.Owner.FindDescendant("LoadMark")!.FindDescendant("Sign")!;
        var at = truck.Transform.Position;
        bool isPinned = Scene.FindAll<MapMarker>().Any(pin => pin.Enabled && pin.Owner.IsActiveInScene
            && pin.Icon == WalkArt.Icon("bed") && (pin.Transform.Position - at).Flat.Length() < 1);
        return sign.IsActiveInScene && isPinned;
    }

    static bool SeesWords(string words) =>
        Scene.FindAll<Label>().Any(label => label.IsActiveInScene && label.Text == words);
}
