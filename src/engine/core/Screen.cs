namespace Prindle.Engine;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>The game's view, in its own units whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const float ShortSide = 480, LongSide = 800, DotsPerInch = 160;

    /// <summary>Each scene sets this as it loads, and the window follows.</summary>
    public static Orientation Orientation
    {
        get => Game.Service<State>().Orientation;
        set => Game.Service<State>().Orientation = value;
    }

    /// <summary>Window pixels to one unit. The host sets it; only drawing may depend on it.</summary>
    public static float Density
    {
        get => Game.Service<State>().Density;
        set => Game.Service<State>().Density = value;
    }

    public static float Width => Orientation == Orientation.Portrait ? ShortSide : LongSide;

    public static float Height => Orientation == Orientation.Portrait ? LongSide : ShortSide;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Area => new(0, 0, Width, Height);

    sealed class State
    {
        public Orientation Orientation { get; set; }

        public float Density { get; set; } = 1;
    }
}
