/*
 * Holds the driving stick beside a table of action states keyed by enum name, which buttons reach
 * through Instance and update by name.
 */
namespace Prindle.Walk;

/// <summary>The driving stick, and a register of up to ten action buttons whose state any control may read.</summary>
public sealed class InputControl
{
    readonly Dictionary<string, ButtonAction> actions =
        Enum.GetNames<ButtonActionType>().ToDictionary(name => name, _ => new ButtonAction());

    public InputControl() => ActivePanel = LeftJoystick.Build("DriveStick", Palette.Sun);

    public static InputControl? Instance => UIWalkScene.Instance?.Hud.Driving.Stick;

    public Joystick LeftJoystick { get; } = new();

    public Widget ActivePanel { get; }

    /// <summary>
    /// Setting changes the panel's own flag but reading asks about the scene, so it can read false
    /// just after being set true under an inactive parent.
    /// </summary>
    public bool ControlsEnabled
    {
        get => ActivePanel.IsActiveInScene;
        set => ActivePanel.IsActive = value;
    }

    public bool AnyButtonIsPressed => actions.Values.Any(action => action.IsPressed);

    public ButtonAction this[ButtonActionType type] => actions[type.ToString()];

    public void RegisterAction(ButtonActionType type, SceneObject button) => Named(type.ToString())?.ButtonObj = button;

    public void PressDown(string actionName) => Named(actionName)?.IsPressed = true;

    public void PressUp(string actionName) => Named(actionName)?.IsPressed = false;

    /// <summary>
    /// An unknown name gives null, so the callers' assignments do nothing instead of throwing.
    /// </summary>
    ButtonAction? Named(string name) => actions.GetValueOrDefault(name);
}
