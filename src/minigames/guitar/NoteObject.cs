namespace Prindle.MiniGames.Guitar;

/// <summary>A note on the neck: a sweet in its string's shape and colour, with a trail if it is long.</summary>
public sealed class NoteObject : SceneObject
{
    /// <summary>The trail's mesh is this long and wide before it is scaled.</summary>
    public const float TrailSide = 10;

    const float TrailWidth = 0.03f, TrailLengthABeat = 0.33f, TrailLift = 0.01f, WaitingTrailAlpha = 0.7f;

    readonly MeshView head;
    readonly MeshView? trail;

    public NoteObject(Note note, Color colour) : base("Note")
    {
        (Note, IsActive) = (note, false);
        head = new MeshView(GuitarShapes.Sweet(note.StringIndex), Material.Shiny with { Tint = colour, Glow = 0.4f });
        this.At(GuitarGameplay.GetStartPosition(note.StringIndex)).Turned(-90, 0, 0).With(head);
        trail = note.IsLong ? CreateTrailObject(colour) : null;
        ShortenTrail(0);
    }

    public Note Note { get; }

    public float Z => Transform.LocalPosition.Z;

    /// <summary>Whether it is on the neck, and neither hit nor missed.</summary>
    public bool IsWaiting => IsActive && head.Enabled;

    public bool IsInHitZone => Z is > Neck.HitZoneEnd and < Neck.HitZoneBeginning;

    /// <summary>Puts it where it belongs at a beat, once it has come in sight.</summary>
    public void UpdateNotePosition(float beat)
    {
        if (Note.Time >= beat + Neck.BeatsInSight)
            return;

        IsActive = true;
        Transform.LocalPosition = Transform.LocalPosition with { Z = Neck.ZOf(Note.Time, beat) };
    }

    public void HideHead() => head.Enabled = false;

    public void LightTrail() => trail?.Tint = Color.White;

    public void HideTrail() => trail?.Enabled = false;

    /// <summary>Takes a share off the trail's near end; its far end keeps its place.</summary>
    public void ShortenTrail(float share)
    {
        float length = Note.Length * TrailLengthABeat;
        trail?.Owner.At(0, -(1 + share) * length * TrailSide / 2, TrailLift)
            .Scaled(TrailWidth, 1, (1 - share) * length);
    }

    MeshView CreateTrailObject(Color colour)
    {
        var view = new MeshView(GuitarShapes.Trail, Material.Unlit with { Tint = colour })
        {
            Tint = Color.White.WithAlpha(WaitingTrailAlpha),
        };
        Add(new SceneObject("Trail") { view }.Turned(90, 0, 0));
        return view;
    }
}
