namespace Prindle.Walk;

/// <summary>
/// A big arrow that bobs over the target of a job's next step, and its pin on the map and the compass, for as long
/// as the machine is driven. A child who cannot read follows it from one step to the next; while the target is far off,
/// and perhaps out of sight, an arrow on the ground beside the machine points the way. When the job goes back to
/// fetching a load, as when one has been dropped, the tools that the action key had raised may come down by themselves.
/// </summary>
public sealed class JobPointer(MachineControl machine, Func<JobStep?> next) : Component
{
    /// <summary>In units: how high it hangs over its point, how far it bobs, and how wide it is.</summary>
    const float Hover = 0.5f, Bob = 0.2f, Width = 1.2f;

    /// <summary>
    /// In units: how far from the machine the arrow on the ground lies, from how far off its target it shows, and how
    /// wide it is. Nearer than that it shows too while the target lies this far off to one side of the machine's nose,
    /// where the camera behind it does not see the arrow over the target, and then lies this share of the way there.
    /// </summary>
    const float GuideReach = 2.9f, GuideFrom = 4.5f, GuideWidth = 1.1f, AsideDegrees = 50, AsideShare = 0.6f;

    /// <summary>
    /// How far off the machine's nose the arrow on the ground lies at most, in degrees, so that the camera behind the
    /// machine sees it between the controls at the window's sides: it still points the way.
    /// </summary>
    const float GuideInViewDegrees = 28;

    /// <summary>In units: a target this near is at hand, and wants no arrow on the ground.</summary>
    const float AtHand = 1.5f;

    /// <summary>
    /// How far a drawn arrow keeps off the HUD's controls, in the window's units; and how far up or down the arrow
    /// over the target moves at each try to come out from under one.
    /// </summary>
    const float ClearOfControls = 12, Lift = 0.5f;

    /// <summary>
    /// The places at which the arrow over a target is tried in turn, until the whole of it lies in the clear: so many
    /// lifts towards the middle of the window, and so many widths of it to one side, or away from the middle.
    /// </summary>
    static readonly (float Rise, float Across)[] ArrowTries =
    [
        (1, 0), (2, 0), (3, 0), (4, 0), (-1, 0), (-2, 0), (5, 0), (6, 0), (0, -1), (0, 1), (2, -1), (2, 1), (-2, -1),
        (-2, 1), (4, -1), (4, 1), (7, 0), (8, 0), (9, 0), (10, 0), (6, -1), (6, 1), (8, -1), (8, 1), (0, -2), (0, 2),
    ];

    /// <summary>
    /// The shares of its reach and of its turn off the nose at which the arrow on the ground is tried in turn, until
    /// it lies where the window is clear.
    /// </summary>
    static readonly (float Reach, float Aside)[] GuideTries =
        [(1, 1), (0.75f, 1), (1, 0.5f), (0.75f, 0.5f), (1, 0), (1.4f, 1), (1.4f, 0), (1.8f, 1), (1.8f, 0)];

    /// <summary>How many times as far past a point as the camera is from it a line of sight is followed.</summary>
    const float Beyond = 20;

    /// <summary>Bobs a second.</summary>
    const float BobRate = 1.4f;

    /// <summary>
    /// How long raised tools wait for a load before they come down by themselves: a load that only wobbles on the
    /// forks is not dropped.
    /// </summary>
    const float SettleSeconds = 1;

    float waitingSince = float.MaxValue;

    /// <summary>How high the arrow on the ground lies: over the mats and lines painted there, or the waves.</summary>
    public float GuideLevel { get; set; } = 0.06f;

    /// <summary>
    /// How many times its usual size the arrow on the ground is, for a machine seen from high up, under which it would
    /// be a speck. It lies out by as much as it grows, so that its foot stays where it was.
    /// </summary>
    public float GuideScale { get; init; } = 1;

    /// <summary>
    /// The names of the machine's parts that the arrow over a target is never drawn over, in front of them or behind:
    /// a tool whose load a child watches, such as the loader's bucket.
    /// </summary>
    public IReadOnlyList<string> KeepsClearOf { get; init; } = [];

    /// <summary>
    /// Whether the tools that the action key raised come down by themselves once the job wants a load again. A
    /// machine whose job shows the press that lowers them has them come down only when the child asks.
    /// </summary>
    public bool LowersForFetching { get; init; } = true;

    /// <summary>
    /// Whether the arrow over a target only ever moves up or down from it to come out from behind the machine or from
    /// under a control, never to one side: targets that stand side by side, as the places on a shelf do, would have
    /// it hang between two.
    /// </summary>
    public bool StaysOverTarget { get; init; }

    /// <summary>
    /// The name of the part that is the machine's body, which the arrows come out from behind: a car's shell, which
    /// dents and takes paint, unless the machine is built otherwise.
    /// </summary>
    public string BodyName { get; init; } = "Shell";

    readonly Dictionary<Sprite, SceneObject> pins = [];
    SceneObject arrow = null!, guide = null!;
    MeshView? shell;
    bool hasSoughtShell;
    List<MeshView> watched = [];

