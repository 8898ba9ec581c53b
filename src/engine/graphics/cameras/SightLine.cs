namespace Prindle.Engine;

/// <summary>
/// Something that nothing between it and the camera may hide. Surfaces that lie within <paramref name="Radius"/> of
/// the line from the eye to <paramref name="Point"/>, and short of the last <paramref name="Clearance"/> before it,
/// are drawn as a screen of dots, through which it shows; the thing itself, inside the clearance, is drawn whole.
/// </summary>
public readonly record struct SightLine(Vector3 Point, float Radius, float Clearance);
