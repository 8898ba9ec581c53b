namespace Prindle.Engine;

/// <summary>Time in seconds as the game counts it: by steps, whatever the machine's speed.</summary>
public static class Time
{
    public const int FramesPerSecond = 30;

    /// <summary>The length of a frame, whatever the <see cref="Scale"/>.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    public const float PhysicsDelta = 0.02f;

    /// <summary>Game time that this frame covers; inside a physics step, that step's length.</summary>
    public static float Delta => Timeline.Delta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Timeline.Now;

    /// <summary>Time since the start, whatever the <see cref="Scale"/>.</summary>
    public static float Real => (float)Timeline.Real;

    /// <summary>The number of the running step; the first is 1.</summary>
    public static int Frame => Timeline.Frame;

    /// <summary>How far the frame lies past the last physics step, as a fraction of a step.</summary>
    public static float PhysicsFraction => Timeline.PhysicsFraction;

    /// <summary>
    /// The speed of game time from the next frame on; it outlives scenes. At 0 frames and input go on, while physics,
    /// timers and waits for game time stand still.
    /// </summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = Math.Max(0, value);
    }

    static Timeline Timeline => Game.Service<Timeline>();
}
