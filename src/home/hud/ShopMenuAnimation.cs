/*
 * Slides and scales a menu's buttons into place one after another when the owner is switched on,
 * and sends them off in reverse order on request. Enabling starts the entrance, and
 * AnimateButtonsOut starts the exit, whose final tween switches the owner off. ButtonsList must be
 * filled before the first enabling, because the resting places are read only then.
 */
namespace Prindle.Home;

/// <summary>Pops a menu's buttons in one by one when it opens, and out again before it switches itself off.</summary>
public sealed class ShopMenuAnimation : Component
{
    const float ShowStartOffset = 0.2f, HideStartOffset = 0.1f, Interval = 0.1f, Duration = 0.5f;

    static readonly Vector3 HiddenPositionOffset = new(-200, 0, 0), HidePositionOffset = new(0, -50, 0);

    Dictionary<SceneObject, Vector3>? originalPosList;
    bool isLeaving;

    public List<SceneObject> ButtonsList { get; } = [];

    IEnumerable<SceneObject> ActiveButtons => ButtonsList.Where(button => button.IsActive);

    public void AnimateButtonsOut()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Tween? last = null;
        // The final tween made is also the last to end: three buttons start at 0.1, 0.2 and 0.3
        // seconds, and the owner goes off at 0.8.
        foreach (var (index, button) in ActiveButtons.Reverse().Index())
        {
            var away = button.Transform.LocalPosition + HidePositionOffset;
            last = Send(button.Transform, away, scale: 0, Ease.InBack, HideStartOffset + index * Interval);
        }

        last?.Then(() => Owner.IsActive = false);
    }

    protected override void OnEnabled()
    {
        // Read once, because an exit leaves the buttons displaced and shrunk.
        originalPosList ??= ButtonsList.ToDictionary(button => button, button => button.Transform.LocalPosition);
        isLeaving = false;
        foreach (var (index, button) in ActiveButtons.Index())
        {
            var rest = originalPosList[button];
            button.At(rest + HiddenPositionOffset).Scaled(0);
            Send(button.Transform, rest, scale: 1, Ease.OutBack, ShowStartOffset + index * Interval);
        }
    }

    static Tween Send(Transform button, Vector3 to, float scale, Ease ease, float delay)
    {
        // Otherwise an entrance still under way would pull against the exit.
        Tween.StopAll(button);
        Tween.MoveLocal(button, to, Duration).Eased(ease).After(delay);
        return Tween.Scale(button, scale, Duration).Eased(ease).After(delay);
    }
}
