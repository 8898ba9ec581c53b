/*
 * Plays with the pet as a user would, through touches and a scripted microphone, and looks at each
 * response. The steps of Play share one pet and run in a fixed order, so each must leave it ready
 * for the next; WaitForRest does most of that. Tricks and bedtime come last, because they exchange
 * the room through MoveTo.
 */
using Prindle.App;
using Prindle.Pet;
using static Prindle.Harness.PetStage;
using SceneType = Prindle.Pet.PlayerAniController.SceneType;

namespace Prindle.Dev;

/// <summary>Everything that a hand and a voice can do to the pet, then its tricks and its bedtime.</summary>
sealed class PetPlayTour : Tour
{
    /// <summary>
    /// Setup builds a new object at each call, but this one device must serve both the game and
    /// TalkBack, or what TalkBack plays into it would never reach the pet.
    /// </summary>
    readonly ScriptedMicrophone microphone = new();

    public override string Name => "pet-play";

    public override Setup Setup => new()
    {
        Saved = () => MicrophoneConsent.IsGranted = true,
        AtStart = () => Game.Provide<IMicrophoneDevice>(microphone),
    };

    protected override Player Begin(Setup setup) => BeginWithPet(setup: setup);

    protected override void Play(Player player)
    {
        Fingertip.Show();
        LookAfter(player, 1.1f, "walks in");
        LookAfter(player, 1.6f, "waves");
        Touch(player);
        TalkBack(player);
        Roam(player);
        Carry(player);
        ShowTricks(player);
        GoToBed(player);
    }

    static void LookAfter(Player player, float seconds, string caption)
    {
        player.Wait(seconds);
        player.Look(caption);
    }

    static void Touch(Player player)
    {
        foreach (string part in (string[])["Belly", "LeftFeet", "Head"])
        {
            player.WaitForRest();
            player.Tap(PartOf(part));
            LookAfter(player, 0.4f, part);
        }

        // No rest between these taps, unlike in the loop above: it is the quick run of five that
        // makes the pet see stars.
        for (int tap = 0; tap < 5; tap++)
            player.Tap(PartOf("Head"));
        LookAfter(player, 1.6f, "sees stars");

        player.WaitForRest();
        player.Stroke(rubs: 7);
        player.Look("stroked");
        // Stroke leaves the finger down, so the picture shows it on the pet; it has to be lifted
        // before the next step.
        player.Lift();
    }

    void TalkBack(Player player)
    {
        player.WaitForRest();
        player.Wait(0.7f);
        microphone.Hear(Hum(1));
        LookAfter(player, 0.8f, "listens");
        LookAfter(player, 1.75f, "talks back");
        player.WaitForRest();
    }

    static void Roam(Player player)
    {
        player.Tap(OnScreen(new(1.5f, 0, 2.5f)));
        LookAfter(player, 0.25f, "runs to a tap");
        player.WaitForRest();

        ThePet.ResetBall();
        // The pet has to reach the ball first, so this waits for the kick itself and not for a
        // fixed time.
        player.WaitUntil(() => PetState == PetParameters.PunchR);
        LookAfter(player, 0.45f, "kicks its ball");
        // Puts the ball away and the pet back in its place, so that Carry does not start with
        // either astray.
        ThePet.HideBall();
        player.WaitForRest();
        ThePet.ResetPlayerIdlePos();
    }

    static void Carry(Player player)
    {
        // The finger stays down from here to Lift. The slide is relative to where it rests, 90
        // across and 170 up from the head.
        player.Touch(PartOf("Head"));
        player.Wait(0.7f);
        player.SlideTo(Input.Pointer + new Vector2(90, 170), 0.4f);
        LookAfter(player, 0.4f, "carried");
        player.Lift();
        LookAfter(player, 0.9f, "dropped");
        player.WaitForRest();
    }

    static void ShowTricks(Player player)
    {
        MoveTo(player, SceneType.LivingRoom);
        foreach (var trick in PetTricks.All)
        {
            ThePet.ClickAniButton($"{trick.Number}");
            LookAfter(player, 2.7f, trick.Name);
        }
    }

    static void GoToBed(Player player)
    {
        // Stored before MoveTo, so that the hat is already in the settings while the bedroom is
        // built.
        Settings.SetString(DressSelectionKeys.PlayerHat, "Hat/Big Bow");
        MoveTo(player, SceneType.BedRoom);
        ThePet.Owner.FindAbove<Interactable>()!.Interact();
        LookAfter(player, 3, "asleep");
    }

    static void MoveTo(Player player, SceneType room)
    {
        // Only the room is exchanged; the pet stays. This relies on BuildStage putting the room
        // last in its list, and on that object being called Room, since the next move looks it up
        // by name.
        Scene.Find("Room")!.Destroy();
        Scene.Add(BuildStage(room)[^1]);
        player.Wait(2);
    }
}