    /// <summary>The step that it shows, or none while the machine is not driven or its job is done.</summary>
    public JobStep? Shown { get; private set; }

    protected override void OnCreated()
    {
        arrow = Owner.Add(new SceneObject("Arrow")
        {
            new SpriteView(Signs.Down) { FacesCamera = true, Width = Width, Tint = Palette.Sun, Pivot = new(0.5f, 0) },
        }.Inactive());
        var pointing = new SpriteView(Signs.Up) { Width = GuideWidth * GuideScale, Tint = Palette.Sun };
        guide = Owner.Add(new SceneObject("Guide") { pointing }.Inactive());
    }

    protected override void OnLateFrame()
    {
        Shown = UIWalkScene.Instance?.InputSet.controller == machine ? next() : null;
        arrow.IsActive = Shown is not null;
        ShowFace(Shown is { IsPress: true });
        var way = (Shown?.Way ?? Shown?.Where ?? Transform.Position) - Transform.Position;
        float distance = way.Flat.Length();
        // A step of the action key is taken where the machine stands: there is no way to point.
        guide.IsActive = Shown is not { IsPress: true } && (distance > GuideFrom || Shown is not null
            && distance > AtHand && MathF.Abs(Maths.TurnBetween(Transform.Heading, Headings.Of(way))) > AsideDegrees);
        if (Shown is { } step)
        {
            var over = step.Where + Vector3.UnitY * (Hover + Bob * Wave.Sine(Time.Now, BobRate));
            FindShell();
            arrow.Transform.Position = ArrowAt(over);
            if (step.Pin is { } icon)
                PinOf(icon).Transform.Position = step.Where;
        }

        if (guide.IsActive)
        {
            float reach = Math.Min(GuideReach + GuideWidth * (GuideScale - 1) / 2, distance * AsideShare);
            float aside = Math.Clamp(
                Maths.TurnBetween(Transform.Heading, Headings.Of(way)), -GuideInViewDegrees, GuideInViewDegrees);
            FindShell();
            // The first place tried that the camera sees clear of the controls and the machine, else the first.
            guide.Transform.Position = GuideAt(reach, aside);
            // Where the first lies nearer the target than the machine, so does any other.
            float firstLeft = (Transform.Position + way - guide.Transform.Position).Flat.Length();
            foreach (var (reachShare, asideShare) in GuideTries)
            {
                var at = GuideAt(reach * reachShare, aside * asideShare);
                bool isOnTheWay = firstLeft >= distance || (Transform.Position + way - at).Flat.Length() < distance;
                if (isOnTheWay && !IsUnderControls(at) && !IsBehindMachine(at))
                {
                    guide.Transform.Position = at;
                    break;
                }
            }

            guide.Transform.Rotation = Rotations.FromAngles(90, Headings.Of(way), 0);
        }

        foreach (var (icon, pin) in pins)
            pin.IsActive = Shown?.Pin == icon;
        LowerForFetching();
    }

    /// <summary>
    /// The arrow over a target points down at it, or, for a step of the action key, wears its button's face: the
    /// press that starts the action, or the one that ends it.
    /// </summary>
    void ShowFace(bool isPress)
    {
        var view = arrow.Get<SpriteView>();
        (view.Sprite, view.Tint) = !isPress ? (Signs.Down, Palette.Sun)
            : machine.SpecialActionMode ? (machine.ActionIcons.Stop, Palette.Coral)
            : (machine.ActionIcons.Start, Palette.Sky);
    }

    /// <summary>
    /// Once the action key has put the tools up and the job has gone on wanting a load for a moment, they come down.
    /// Tools that a child has taken in hand are left where they are put.
    /// </summary>
    void LowerForFetching()
    {
        bool isWaiting = LowersForFetching && Shown is { IsFetching: true } && machine is { SpecialActionMode: true }
            && machine is not WorkCarControl { IsStroking: true } and not WorkCarControl { IsInHand: true };
        waitingSince = isWaiting ? Math.Min(waitingSince, Time.Now) : float.MaxValue;
        if (Time.Now - waitingSince > SettleSeconds)
            UIWalkScene.Instance?.InputSet.ExitSpecialMode(0);
    }

    /// <summary>
    /// Where the arrow over a target is drawn: over it, or else the nearest of a few places above it, below it as far
    /// as the ground, as a target high up seen from near lies under the controls at the window's top, and a little to
    /// either side, where none of its picture lies under a control or behind the machine. Under a control at the
    /// window's top it comes down towards its target first, and at the foot it goes up.
    /// </summary>
    Vector3 ArrowAt(Vector3 over)
    {
        if (Camera.Main is not { } camera || IsArrowClear(over, camera, ofMachine: true))
            return over;

        float down = camera.WorldToScreen(over).Y > Screen.Area.Height / 2 ? 1 : -1;
        var aside = camera.Transform.Right with { Y = 0 };
        aside = aside.LengthSquared() > 1e-6f ? Vector3.Normalize(aside) * Width : Vector3.UnitX * Width;
        // Out from under the controls matters most: behind the machine it is seen again as soon as the machine turns.
        foreach (bool ofMachine in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var (rise, across) in ArrowTries)
            {
                var at = over + Vector3.UnitY * (-down * rise * Lift) + aside * across;
                if ((across == 0 || !StaysOverTarget) && at.Y >= GuideLevel && IsArrowClear(at, camera, ofMachine))
                    return at;
            }
        }

