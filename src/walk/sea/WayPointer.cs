namespace Prindle.Walk;

/// <summary>Where the pet on foot is to go next, and the picture of what it finds there.</summary>
public readonly record struct WayStep(Vector3 Where, Sprite Pin);

/// <summary>
/// Shows the pet on foot the way to what a world is there for, as a machine's job is shown to its driver: a big arrow
/// bobbing over the place, its pin throbbing on map and compass, and, while the place is far off, an arrow on the
/// ground before the pet that points the way. It shows nothing while the pet is in a machine.
/// </summary>
public sealed class WayPointer(Func<WayStep?> next) : Component
{
    /// <summary>In units: how high the arrow hangs over its place, how far it bobs, and how wide it is.</summary>
    const float Hover = 0.5f, Bob = 0.2f, Width = 1.4f, BobRate = 1.4f;

    /// <summary>
    /// In units: how far before the pet the arrow on the ground lies, from how far off its place it shows, and how wide
    /// it is.
    /// </summary>
    const float GuideReach = 2.2f, GuideFrom = 6, GuideWidth = 1.1f, GuideLevel = 0.06f;

    readonly Dictionary<Sprite, SceneObject> pins = [];
    SceneObject arrow = null!, guide = null!;

    /// <summary>The step that it shows, or none while the pet drives or there is nowhere to go.</summary>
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
        var pet = UIWalkScene.Instance?.PlayerSet;
        Shown = pet is { IsInCar: false } ? next() : null;
        arrow.IsActive = Shown is not null;
        var way = Shown is { } step && pet is not null ? (step.Where - pet.Transform.Position).Flat : Vector3.Zero;
        guide.IsActive = way.Length() > GuideFrom;
        if (Shown is { } shown)
        {
            arrow.Transform.Position = shown.Where + Vector3.UnitY * (Hover + Bob * Wave.Sine(Time.Now, BobRate));
            PinOf(shown.Pin).Transform.Position = shown.Where;
        }

        if (guide.IsActive && pet is not null)
        {
            guide.Transform.Position = (pet.Transform.Position + way.Direction * GuideReach).Flat
                + Vector3.UnitY * GuideLevel;
            guide.Transform.Rotation = Rotations.FromAngles(90, Headings.Of(way), 0);
        }

        foreach (var (icon, pin) in pins)
            pin.IsActive = Shown?.Pin == icon;
    }

    SceneObject PinOf(Sprite icon) => pins.TryGetValue(icon, out var pin)
        ? pin
        : pins[icon] = Owner.Add(new SceneObject("WayPin") { new MapMarker(icon) { IsGoal = true } });
}
