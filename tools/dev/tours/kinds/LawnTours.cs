/*
 * Runs one shared script for the pets other than the unicorn, with a small class for what each can
 * do besides. LawnTour.Play looks at the pet entering, asks for its actions in turn, waits until
 * it is idle and then calls PlayOn. Subclasses override Looks where an action is best seen sooner
 * or later, and PlayOn for their own scenes. LookAfter waits before it looks, so its seconds count
 * from the step before it.
 */
using Prindle.App;
using Prindle.Home;
using Prindle.Pet;
using static Prindle.Harness.PetStage;

namespace Prindle.Dev;

/// <summary>A pet other than the unicorn enters its lawn and plays its five actions.</summary>
abstract class LawnTour(string name, PlayerType kind) : Tour
{
    public override string Name => $"kinds-{name}";

    /// <summary>
    /// The two actions are joined into one delegate and run from left to right, the level and the
    /// ball before the needs.
    /// </summary>
    public override Setup Setup => new() { Saved = Prepare + KindsPlay.MeetNeeds };

    /// <summary>
    /// Looked up afresh at each use, and only usable once the pet is in its home.
    /// </summary>
    protected static PlayerAniController Pet => HomeRooms.Pet!;

    /// <summary>For each action, the seconds from one look to the next.</summary>
    protected virtual float[][] Looks => [[1.7f], [1.7f], [1.7f], [1.7f], [1.7f]];

    protected override Player Begin(Setup setup) => Player.AtHomeWith(kind, setup);

    protected override void Play(Player player)
    {
        LookAfter(player, 0.35f, "enters");
        player.WaitUntilIdle();
        player.Look("at rest");
        // Each row of Looks is one action, numbered from 1, and each pause in it gives one look.
        // Pauses add up: the parrot's third row is seen after 3.4, 7 and 8.4 s. Nothing waits for
        // the pet to be idle between actions, so a row's total also sets when the next action is
        // asked for.
        foreach (var (index, pauses) in Looks.Index())
        {
            player.Act(index + 1);
            foreach (float pause in pauses)
                LookAfter(player, pause, $"action {index + 1}");
        }

        player.WaitUntilIdle();
        PlayOn(player);
    }

    /// <summary>
    /// Called once the pet is idle after its last action, so an override can start from a pet at
    /// rest.
    /// </summary>
    protected virtual void PlayOn(Player player) { }

    protected static void LookAfter(Player player, float seconds, string caption)
    {
        player.Wait(seconds);
        player.Look(caption);
    }

    /// <summary>At a high level no level-up gets in the way.</summary>
    static Action Prepare => () =>
    {
        PlayerPrefsKey.SetGameCurrentLevelData(30);
        // With the ball already unlocked, no unlock panel or video comes between the actions.
        Settings.SetFlag(UnlockableButton.BallKey, true);
    };
}

sealed class PuppyTour() : LawnTour("puppy", PlayerType.Puppy)
{
    protected override void PlayOn(Player player)
    {
        // OnScreen turns a place in the scene into one on the screen, so the tap finds the head
        // wherever the pet stands.
        player.Tap(OnScreen(Scene.Find("Head2")!.Transform.Position));
        LookAfter(player, 0.5f, "the chick is poked");
        player.WaitUntilIdle();
        Pet.ClickPartsAni(TouchType.Belly);
        // Gives the tickle time to begin. Without it the next wait could end at once, with the pet
        // still idle from before.
        player.Wait(0.5f);
        player.WaitUntilIdle();
        LookAfter(player, 1.5f, "pants after a tickle");
        // The point is measured from the pet's own place and not from the middle of the lawn.
        player.Tap(OnScreen(Pet.PlayerPos.PointToWorld(new Vector3(1.3f, 0, -3))));
        LookAfter(player, 2.2f, "both run off");
    }
}

