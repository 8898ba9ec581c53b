namespace Prindle.Home;

/// <summary>What each of the six rooms is called, where the name is not simply the room's own.</summary>
public static class RoomNames
{
    extension(Room room)
    {
        public string TitleTerm => room == Room.Kitchenroom ? "Scene_Kitchen" : $"Scene_{room}";

        /// <summary>A photo's file name begins with it.</summary>
        public string CameraName => room switch
        {
            Room.OutDoor => "outdoor_camera",
            Room.LivingRoom => "livingroom_camera",
            Room.Kitchenroom => "kitchen_camera",
            Room.BedRoom => "bedroom_camera1",
            Room.DressRoom => "dress_camera",
            _ => "bath_camera",
        };
    }
}
