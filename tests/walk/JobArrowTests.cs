namespace Prindle.Walk.Tests;

/// <summary>
/// The big arrow over the target of each machine's job, watched while a child plays the job by the keys: none of its
/// picture is ever seen under the HUD's controls, the map, the compass or the coins, nor cut by the window's edges.
/// An arrow over a target that is out of sight is wholly out of the window, as the arrow on the ground points the way.
/// </summary>
public sealed class JobArrowTests
{
    /// <summary>How many looks in a row, a tenth of a second apart, a fault lasts before a child misses the arrow.
    /// </summary>
    const int LastingLooks = 5;

    public static TheoryData<string> Jobs => ["loader", "fire truck", "fire boat"];

    [Theory]
    [MemberData(nameof(Jobs))]
    public void The_arrow_over_the_target_is_never_under_the_controls(string job)
    {
        using var player = Player.In(job == "fire boat" ? SceneNames.Harbour : SceneNames.Walk);
        var faults = new List<string>();
        int lasting = 0;
        JobPointer? pointer = null;
        var watch = Scene.Add(new SceneObject("Watch") { new Onlooker(Look) });

        void Look()
        {
            if (pointer?.Shown is null || player.Machine.Owner.FindDescendant("Arrow") is not { } arrow)
                return;

            var camera = Camera.Main!;
            var (tip, across) = (arrow.Transform.Position, camera.Transform.Right * 0.6f);
            Vector3[] picture = [tip, tip + Vector3.UnitY * 0.6f, tip + Vector3.UnitY * 1.2f,
                tip + Vector3.UnitY * 0.6f + across, tip + Vector3.UnitY * 0.6f - across];
            var seen = picture.Select(point => camera.WorldToScreen(point)).Where(seen => seen.Z > 0).ToList();
            int inWindow = seen.Count(at => Screen.Area.Contains(at.XY));
            bool isCut = inWindow > 0 && inWindow < seen.Count;
            var under = seen.Where(at => player.Walk.Hud.Covers(at.XY, 0) || isCut && !Screen.Area.Contains(at.XY))
                .ToList();
            lasting = under.Count > 0 ? lasting + 1 : 0;
            if (lasting == LastingLooks)
                faults.Add($"at {Time.Now:F1} s the arrow over {pointer.Shown?.Where} is hidden or cut: {under[0]}");
        }

        switch (job)
        {
            case "loader":
                pointer = player.StartWork<WheelLoaderControl>("WheelLoader").Owner.Get<JobPointer>();
                player.LoadTheTruck();
                break;
            case "fire truck":
                player.TakeOver("FireTruck");
                pointer = player.Machine.Owner.Get<JobPointer>();
                player.PutOutTheFireAhead(speed: 6, near: 8);
                player.PutOutTheFireAhead(speed: 6, near: 8);
                break;
            default:
                player.BoardBoat();
                pointer = player.Machine.Owner.Get<JobPointer>();
                player.PutOutTheFireAhead(speed: 7, near: 9);
                player.PutOutTheFireAhead(speed: 7, near: 9);
                break;
        }

        watch.Destroy();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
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
