namespace Prindle.Bubbles;

/// <summary>The sorting orders of the bubble scene, from back to front.</summary>
public static class Depths
{
    public const int Backdrop = -100, Wildlife = -50, Fittings = -10, Board = 0, Dress = 1, Aim = 10;
    public const int Launcher = 20, Falling = 30, Ground = 40, Shot = 50, Flyer = 60, Flash = 70;
}
