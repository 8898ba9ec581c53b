namespace Prindle.Home;

/// <summary>The interface of one room. It is always active; only its common panel comes and goes.</summary>
public abstract class RoomPanel : Component
{
    /// <summary>The child "Panel_Common", with the room's buttons.</summary>
    public required Widget CommonPanel { get; init; }

    /// <summary>The buttons of the pet's actions, from action 1 on.</summary>
    public IReadOnlyList<Button> ActionButtons { get; init; } = [];

    public void ShowCommon() => ShowCommonIf(true);

    public void HideCommon() => ShowCommonIf(false);

    public void ShowCommonIf(bool isShown) => CommonPanel.IsActive = isShown;

    /// <param name="label">The action's number.</param>
    public virtual void ClickPlayerAni(string label) => HomeRooms.Pet?.ClickAniButton(label);
}
