namespace Prindle.Walk;

/// <summary>Where the pet is to go next, and the picture of what it finds there.</summary>
public readonly record struct WayStep(Vector3 Where, Sprite Pin);

/// <summary>
/// Shows the pet the way to what a world is there for, as a machine's job is shown to its driver: a big arrow bobbing
/// over the place, its pin throbbing on map and compass, and, while the place is far off, an arrow on the ground (or
/// the water) before the pet, or before the machine that it is in, that points the way.
/// </summary>
public sealed class WayPointer(Func<WayStep?> next) : Component
{
    /// <summary>In units: how high the arrow hangs over its place, how far it bobs, and how wide it is.</summary>
    const float Hover = 0.5f, Bob = 0.2f, Width = 1.4f, BobRate = 1.4f;

    /// <summary>
    /// In units: how far before the pet the arrow on the ground lies, from how far off its place it shows, and how wide
    /// it is.
    /// </summary>
    const float GuideReach = 2.2f, GuideFrom = 6, GuideWidth = 1.1f;

    /// <summary>
    /// A way more than this many degrees off the way that the pet on foot faces would lay the arrow out of the window
    /// beside the pet, or behind it under the buttons at the window's foot: it lies before the pet instead, a little
    /// to the side to turn to, and points the way. The camera behind a machine stands back far enough to see the
    /// arrow beside it.
    /// </summary>
    const float AsideDegrees = 45, TurnSide = 0.25f;

    /// <summary>
    /// In units: how high over the pet's feet the arrow on the ground lies, over the mats and lines painted there;
    /// and over a machine's origin, which on a boat is its waterline, clear of the waves.
    /// </summary>
    const float OnFootLevel = 0.06f, MachineLevel = 0.3f;

    readonly Dictionary<Sprite, SceneObject> pins = [];
    SceneObject arrow = null!, guide = null!;

    /// <summary>The step that it shows, or none while there is nowhere to show.</summary>
    public WayStep? Shown { get; private set; }

    /// <summary>The arrow on the ground, while it shows.</summary>
    public Transform? Guide => guide.IsActive ? guide.Transform : null;

    protected override void OnCreated()
    {
        arrow = Owner.Add(new SceneObject("WayArrow")
        {
            new SpriteView(Signs.Down) { FacesCamera = true, Width = Width, Tint = Palette.Sun, Pivot = new(0.5f, 0) },
        }.Inactive());
        guide = Owner.Add(new SceneObject("WayGuide")
        {
            new SpriteView(Signs.Up) { Width = GuideWidth, Tint = Palette.Sun },
        }.Inactive());
    }

    protected override void OnLateFrame()
    {
        var scene = UIWalkScene.Instance;
        var machine = scene?.InputSet.controller?.Transform;
        var mover = machine ?? scene?.PlayerSet.Transform;
        Shown = mover is null ? null : next();
        arrow.IsActive = Shown is not null;
        var way = Shown is { } step && mover is not null ? (step.Where - mover.Position).Flat : Vector3.Zero;
        guide.IsActive = way.Length() > GuideFrom;
        if (Shown is { } shown)
        {
            arrow.Transform.Position = shown.Where + Vector3.UnitY * (Hover + Bob * Wave.Sine(Time.Now, BobRate));
            PinOf(shown.Pin).Transform.Position = shown.Where;
        }

        if (guide.IsActive && mover is not null)
        {
            float level = mover.Position.Y + (machine is null ? OnFootLevel : MachineLevel);
            float turn = Maths.TurnBetween(mover.Heading, Headings.Of(way));
            var lie = machine is not null || MathF.Abs(turn) <= AsideDegrees
                ? way.Direction
                : (mover.Forward.Flat.Direction + mover.Right.Flat.Direction * (TurnSide * MathF.Sign(turn))).Direction;
            guide.Transform.Position = (mover.Position + lie * GuideReach).Flat + Vector3.UnitY * level;
            guide.Transform.Rotation = Rotations.FromAngles(90, Headings.Of(way), 0);
        }

        foreach (var (icon, pin) in pins)
            pin.IsActive = Shown?.Pin == icon;
    }

    SceneObject PinOf(Sprite icon) => pins.TryGetValue(icon, out var pin)
        ? pin
        : pins[icon] = Owner.Add(new SceneObject("WayPin") { new MapMarker(icon) { IsGoal = true } });
}
