/*
 * Plays through the lawn in winter: two decorations are tapped, fireworks go up in volleys, and
 * the pet is sent to fetch until it passes behind the tree. Setup borrows its saved needs from
 * ToysTour and sets the season through Now. The last step may add no picture, if no throw takes
 * the pet behind the tree.
 */
using Prindle.Home;

namespace Prindle.Dev;

/// <summary>The lawn in winter: its decorations and its fireworks.</summary>
sealed class FestiveTour : Tour
{
    public override string Name => "toys-festive";

    public override Setup Setup => new() { Saved = ToysTour.WellCaredFor, Now = ToyPlay.Winter };

    protected override Player Begin(Setup setup) => Player.OnTheLawn(setup);

    protected override void Play(Player player)
    {
        player.Look("the lawn in winter");
        foreach (string decoration in new[] { "SnowBox", "SnowMan" })
            player.Tap(decoration);
        player.Wait(0.8f);
        player.Look("let it snow");
        player.Tap("SnowBox");
        for (int volley = 1; volley <= 3; volley++)
        {
            for (int rocket = 0; rocket < 5; rocket++)
            {
                player.Tap("ButtonFire");
                player.Wait(0.2f);
            }

            player.Wait(0.4f);
            player.Look($"fireworks {volley}");
            player.Wait(2);
        }

        FetchBehindTheTree(player);
    }

    /// <summary>A stop at the moment the pet runs behind the tree, which is then seen through.</summary>
    static void FetchBehindTheTree(Player player)
    {
        // One box around the whole tree, joined from the bounds of its meshes. Aggregate throws if
        // there are none.
        var tree = Scene.Find<ChristmasSet>()!.ChristmasTree.Owner.FindAllBelow<MeshView>()
            .Select(view => view.Bounds).Aggregate((a, b) => a.Join(b));
        bool Behind() => new SightLine(HomeRooms.Pet!.HeadPos.Position, 0.3f, 0.8f)
            .Crosses(Camera.Main!.Transform.Position, tree);
        foreach (int toy in new[] { ToyPlay.Bone, ToyPlay.Frisbee, ToyPlay.Bone })
        {
            player.StartToy(toy);
            // The wait ends at the crossing or when the action button is back, so Behind is asked
            // again to tell which. With no crossing the next toy is tried.
            player.WaitUntil(() => Behind() || player.Sees("ButtonAction1"), within: 30);
            if (!Behind())
                continue;
            player.Look("fetching behind the tree");
            return;
        }
    }
}
