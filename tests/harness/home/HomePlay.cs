using Prindle.App;
using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Harness;

/// <summary>How a player gets about at home.</summary>
public static class HomePlay
{
    /// <summary>For so long after the game starts or an ad closes, the home takes a press for a stray one.</summary>
    const float SettleSeconds = 0.6f;

    const float SecondsToChangeRoom = 2;

    extension(Player player)
    {
        /// <summary>The room that is shown.</summary>
        public Room Room => PlayerStateManager.instance!.CurrentRoom;

        /// <summary>Starts the game at home, in the garden, with the pet named and no question open.</summary>
        public static Player AtHome(Setup? setup = null)
        {
            var atHome = Player.In(SceneNames.Home, Unasked(setup ?? new Setup()));
            atHome.SettleIn();
            return atHome;
        }

        /// <summary>Waits until the home has loaded and takes presses, as after a restart.</summary>
        public void SettleIn()
        {
            player.WaitForScene(SceneNames.Home);
            player.Wait(SettleSeconds);
        }

        /// <summary>Presses the buttons that lead to a room, or to the selector, and waits until it is shown.</summary>
        public void GoTo(Room room)
        {
            if (room == Room.DressRoom)
                player.OpenShop("Dress");
            else
                player.Tap($"{room}Button");
            player.WaitUntil(() => player.Room == room, SecondsToChangeRoom);
            player.Step();
        }

        /// <summary>Chooses "Food", "Decoration" or "Dress" from the shop menu.</summary>
        public void OpenShop(string name) => player.PickCard("Shop", name);

        /// <summary>Chooses "Walk", "Chat" or "MoreApps" from the menu of outings.</summary>
        public void GoOut(string name) => player.PickCard("Outings", name);

        void PickCard(string menu, string card)
        {
            const float SecondsToUnfold = 0.9f;
            player.Tap($"{menu}Button");
            player.Wait(SecondsToUnfold);
            player.Tap($"{menu}MenuPanel/Choices/{card}Button");
        }
    }

    /// <summary>The same circumstances, in which the home asks neither for a name nor for the microphone.</summary>
    public static Setup Unasked(Setup setup) =>
        setup with { Saved = NameThePet + setup.Saved, AtStart = PutOffTheMicrophone + setup.AtStart };

    static void NameThePet() => Settings.SetInt("TheNameIsLoad", 1);

    static void PutOffTheMicrophone() => PlayerPrefsKey.HaveRequestPermission = true;
}