sealed class HuskyTour() : LawnTour("husky", PlayerType.HuskyDog)
{
    protected override void PlayOn(Player player)
    {
        player.Tap("ButtonHat");
        LookAfter(player, 0.3f, "hats off");
        player.GoTo(PlayerStateManager.Room.Kitchenroom);
        LookAfter(player, 2.6f, "two at the table");
        player.GoTo(PlayerStateManager.Room.BedRoom);
        player.WaitUntilIdle();
        // The bed is reached through the Interactable above the pet and not by a tap, once the pet
        // has settled in the room.
        Pet.Owner.FindAbove<Interactable>()!.Interact();
        LookAfter(player, 3, "two in a bed");
        player.GoTo(PlayerStateManager.Room.DressRoom);
        player.Wait(0.6f);
        // Tapping the second pet's head chooses it, so that the hat browsed next goes to that pet.
        player.Tap(OnScreen(Scene.Find<TwoPlayerDress>()!.Second.Model.Get<PetModel>().HeadAnchor.Transform.Position));
        player.Browse(FurnitureType.Hat, steps: 1);
        LookAfter(player, 0.4f, "the second tries a hat");
    }
}

sealed class ChickTour() : LawnTour("chick", PlayerType.Chick)
{
    protected override float[][] Looks => [[1.2f], [1.7f], [4.1f], [1.7f], [1.7f]];

    protected override void PlayOn(Player player)
    {
        player.GoTo(PlayerStateManager.Room.Kitchenroom);
        player.WaitUntilIdle();
        player.Tap("Cake");
        LookAfter(player, 0.9f, "takes its food");
        player.GoTo(PlayerStateManager.Room.DressRoom);
        player.Wait(0.6f);
        player.Tap("Outfits");
        player.Tap("Outfit/Next");
        LookAfter(player, 0.4f, "another outfit");
    }
}

sealed class CatTour() : LawnTour("cat", PlayerType.Cat)
{
    protected override float[][] Looks => [[1.3f], [1.4f], [1.9f], [1.3f], [1.7f]];

    protected override void PlayOn(Player player)
    {
        player.Act(1);
        // The finger guides the dot that the cat chases, so it stays down through the slide and
        // the look, and is lifted last.
        player.Touch(new Vector2(120, 300));
        player.SlideTo(new Vector2(330, 340), 2.4f);
        player.Look("chases the dot");
        player.Lift();
    }
}

sealed class DragonTour() : LawnTour("dragon", PlayerType.Dragon)
{
    protected override float[][] Looks => [[4.1f], [1.7f], [1.7f], [1.7f], [1.7f]];

    protected override void PlayOn(Player player)
    {
        player.Prompt(2);
        LookAfter(player, 0.85f, "thunder");
        player.WaitUntilIdle();
        player.Prompt(3);
        LookAfter(player, 2, "fireball");
        // Counts on from the look before, so the burst is seen 2 + 0.45 = 2.45 s after the prompt.
        LookAfter(player, 0.45f, "it bursts");
        player.WaitUntilIdle();
        player.Tap("ButtonEffect");
        LookAfter(player, 1.2f, "tornado");
        // Seen 1.2 + 1.82 = 3.02 s after the button, so a change to the pause above moves this
        // look too.
        LookAfter(player, 1.82f, "lifted");
    }
}

sealed class ParrotTour() : LawnTour("parrot", PlayerType.Parrot)
{
    protected override float[][] Looks =>
        [[3.6f, 3.6f], [2.2f, 2.6f], [3.4f, 3.6f, 1.4f], [4.1f, 2.7f], [3.3f, 3.2f, 1.6f]];

    protected override void PlayOn(Player player)
    {
        // Pairs each fidget with the seconds until its look. The wait at the end of each turn
        // keeps the second from starting during the first.
        foreach (var (fidget, seconds) in new[] { (2, 3f), (3, 5f) })
        {
            player.Prompt(fidget);
            LookAfter(player, seconds, "idle flight");
            player.WaitUntilIdle();
        }

        player.Tap("ButtonEffect");
        LookAfter(player, 1.2f, "cracked ground");
    }
}
