namespace Prindle.Engine;

// The kinds of tween. Members without "Local" work in the world; scales are always local.
public abstract partial class Tween
{
    const float SpringSwings = 1.5f;

    public static Tween Move(Transform target, Vector3 to, float seconds) =>
        Travel(target.Owner, () => target.Position, to, seconds, at => target.Position = at);

    public static Tween MoveLocal(Transform target, Vector3 to, float seconds) =>
        Travel(target.Owner, () => target.LocalPosition, to, seconds, at => target.LocalPosition = at);

    /// <summary>
    /// Moves along one axis and leaves the others to whatever else moves the object. With <paramref name="snap"/> the
    /// position is rounded to whole units.
    /// </summary>
    public static Tween Move(Transform target, Axis axis, float to, float seconds, bool snap = false) =>
        Travel(target.Owner, () => target.Position, new(to), seconds,
            at => target.Position = Taking(axis, Snapped(at, snap), target.Position));

    /// <inheritdoc cref="Move(Transform, Axis, float, float, bool)"/>
    public static Tween MoveLocal(Transform target, Axis axis, float to, float seconds, bool snap = false) =>
        Travel(target.Owner, () => target.LocalPosition, new(to), seconds,
            at => target.LocalPosition = Taking(axis, Snapped(at, snap), target.LocalPosition));

    public static Tween Scale(Transform target, Vector3 to, float seconds) =>
        Travel(target.Owner, () => target.LocalScale, to, seconds, at => target.LocalScale = at);

    public static Tween Scale(Transform target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    public static Tween Scale(Transform target, Axis axis, float to, float seconds) =>
        Travel(target.Owner, () => target.LocalScale, new(to), seconds,
            at => target.LocalScale = Taking(axis, at, target.LocalScale));

    /// <summary>Turns the shortest way.</summary>
    public static Tween Turn(Transform target, Quaternion to, float seconds) =>
        Swing(target.Owner, () => target.Rotation, () => to, seconds, at => target.Rotation = at);

    /// <summary>Turns the shortest way to angles in degrees.</summary>
    public static Tween Turn(Transform target, Vector3 to, float seconds) =>
        Turn(target, Rotations.FromAngles(to), seconds);

    /// <inheritdoc cref="Turn(Transform, Quaternion, float)"/>
    public static Tween TurnLocal(Transform target, Quaternion to, float seconds) =>
        Swing(target.Owner, () => target.LocalRotation, () => to, seconds, at => target.LocalRotation = at);

    /// <inheritdoc cref="Turn(Transform, Vector3, float)"/>
    public static Tween TurnLocal(Transform target, Vector3 to, float seconds) =>
        TurnLocal(target, Rotations.FromAngles(to), seconds);

    /// <summary>Turns by so many degrees about one of its own axes, whole turns included.</summary>
    public static Tween Spin(Transform target, Axis axis, float degrees, float seconds) =>
        Custom(target.Owner, seconds, () =>
        {
            var from = target.LocalRotation;
            var angles = Taking(axis, new Vector3(degrees), Vector3.Zero);
            return t => target.LocalRotation = from * Rotations.FromAngles(angles * t);
        });

    /// <summary>Turns about the vertical to face a point.</summary>
    public static Tween LookAt(Transform target, Vector3 point, float seconds) => Swing(
        target.Owner,
        () => target.Rotation,
        () => (point - target.Position).Flat is var way && way.Direction != Vector3.Zero
            ? Rotations.Facing(way)
            : target.Rotation,
        seconds,
        at => target.Rotation = at);

    /// <summary>Travels to a point in an arc that rises <paramref name="height"/> above the straight way.</summary>
    public static Tween Jump(Transform target, Vector3 to, float height, float seconds) =>
        Travel(target.Owner, () => target.Position, to, seconds, at => target.Position = at, height).Eased(Ease.Linear);

    /// <inheritdoc cref="Jump"/>
    public static Tween JumpLocal(Transform target, Vector3 to, float height, float seconds) =>
        Travel(target.Owner, () => target.LocalPosition, to, seconds, at => target.LocalPosition = at, height)
            .Eased(Ease.Linear);

    /// <summary>Travels from where the object is through the waypoints, smoothly and at a constant speed.</summary>
    public static PathTween Path(Transform target, IEnumerable<Vector3> waypoints, float seconds) =>
        new(target, waypoints, _ => seconds);

    /// <summary>A <see cref="Path"/> that takes as long as it needs at so many units a second.</summary>
    public static PathTween PathAtSpeed(Transform target, IEnumerable<Vector3> waypoints, float speed)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        return new(target, waypoints, length => length / speed);
    }

