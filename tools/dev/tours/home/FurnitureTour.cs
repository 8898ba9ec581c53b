/*
 * Looks at each room as it comes, then steps the slots of its shop through their items.
 * ShowNextItems moves all slots that still have an item at the given index, so that one picture
 * shows a whole new set. Setup saves a high level and plenty of coins for the buying. A subclass
 * can narrow Rooms and reuse Play, as DressTour does.
 */
using Prindle.App;
using Prindle.Home;
using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Dev;

/// <summary>Every room as it comes, and then refurnished from its shop until every item has had its turn.</summary>
class FurnitureTour : Tour
{
    const int TopLevel = 26, Riches = 30_000, SecondsOfConfetti = 4, SecondsToWalkIn = 6;

    public override string Name => "home-furniture";

    public override Setup Setup => new()
    {
        Saved = () =>
        {
            PlayerPrefsKey.SetGameCurrentLevelData(TopLevel);
            Settings.SetInt("GameCoins", Riches);
            PlayerPrefsKey.SetStateHungerData(PlayerStateManager.Full);
            PlayerPrefsKey.SetStateCleanData(PlayerStateManager.Full);
        },
    };

    protected virtual Room[] Rooms => [Room.OutDoor, Room.LivingRoom, Room.Kitchenroom, Room.BedRoom, Room.BathRoom];

    protected override Player Begin(Setup setup) => Player.AtHome(setup);

    protected override void Play(Player player)
    {
        foreach (var room in Rooms)
        {
            player.GoTo(room);
            player.Wait(SecondsToWalkIn);
            player.Look($"{room}");
            if (room == Room.BedRoom)
                Nap(player);
            // The dress room's slots are browsed without opening a shop first.
            if (room != Room.DressRoom)
                player.OpenShop("Decoration");

            var slots = FurnitureSlots.Instance!.All.Where(slot => slot.room == room).ToList();
            // Next is tapped before the first look, so counting starts at 1, and the longest slot
            // sets the end. With slots of 3 and 5 items this runs from 1 to 4, and the shorter
            // slot drops out at 3. Max throws for a room without slots.
            for (int item = 1; item < slots.Max(slot => slot.furnituredatas.Count); item++)
                ShowNextItems(player, slots, item);
            player.Tap("Shop/Top/Back");
        }
    }

    static void Nap(Player player)
    {
        player.Tap("ButtonSleep");
        player.Wait(3);
        player.Look("asleep");
        player.Tap("ButtonSleep");
        player.Wait(3);
    }

    /// <summary>Moves every slot on to its next item, and looks before the last of them is paid for.</summary>
    static void ShowNextItems(Player player, List<FurnitureReaction> slots, int item)
    {
        var moved = slots.FindAll(slot => item < slot.furnituredatas.Count);
        foreach (var slot in moved)
        {
            player.Browse(slot.currentFurnitureType);
            player.Tap("Item/Next");
            // By the last slot the others already show their new item, so one look covers the set.
            // The wait lets the confetti of earlier purchases clear. The caption counts from 1, so
            // item 1 is captioned 2.
            if (slot == moved[^1])
            {
                player.Wait(SecondsOfConfetti);
                player.Look($"{slot.room} {item + 1}");
            }
            player.Tap(player.Sees("Item/Buy") ? "Item/Buy" : "Item/Use");
        }
    }
}
