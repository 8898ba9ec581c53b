/*
 * Two tours that begin on the lawn with KindsPlay.MeetNeeds as their saved state and drive the app
 * through Player, marking each stage with a captioned Look. The bird goes to the kitchen and back
 * before its level is raised. The dog goes to the dressing room, where a skin is browsed and
 * bought, and then returns to the lawn. Each step relies on the room or panel that the one before
 * it has opened.
 */
using Prindle.App;
using Prindle.Home;

namespace Prindle.Dev;

/// <summary>A bird grows through its three sizes as its level rises.</summary>
sealed class GrowingBirdTour : Tour
{
    public override string Name => "kinds-bird";

    public override Setup Setup => new() { Saved = KindsPlay.MeetNeeds };

    protected override Player Begin(Setup setup) => Player.OnTheLawnWith(PlayerType.Bird, setup);

    protected override void Play(Player player)
    {
        player.Look("hatched");
        player.GoTo(PlayerStateManager.Room.Kitchenroom);
        player.WaitUntilIdle();
        player.Look("at the table");
        player.GoTo(PlayerStateManager.Room.OutDoor);
        player.WaitUntilIdle();
        // With the look at the hatched bird, levels 5 and 10 make up the three sizes.
        foreach (int level in (int[])[5, 10])
        {
            player.RiseTo(level);
            player.Wait(0.4f);
            player.Look($"level {level}");
        }
    }
}

/// <summary>A dog is offered the other breeds, becomes one, and is that breed on the lawn too.</summary>
sealed class BreedTour : Tour
{
    public override string Name => "kinds-dog";

    public override Setup Setup => new() { Saved = KindsPlay.MeetNeeds };

    protected override Player Begin(Setup setup) => Player.OnTheLawnWith(PlayerType.Dog, setup);

    protected override void Play(Player player)
    {
        player.Look("its first breed");
        player.GoTo(PlayerStateManager.Room.DressRoom);
        player.Wait(0.6f);
        player.Browse(FurnitureType.Skin, steps: 1);
        player.Wait(0.5f);
        player.Look("a puppy");
        player.Tap("Item/Next");
        player.Wait(0.5f);
        // Taken between Item/Next and Buy, while the breed is only being tried on.
        player.Look("not yet its own");
        player.Tap("Buy");
        player.Wait(1.5f);
        player.Look("bought");
        player.Tap("Top/Back");
        player.Wait(1);
        player.GoTo(PlayerStateManager.Room.OutDoor);
        player.WaitUntilIdle();
        player.Look("on the lawn");
    }
}
