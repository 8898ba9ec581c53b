namespace Prindle.Home;

/// <summary>Lays out the buttons that belong to one room.</summary>
static class RoomPanels
{
    public static SceneObject OutDoor() =>
        new UiRoot("UIOutDoor") { Common().As(out var common), new UIOutDoor { CommonPanel = common } };

    public static SceneObject LivingRoom() =>
        new UiRoot("UILivingRoom") { Common().As(out var common), new UILivingRoom { CommonPanel = common } };

    public static SceneObject DressUp() =>
        new UiRoot("UIDressUp") { Common().As(out var common), new UIDressUp { CommonPanel = common } };

    static Widget Common() => new Widget("Panel_Common").Stretched().Inactive();
}
