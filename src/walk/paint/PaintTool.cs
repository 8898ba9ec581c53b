namespace Prindle.Walk;

/// <summary>Paints where the pointer presses on a car, for as long as its object is active.</summary>
public sealed class PaintTool(PaintBox box) : Component
{
    /// <summary>In screen units between the dabs of a stroke, and how many of those a frame has time for.</summary>
    const float DabStep = 5, MostDabs = 24;

    const float Reach = 20, SecondsBetweenSounds = 0.22f;

    Vector2? last;
    float quietUntil;

    /// <summary>With none it floods the whole car.</summary>
    public Nib? Nib { get; init; }

    /// <summary>Whether it leaves a line as it is dragged, rather than one mark for each press.</summary>
    public bool Strokes { get; init; }

    /// <summary>Whether it takes paint off instead.</summary>
    public bool Washes { get; init; }

    public required Sound Sound { get; init; }

    /// <summary>What flies off the car where it is touched.</summary>
    public required Effect Splatter { get; init; }

    protected override void OnDisabled() => last = null;

    protected override void OnFrame()
    {
        if (Input.Touch.WasPressed && !Ui.PressBeganOnUi)
        {
            (last, quietUntil) = (Input.Pointer, 0);
            PaintAt(Input.Pointer);
        }
        else if (!Input.Touch.IsHeld)
        {
            last = null;
        }
        else if (Strokes && last is { } from)
        {
            float dabs = Math.Clamp(MathF.Ceiling(Vector2.Distance(from, Input.Pointer) / DabStep), 1, MostDabs);
            for (int dab = 1; dab <= dabs; dab++)
                PaintAt(Vector2.Lerp(from, Input.Pointer, dab / dabs));
            last = Input.Pointer;
        }
    }

    void PaintAt(Vector2 point)
    {
        if (Camera.Main is not { } camera
            || Physics.CastRay(camera.RayThrough(point), Reach, WalkLayers.Paintwork) is not { } hit)
        {
            return;
        }

        var surface = hit.Object.Get<PaintableSurface>();
        if (Nib is null)
            surface.Coat?.Flood(box.Colour);
        else
            surface.Paint(hit, camera.Transform.Right, Nib, Washes ? null : box.Colour);

        if (Time.Now < quietUntil)
            return;

        quietUntil = Time.Now + SecondsBetweenSounds;
        Audio.Play(Sound);
        Splatter.PlayAt(hit.Point, size: 1.5f * Nib?.Radius ?? 1, Washes ? null : box.Colour);
    }
}
