/*
 * Plays a first day at home in one unbroken run: Arrive names the pet and refuses the microphone,
 * then Panels, Rooms, Levels and Selector follow. They share one player and one screen, so each
 * has to leave it in a state from which the next can tap its buttons. Three helpers build on each
 * other: Stop waits and looks, Open taps a button and then stops, and Visit opens and afterwards
 * presses Escape.
 */
using Prindle.App;
using Prindle.Home;
using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Dev;

/// <summary>A child's first day: naming the pet, and a look into every room and at every panel.</summary>
sealed class HomeTour : Tour
{
    const float SecondsToWalkIn = 3.5f, SecondsToReadTheTitle = 1.5f, SecondsOfConfetti = 4, SecondsToPop = 1.1f;

    const float SecondsWalkingIn = 0.5f, SecondsPastTheToys = 1, SecondsToTheTopOfAFlip = 0.8f;

    public override string Name => "home";

    public override Setup Setup => new()
    {
        Ads = AdKinds.Banner | AdKinds.Rewarded,
        Saved = () => PlayerPrefsKey.AddCurrentFood("SyrupEnergy", 1, 5),
    };

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Home, setup);

    protected override void Play(Player player)
    {
        Arrive(player);
        Panels(player);
        Rooms(player);
        Levels(player);
        Selector(player);
    }

    static void Arrive(Player player)
    {
        player.Wait(SecondsToWalkIn);
        player.Type("Petal Rose");
        // Control and Shift with Left select the last word. The first Backspace then removes
        // "Rose" and the second the space before it, so the name entered is "Petal".
        player.KeyDown(Key.Control);
        player.Press(Key.Shift, Key.Left);
        player.KeyUp(Key.Control);
        player.Look("the name, its last word selected");
        player.Press(Key.Backspace);
        player.Press(Key.Backspace);
        player.Look("the name");
        player.Press(Key.Enter);
        Stop(player, "the microphone");
        Open(player, "Refuse", "told no to the microphone");
        player.Tap("Panel_Setting/Settings");
        player.Wait(1);
        player.Look("the garden, with a hint at its foot");
        DropByTheEdge(player);
        SendByTheColumn(player);
    }

    /// <summary>Sent to the grass beside the toy column, the pet stops where it is still seen whole.</summary>
    static void SendByTheColumn(Player player)
    {
        player.Tap(new Vector2(404, 330));
        player.Wait(2);
        player.Look("sent beside the toy column");
    }

    /// <summary>Carried to the right-hand buttons and let go, the pet lies dizzy where it is seen whole.</summary>
    static void DropByTheEdge(Player player)
    {
        // The pet stays in the hand through the slide and for 1.5 s after it, and is looked at 0.8
        // s after it is let go. The last 3 s give it time to recover before SendByTheColumn sends
        // it off.
        player.Touch(player.PetHead);
        player.Wait(0.6f);
        player.SlideTo(new Vector2(470, 200), 0.5f);
        player.Wait(1.5f);
        player.Lift();
        player.Wait(0.8f);
        player.Look("dropped by the edge");
        player.Wait(3);
    }

    static void Panels(Player player)
    {
        Visit(player, "AdBox/Box", "coins for a video");
        Visit(player, "ButtonRate", "rate and share");
        player.Tap("OutingsButton");
        player.Wait(1);
        player.Look("the outings");
        Visit(player, "MoreAppsButton", "more apps");
        Visit(player, "CameraButton", "a photo");
        // Visit has already closed the photo, so this Escape brings up the question about leaving,
        // and the one after the look dismisses it.
        player.Press(Key.Escape);
        Stop(player, "leaving");
        player.Press(Key.Escape);
        player.Tap("ShopButton");
        player.Wait(1);
        player.Look("the shop menu");
        player.Tap("ShopButton");
    }

    static void Rooms(Player player)
    {
        // The bedroom has to stay last, because the sleep button is tapped after the loop, in the
        // room where the loop ends.
        foreach (var room in new[] { Room.LivingRoom, Room.Kitchenroom, Room.BathRoom, Room.BedRoom })
        {
            player.GoTo(room);
            if (room == Room.LivingRoom)
            {
                player.Wait(SecondsWalkingIn);
                player.Look("trotting up from the back of the room, clear of the toys");
                player.Wait(SecondsPastTheToys);
                player.Look("nearly in, the toys as they were");
            }

            // The living room has already used 0.5 s and 1 s on its two extra looks. Only the 1 s
            // is taken off, which leaves 0.5 s here, so that room is looked at after 4 s in all
            // and the others after 3.5 s.
            player.Wait(SecondsToReadTheTitle - (room == Room.LivingRoom ? SecondsPastTheToys : 0));
            if (room == Room.Kitchenroom)
                player.Look($"{room}, titled");
            player.Wait(SecondsToWalkIn - SecondsToReadTheTitle);
            player.Look($"{room}");
            if (room == Room.LivingRoom)
                Trampoline(player);
        }

        player.Tap("ButtonSleep");
        player.Wait(2.5f);
        player.Look("asleep");
        player.Tap("ButtonSleep");
    }

    static void Trampoline(Player player)
    {
        Open(player, "ButtonAction2", "dancing by the radio");
        // The dance has to end before the flip is asked for, so that the 0.8 s to its top count
        // from a pet at rest.
        player.WaitForRest();
        player.Tap("ButtonAction4");
        player.Wait(SecondsToTheTopOfAFlip);
        player.Look("upside down over the trampoline, clear of the top buttons");
        player.WaitForRest();
    }

    static void Levels(Player player)
    {
        player.Tap("ButtonSyrup");
        // Experience is handed straight to the state manager instead of being earned. The panel
        // need not come at once, so it is waited for, up to 30 s.
        PlayerStateManager.instance!.ChangeCurrentExp(10);
        player.WaitUntil(() => player.Sees("UpGrade"), within: 30);
        Stop(player, "level up");
        player.Wait(SecondsOfConfetti);
        player.Look("what it brings");
        player.Tap("UpGrade/Panel/Ok");
        // Open leaves its panel up, unlike Visit, so that the next button can be tapped from
        // there.
        Open(player, "LevelButton", "the levels");
        Open(player, "More", "the pet's age");
        Visit(player, "Level3", "a level to come");
        player.Press(Key.Escape);
    }

    static void Selector(Player player)
    {
        Open(player, "SelectRoomButton", "the doll's house");
        player.Tap("Board/Dress");
        // The first look falls in the middle of the zoom, and the second 1.5 s later, when the
        // room has been reached.
        player.Wait(1.2f);
        player.Look("zooming in");
        player.Wait(1.5f);
        player.Look("the dress room");
        player.Browse(FurnitureType.Hat);
        player.Look("the hat that is worn");
        // The pet turns by a degree for each unit the finger slides, so going from 80 to 260 turns
        // it by 180 degrees. Left alone for 2.5 s, it turns to the front again.
        player.Drag(new Vector2(80, 400), new Vector2(260, 400), seconds: 0.5f);
        player.Look("turned round");
        player.Wait(2.5f);
        player.Look("facing the child again");
    }

    static void Visit(Player player, string button, string caption)
    {
        Open(player, button, caption);
        player.Press(Key.Escape);
    }

    static void Open(Player player, string button, string caption)
    {
        player.Tap(button);
        Stop(player, caption);
    }

    static void Stop(Player player, string caption)
    {
        // Panels take a moment to pop up, and a look without this wait would catch them half open.
        player.Wait(SecondsToPop);
        player.Look(caption);
    }
}
