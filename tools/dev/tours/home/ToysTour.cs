/*
 * Plays with the toys of the lawn one after another and looks at the telling moments of each.
 * Every method but the last ends by waiting for the buttons, so that the next toy can be started.
 * WellCaredFor also serves RallyTour and FestiveTour, so a change to its level or needs reaches
 * them too.
 */
using Prindle.App;
using Prindle.Home;
using static Prindle.Harness.ToyPlay;

namespace Prindle.Dev;

/// <summary>The two discs, the bone, the whirlwind and the storm.</summary>
sealed class ToysTour : Tour
{
    public override string Name => "toys";

    public override Setup Setup => new() { Saved = WellCaredFor };

    /// <summary>At a level at which no level-up comes between.</summary>
    internal static void WellCaredFor()
    {
        PlayerPrefsKey.SetGameCurrentLevelData(18);
        PlayerPrefsKey.SetStateHungerData(90);
        PlayerPrefsKey.SetStateCleanData(90);
    }

    protected override Player Begin(Setup setup) => Player.OnTheLawn(setup);

    protected override void Play(Player player)
    {
        player.Look("the lawn");
        FetchTheDiscs(player);
        CatchBones(player);
        Whirl(player);
        Storm(player);
    }

    static void FetchTheDiscs(Player player)
    {
        player.StartToy(Frisbee);
        player.Wait(1.1f);
        player.Look("after the disc");
        player.WaitUntil(() => Toys.FrisBeeControl.IsFrisBeeBack);
        player.Wait(1.2f);
        player.Look("bringing it back");
        player.WaitForTheButtons();
        player.Wait(1.5f);

        // This disc is thrown by hand: touched, carried and let go. The look has to come before
        // the lift.
        player.Touch("FlungDisc");
        player.SlideTo(new Vector2(150, 330));
        player.Look("a disc in the hand");
        player.Lift();
        player.WaitUntil(() => player.Sees("MouthDisc"));
        player.Wait(1);
        player.Look("fetched");
        player.WaitForTheButtons();
    }

    static void CatchBones(Player player)
    {
        // Rand tells how a bone will end, and bones are thrown until two different values have
        // been seen. A repeat is skipped, but the loop's own step still waits for the buttons:
        // with 0, 0, 1 the second bone is waited out without a look. The number of throws has no
        // limit.
        for (var seen = new HashSet<int>(); seen.Count < 2; player.WaitForTheButtons())
        {
            player.StartToy(Bone);
            if (!seen.Add(Toys.BoneControl.Rand))
                continue;

            player.Wait(0.55f);
            player.Look("here comes a bone");
            player.WaitUntil(() => player.Sees("MouthBone"));
            player.Wait(0.9f);
            player.Look(Toys.BoneControl.Rand == 0 ? "caught" : "eaten");
        }
    }

    static void Whirl(Player player)
    {
        player.StartToy(Tornado);
        player.Wait(1.4f);
        player.Look("a whirlwind");
        player.TapAt(LawnPet.Transform.Position);
        player.Wait(3);
        player.Look("run");
        player.ChaseThePet();
        player.Wait(0.1f);
        player.Look("the end of the chase");
        player.WaitForTheButtons();
    }

    static void Storm(Player player)
    {
        player.StartToy(Lightning);
        player.Wait(0.8f);
        player.Look("a cloud");
        player.Wait(0.35f);
        player.Look("a bolt");
        player.Wait(1);
        player.StartToy(Lightning);
        // The first storm showed its bolt after 0.8 + 0.35 = 1.15 s, so this look falls at the
        // same moment of the second.
        player.Wait(1.15f);
        player.Look("dodging");
    }
}
