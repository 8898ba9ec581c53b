namespace Prindle.Home.Tests;

public sealed class RoomTests
{
    [Theory]
    [InlineData(Room.LivingRoom, "livingroom_camera", "Living room")]
    [InlineData(Room.Kitchenroom, "kitchen_camera", "Kitchen")]
    [InlineData(Room.BedRoom, "bedroom_camera1", "Bedroom")]
    [InlineData(Room.BathRoom, "bath_camera", "Bathroom")]
    public void A_need_button_opens_its_room_and_no_other_is_built(Room room, string camera, string title)
    {
        using var player = Player.AtHome();

        player.GoTo(room);

        Assert.Equal(camera, Camera.Main!.Owner.Name);
        Assert.Equal(title, player.TextOf("RoomTitle"));
        Assert.Contains($"Click:Open{room}", player.Analytics);
        Assert.Equal(["OutDoorSet", $"{room}Set"], HomeRooms.Instance!.Owner.Children.Select(built => built.Name));
    }
}
