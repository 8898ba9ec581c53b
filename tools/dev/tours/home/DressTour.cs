using Prindle.App;
using Prindle.Home;
using Prindle.Pet;
using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Dev;

/// <summary>
/// The pet in every hat, pair of glasses, pair of eyes and skin of the dress room. Each hat and pair of glasses is
/// also seen turned by the finger: three-quarter, side-on and from the other side, as a child checks how it sits.
/// </summary>
sealed class DressTour : FurnitureTour
{
    const float SecondsToSettle = 2.5f, SecondsOfADrag = 0.4f;

    /// <summary>How near its first rotation the turned pet is once it faces the child again.</summary>
    const float FacingDot = 0.9999f;

    /// <summary>The finger turns the pet by a degree for each unit it slides across the window.</summary>
    static readonly Vector2 Across = new(240, 250);

    public override string Name => "home-dress";

    protected override Room[] Rooms => [Room.DressRoom];

    protected override void Play(Player player)
    {
        player.GoTo(Room.DressRoom);
        player.Wait(SecondsToSettle);
        var turned = Scene.Find<PlayerDressRotate>()!.Transform;
        var front = turned.Rotation;
        foreach (var type in (FurnitureType[])[FurnitureType.Hat, FurnitureType.Glasses])
        {
            var slot = FurnitureSlots.Instance!.Of(Room.DressRoom, type);
            player.Browse(type);
            for (int item = 1; item < slot.furnituredatas.Count; item++)
            {
                player.Tap("Item/Next");
                player.WaitUntil(() => Quaternion.Dot(front, turned.Rotation) is > FacingDot or < -FacingDot);
                var name = slot.furnituredatas[item].furniture_name;
                player.Look($"{name} front");
                TurnAndLook(player, 45, $"{name} three-quarter");
                TurnAndLook(player, 45, $"{name} side");
                TurnAndLook(player, -180, $"{name} other side");
                player.Wait(SecondsToSettle);
            }
        }
        player.Tap("Shop/Top/Back");
        base.Play(player);
    }

    static void TurnAndLook(Player player, float degrees, string caption)
    {
        player.Drag(Across, Across - new Vector2(degrees, 0), SecondsOfADrag);
        player.Look(caption);
    }
}
