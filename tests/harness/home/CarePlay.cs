using Prindle.Home;
using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Harness;

/// <summary>How a player feeds and washes the pet.</summary>
public static class CarePlay
{
    const float SecondsToWalkIn = 2.2f, SecondsToSlide = 0.6f;

    extension(Player player)
    {
        /// <summary>The foods on the table's slots, from left to right.</summary>
        public string[] Table =>
            [.. MouseZoon.instance!.Table.productfoods.Select(slot => slot.Food?.Owner.Name).OfType<string>()];

        public Vector2 PetMouth => OnScreen(HomeRooms.Pet!.Model.MouthAnchor.Transform.Position);

        public Vector2 PetHead => OnScreen(HomeRooms.Pet!.HeadPos.Position);

        /// <summary>Goes to the kitchen, and waits until the pet is at the table.</summary>
        public void GoToTable()
        {
            player.GoTo(Room.Kitchenroom);
            player.Wait(SecondsToWalkIn);
        }

        public void OpenFoodShop()
        {
            player.OpenShop("Food");
            player.Wait(SecondsToSlide);
        }

        /// <summary>Opens a category, such as "Bread", from the food shop's menu.</summary>
        public void OpenShelves(string category)
        {
            player.Tap($"FoodType_{category}");
            player.Wait(SecondsToSlide);
        }

        /// <summary>Takes the "Sponge" or the "Shower" in hand.</summary>
        public void Take(string tool)
        {
            player.Touch(tool);
            player.Step();
        }

        /// <summary>Rubs the held sponge up and down and all over the pet.</summary>
        public void Lather(int strokes)
        {
            var head = player.PetHead;
            for (int stroke = 0; stroke < strokes; stroke++)
            {
                float across = (stroke % 2 == 0 ? -1 : 1) * (stroke < strokes / 2 ? 90 : 60);
                player.SlideTo(head + new Vector2(across, 90 - 250f * stroke / strokes), 0.3f);
            }
        }

        /// <summary>Carries the held shower over the pet, from one edge of the screen to the other.</summary>
        public void RinseAcross(float from = 470, float to = 10)
        {
            const float Height = 590, Seconds = 1.2f;
            player.SlideTo(new Vector2(from, Height), 0.1f);
            player.SlideTo(new Vector2(to, Height), Seconds);
        }
    }

    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
}