        return over;
    }

    /// <summary>
    /// Whether the whole picture of the arrow, its tip at a point, is seen clear of the controls, and perhaps of the
    /// machine: its tip, its middle, its top and the ends of its head.
    /// </summary>
    bool IsArrowClear(Vector3 tip, Camera camera, bool ofMachine)
    {
        var across = camera.Transform.Right * (Width / 2);
        var middle = tip + Vector3.UnitY * (Width / 2);
        Span<Vector3> picture = [tip, middle, tip + Vector3.UnitY * Width, middle + across, middle - across];
        foreach (var point in picture)
        {
            if (IsUnderControls(point) || (ofMachine && IsBehindMachine(point)) || IsOverWatched(point))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Looks for the view of the machine's body once, and again only once the one found has gone: a dent or a coat of
    /// paint changes its mesh, not the view, and the box round the mesh is read at each look. A machine built without
    /// one is not searched through every frame.
    /// </summary>
    void FindShell()
    {
        if (shell is { Owner.IsActiveInScene: true } || (shell is null && hasSoughtShell))
            return;

        shell = Owner.FindAllBelow<MeshView>().FirstOrDefault(view => view.Owner.Name == BodyName);
        hasSoughtShell = true;
    }

    Vector3 GuideAt(float reach, float aside)
    {
        float along = (Transform.Heading + aside) * Maths.ToRadians;
        return (Transform.Position + new Vector3(MathF.Sin(along), 0, MathF.Cos(along)) * reach).Flat
            + Vector3.UnitY * GuideLevel;
    }

    /// <summary>
    /// Whether the machine's body stands between the camera and a point of the world: the line between them crosses
    /// the box round its shell's picture.
    /// </summary>
    bool IsBehindMachine(Vector3 point)
    {
        if (Camera.Main is not { } camera || shell is not { Owner.IsActiveInScene: true })
            return false;

        if (!Matrix4x4.Invert(shell.Transform.ToWorld, out var toLocal))
            return false;

        var from = Vector3.Transform(camera.Transform.Position, toLocal);
        var to = Vector3.Transform(point, toLocal);
        // A camera that rides inside the box, as the hose's view does, looks out past the machine.
        var box = shell.Mesh.Bounds;
        bool isInside = from.X > box.Min.X && from.Y > box.Min.Y && from.Z > box.Min.Z && from.X < box.Max.X
            && from.Y < box.Max.Y && from.Z < box.Max.Z;
        return !isInside && Crosses(box, from, to);
    }

    /// <summary>Whether a point of the world is seen where one of the parts that it keeps clear of is drawn.</summary>
    bool IsOverWatched(Vector3 point)
    {
        if (KeepsClearOf.Count == 0 || Camera.Main is not { } camera)
            return false;

        if (!watched.TrueForAll(view => view.Owner.IsActiveInScene))
            watched = [];
        if (watched.Count == 0)
            watched = [.. Owner.FindAllBelow<MeshView>().Where(view => KeepsClearOf.Contains(view.Owner.Name))];
        foreach (var view in watched)
        {
            if (!Matrix4x4.Invert(view.Transform.ToWorld, out var toLocal))
                continue;

            // The line of sight through the point, on past it, as the arrow in front of the part covers it too.
            var from = Vector3.Transform(camera.Transform.Position, toLocal);
            var beyond = Vector3.Transform(point + (point - camera.Transform.Position) * Beyond, toLocal);
            if (Crosses(view.Mesh.Bounds, from, beyond))
                return true;
        }

        return false;
    }

    /// <summary>Whether a segment passes through a box.</summary>
    static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], way = to[axis] - start;
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }

            float near = (box.Min[axis] - start) / way, far = (box.Max[axis] - start) / way;
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }

        return true;
    }

    /// <summary>Whether a point of the world is seen under one of the HUD's controls, or past the window's edges.
    /// </summary>
    static bool IsUnderControls(Vector3 point)
    {
        if (Camera.Main is not { } camera || UIWalkScene.Instance?.Hud is not { } hud)
            return false;

        var seen = camera.WorldToScreen(point);
        return seen.Z > 0 && (hud.Covers(seen.XY, ClearOfControls) || !SeenClear.IsInWindow(seen.XY, ClearOfControls));
    }

    SceneObject PinOf(Sprite icon) => pins.TryGetValue(icon, out var pin)
        ? pin
        : pins[icon] = Owner.Add(new SceneObject("Pin") { new MapMarker(icon) { IsGoal = true } });
}
