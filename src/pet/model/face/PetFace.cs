using System.Diagnostics.CodeAnalysis;

namespace Prindle.Pet;

/// <summary>
/// A pet's face. Scripts set its blend shapes; clips act over them through channels with the shapes' names, and hide
/// the scripts' expression for as long as they show one of their own. It blinks and watches the camera by itself.
/// </summary>
public sealed class PetFace : Component
{
    public const float FullWeight = 100;

    /// <summary>Channels by which a clip points the eyes, from 0 to 100.</summary>
    public const string LookLeft = "LookLeft", LookRight = "LookRight", LookUp = "LookUp", LookDown = "LookDown";

    const float ChangeSeconds = 0.12f, BlinkSeconds = 0.22f, FullGazeDegrees = 32, GazeSpeed = 9, JawDegrees = 42;

    /// <summary>
    /// The gaze moves in this many steps from ahead to aside, so that a breath does not redraw the face.
    /// </summary>
    const float GazeSteps = 24;

    static readonly FaceShape[] AllShapes = Enum.GetValues<FaceShape>();

    readonly float[] wanted = new float[AllShapes.Length], shown = new float[AllShapes.Length];
    readonly float[] acted = new float[AllShapes.Length];
    readonly Transform jaw;
    PetKind kind;
    FaceDrawing drawing;
    FacePose drawn;
    Vector2 gaze;
    float actedLeft, actedRight, actedUp, actedDown, untilBlink = 1.5f;

    internal PetFace(PetKind kind, Transform jaw)
    {
        (this.kind, this.jaw) = (kind, jaw);
        Eyes = kind.OwnEyes;
        View = new MeshView(drawing.Draw(drawn),
            new Material { Glow = 0.85f, Gloss = 0, Rim = 0, IsDoubleSided = true });
        Snap(FaceShape.Smile);
    }

    /// <summary>The look of the eyes; <see cref="Wardrobe.SleepingEyes"/> keeps them shut.</summary>
    public EyeStyle Eyes
    {
        get;
        [MemberNotNull(nameof(drawing))]
        set
        {
            (field, drawing) = (value, new FaceDrawing(kind, value));
            View?.Mesh = drawing.Draw(drawn);
        }
    }

    public bool Blinks { get; set; } = true;

    /// <summary>What the eyes follow. With nothing, they look at the main camera.</summary>
    public Transform? Watched { get; set; }

    public MeshView View { get; }

    /// <summary>Points of the skin round the right eye, in the world: what a close-up of the eyes frames.</summary>
    public IEnumerable<Vector3> AroundTheRightEye() => EyeDrawing.Surroundings()
        .Select(place => View.Transform.PointToWorld(kind.FaceSurface.At(place).Position));

    /// <summary>A blend shape's weight, from 0 to <see cref="FullWeight"/>.</summary>
    public float this[FaceShape shape]
    {
        get => wanted[(int)shape];
        set => wanted[(int)shape] = Math.Clamp(value, 0, FullWeight);
    }

    /// <summary>
    /// Shows one expression in full and no other; null is a blank face. Lids and mouth are left alone.
    /// </summary>
    public void Show(FaceShape? expression)
    {
        foreach (var shape in AllShapes)
        {
            if (IsExpression(shape) || shape == expression)
                this[shape] = shape == expression ? FullWeight : 0;
        }
    }

    /// <summary>Shows an expression without easing into it, even outside a scene.</summary>
    public void Snap(FaceShape? expression)
    {
        Show(expression);
        wanted.CopyTo(shown, 0);
        Redraw(blink: 0);
    }

    /// <summary>Gives it the eyes that are saved as that path, or else its own.</summary>
    public void WearEyes(string path) => Eyes = kind.EyesAt(path);

    /// <summary>Moves onto another kind's head. Eyes that were chosen for it stay.</summary>
    internal void Become(PetKind other)
    {
        var eyes = Eyes == kind.OwnEyes ? other.OwnEyes : Eyes;
        kind = other;
        Eyes = eyes;
    }

    internal void BindTo(Performer performer)
    {
        foreach (var shape in AllShapes)
            performer.Channels[shape.ToString()] = weight => acted[(int)shape] = weight;
        performer.Channels[LookLeft] = weight => actedLeft = weight;
        performer.Channels[LookRight] = weight => actedRight = weight;
        performer.Channels[LookUp] = weight => actedUp = weight;
        performer.Channels[LookDown] = weight => actedDown = weight;
    }

    protected override void OnLateFrame()
    {
        foreach (var shape in AllShapes)
        {
            var step = IsExpression(shape) ? FullWeight * Time.Delta / ChangeSeconds : FullWeight;
            shown[(int)shape] = Maths.Approach(shown[(int)shape], this[shape], step);
        }
        gaze = Maths.Approach(gaze.WithZ(), WantedGaze().WithZ(), GazeSpeed * Time.Delta).XY;

        untilBlink -= Time.Delta;
        if (untilBlink < 0)
            untilBlink = Chance.Between(2f, 4.5f);
        Redraw(Blinks && untilBlink < BlinkSeconds ? Math.Min(1, 1.2f * Wave.Hop(untilBlink / BlinkSeconds)) : 0);
    }

    /// <summary>An expression takes the whole face; the other shapes add to whatever it shows.</summary>
    static bool IsExpression(FaceShape shape) =>
        shape is not (FaceShape.EyesClosed or FaceShape.Wink or FaceShape.MouthOpen or FaceShape.TongueOut
            or FaceShape.Tears);

    Vector2 WantedGaze()
    {
        var actedGaze = new Vector2(actedRight - actedLeft, actedUp - actedDown) / FullWeight;
        if ((Watched is { Owner.IsAlive: true } ? Watched : Camera.Main?.Transform) is not { } target)
            return actedGaze;

        var way = Transform.DirectionToLocal(target.Position - Transform.Position).Direction;
        var watching = way.Z > 0 ? (way / MathF.Sin(FullGazeDegrees * Maths.ToRadians)).XY : Vector2.Zero;
        return (actedGaze + watching * (1 - Maths.Clamp01(actedGaze.Length()))).WithZ().NoLongerThan(1).XY;
    }

    void Redraw(float blink)
    {
        var actedShare = 0f;
        foreach (var shape in AllShapes)
            actedShare += IsExpression(shape) ? acted[(int)shape] / FullWeight : 0;

        var pose = new FacePose { Gaze = Vector2.Round(gaze * GazeSteps) / GazeSteps };
        foreach (var shape in AllShapes)
        {
            var own = shown[(int)shape] * (IsExpression(shape) ? 1 - Maths.Clamp01(actedShare) : 1);
            pose.Add(FacePose.Of(shape), (own + acted[(int)shape]) / FullWeight);
        }
        pose.Lids = Maths.Mix(Maths.Clamp01(pose.Lids), 1, blink);

        if (pose == drawn)
            return;

        drawing.Draw(drawn = pose);
        jaw.LocalAngles = new Vector3(JawDegrees * Maths.Clamp01(pose.Gape), 0, 0);
    }
}
