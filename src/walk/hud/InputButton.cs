/*
 * Ties a pressable widget to one of ten action states: the component registers its widget on its
 * first frame, then passes presses and releases to the current InputControl by the action's enum
 * name.
 */
namespace Prindle.Walk;

public enum ButtonActionType
{
    Action1, Action2, Action3, Action4, Action5, Action6, Action7, Action8, Action9, Action10,
}

/// <summary>One of the ten actions of <see cref="InputControl"/>.</summary>
public sealed class ButtonAction
{
    public SceneObject? ButtonObj { get; set; }

    public bool IsPressed { get; set; }

    /// <summary>
    /// Reads false until a button is registered, and setting it before then does nothing.
    /// </summary>
    public bool Enabled
    {
        get => ButtonObj is { IsActive: true };
        set => ButtonObj?.IsActive = value;
    }
}

/// <summary>Makes its widget the button of one of those actions.</summary>
public sealed class InputButton : Component, IPressListener
{
    public required ButtonActionType ActionType { get; init; }

    public void OnPress(PointerEvent pointer) => InputControl.Instance?.PressDown(ActionType.ToString());

    public void OnRelease(PointerEvent pointer) => InputControl.Instance?.PressUp(ActionType.ToString());

    protected override void OnFirstFrame() => InputControl.Instance?.RegisterAction(ActionType, Owner);
}
