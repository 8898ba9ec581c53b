using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Dev;

/// <summary>The pet in every hat, pair of glasses, pair of eyes and skin of the dress room.</summary>
sealed class DressTour : FurnitureTour
{
    public override string Name => "home-dress";

    protected override Room[] Rooms => [Room.DressRoom];
}
