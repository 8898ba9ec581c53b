namespace Prindle.Engine;

/// <summary>The counters behind <see cref="Time"/>, in double precision so that hours of play do not drift.</summary>
sealed class Timeline
{
    /// <summary>Slack for "has this moment come?", so that a wait of 0.1 s takes three frames and never four.</summary>
    public const double Tolerance = 1e-5;

    const double PhysicsStep = 0.02;

    long physicsSteps;
    float frameDelta;

    public int Frame { get; private set; }

    public double Now { get; private set; }

    public double Real => (double)Frame / Time.FramesPerSecond;

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    public float PhysicsFraction => (float)Math.Clamp(Now / PhysicsStep - physicsSteps, 0, 1);

    /// <summary>Inside a physics step: its share of the time that physics still had to catch up.</summary>
    public float PhysicsShare => (float)Math.Min(1, 1 / (Now / PhysicsStep - physicsSteps + 1));

    public void BeginFrame()
    {
        Frame++;
        Now += (double)Scale / Time.FramesPerSecond;
        Delta = frameDelta = Scale * Time.RealDelta;
    }

    public bool TryBeginPhysicsStep()
    {
        if ((physicsSteps + 1) * PhysicsStep > Now + Tolerance)
            return false;

        physicsSteps++;
        Delta = Time.PhysicsDelta;
        return true;
    }

    public void EndPhysicsStep() => Delta = frameDelta;
}
