namespace Prindle.Engine;

/// <summary>One particle. Its offset, velocity and size are multiples of its <c>Unit</c>.</summary>
struct Particle
{
    /// <summary>Where in the world the emitter was at its birth.</summary>
    public Vector3 Origin;
    public Vector3 Offset, Velocity;
    public Color Colour;
    public float Unit, Age, Life, Size, Angle, Spin, Flutter;

    /// <summary>From 0 to 1; keeps neighbours from swaying and fluttering in step.</summary>
    public float Lag;
    public int Sprite;
}
