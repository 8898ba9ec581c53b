namespace Prindle.Home;

/// <summary>The interface of one room. It is always active; only its common panel comes and goes.</summary>
public abstract class RoomPanel : Component
{
    /// <summary>That of the room that is shown, if it has one.</summary>
    public static RoomPanel? Current => PlayerStateManager.instance?.GetCurrentRoom() switch
    {
        Room.OutDoor => UIOutDoor.instance,
        Room.LivingRoom => UILivingRoom.instance,
        Room.DressRoom => UIDressUp.instance,
        _ => null,
    };

    /// <summary>The child "Panel_Common", with the room's buttons.</summary>
    public required Widget CommonPanel { get; init; }

    /// <summary>The buttons of the pet's actions, from action 1 on.</summary>
    public IReadOnlyList<Button> ActionButtons { get; init; } = [];

    public void ShowCommon() => CommonPanel.IsActive = true;

    public void HideCommon() => CommonPanel.IsActive = false;

    /// <param name="label">The action's number.</param>
    public virtual void ClickPlayerAni(string label) => HomeRooms.Pet?.ClickAniButton(label);
}