    /// <summary>Trembles in size, by up to that share of it, and calms down.</summary>
    public static Tween ShakeScale(Transform target, float share, float seconds) =>
        JoltTween.Trembling(target, new Vector3(share), seconds);

    /// <summary>Rocks about one of its own axes, at first by so many degrees, and settles.</summary>
    public static Tween Wobble(Transform target, float degrees, float seconds, Axis axis = Axis.Z, float swings = 3) =>
        JoltTween.Ringing(target, PoseAspect.Turn, Taking(axis, new Vector3(degrees), Vector3.Zero), seconds, swings);

    /// <summary>Swells by a share of its size (shrinks, if that is negative) and springs back.</summary>
    public static Tween Punch(Transform target, float share, float seconds) =>
        Punch(target, new Vector3(share), seconds);

    /// <summary>Swells by a share of its size on each axis and springs back: (0.2, -0.2, 0.2) is a squash.</summary>
    public static Tween Punch(Transform target, Vector3 share, float seconds, float swings = SpringSwings) =>
        JoltTween.Ringing(target, PoseAspect.Scale, share, seconds, swings);

    /// <summary>Is knocked aside by a local offset and springs back.</summary>
    public static Tween Nudge(Transform target, Vector3 offset, float seconds) =>
        JoltTween.Ringing(target, PoseAspect.Move, offset, seconds, SpringSwings);

    /// <summary>Hands a changing number to <paramref name="set"/> for as long as the owner lives.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, new Vector3(from), new Vector3(to), seconds, at => set(at.X));

    /// <inheritdoc cref="Value(SceneObject, float, float, float, Action{float})"/>
    public static Tween Value(SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Value(owner, from.WithZ(), to.WithZ(), seconds, at => set(at.XY));

    /// <inheritdoc cref="Value(SceneObject, float, float, float, Action{float})"/>
    public static Tween Value(SceneObject owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Travel(owner, () => from, to, seconds, set);

    /// <summary>Takes a sprite's tint from the opacity that it has now to another.</summary>
    public static Tween Fade(SpriteView view, float alpha, float seconds) =>
        Value(view.Owner, view.Tint.A, alpha, seconds, now => view.Tint = view.Tint.WithAlpha(now));

    /// <summary>Plays new tweens one after another, on the first one's object and by the sequence's clock.</summary>
    public static Tween Sequence(params Tween[] steps) => new SequenceTween(steps);

    static CustomTween Custom(SceneObject owner, float seconds, Func<Action<float>> begin) =>
        new(owner, seconds, begin);

    static CustomTween Travel(
        SceneObject owner, Func<Vector3> start, Vector3 to, float seconds, Action<Vector3> set, float height = 0) =>
        Custom(owner, seconds, () =>
        {
            var from = start();
            return t => set(t == 1 ? to : from + (to - from) * t + Vector3.UnitY * (4 * height * t * (1 - t)));
        });

    static CustomTween Swing(
        SceneObject owner, Func<Quaternion> start, Func<Quaternion> end, float seconds, Action<Quaternion> set) =>
        Custom(owner, seconds, () =>
        {
            var (from, to) = (start(), end());
            return t => set(t == 1 ? to : Quaternion.Slerp(from, to, t));
        });

    static Vector3 Snapped(Vector3 position, bool snap) => snap ? Vector3.Round(position) : position;

    static Vector3 Taking(Axis axis, Vector3 from, Vector3 into) => into.WithElement((int)axis, from[(int)axis]);
}
