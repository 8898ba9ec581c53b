namespace Prindle.Bubbles;

/// <summary>The moving boards that a level has beside its main board.</summary>
public enum BoardAddType
{
    None = 0,
    RotatingWheel = 1,
    HangingBoxes = 2,
}
