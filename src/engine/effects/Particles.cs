namespace Prindle.Engine;

/// <summary>
/// Emits and shows particles of one or more styles, later styles on top. It plays whenever it is enabled unless told
/// otherwise; disabling it clears it.
/// </summary>
public sealed class Particles(params ParticleStyle[] styles) : EffectView
{
    const float SwaysPerSecond = 0.7f;

    /// <summary>An emitter right beside the camera must not ask for huge rasters.</summary>
    const float MostDensity = 4;

    readonly ParticleSwarm[] swarms = [.. styles.Select(style => new ParticleSwarm(style))];
    Vector3? lastPosition;
    bool hasPlayed;

    /// <summary>The size of the whole effect: one unit of its styles' lengths, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Goes on until it is stopped: a style with a rate streams, and one without repeats its burst.</summary>
    public bool Loops { get; init; }

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Destroys its object once it has played and the last particle is gone.</summary>
    public bool RemovesItself { get; init; }

    /// <summary>Multiplies every style's rate.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Multiplies every style's gravity.</summary>
    public float GravityFactor { get; set; } = 1;

    /// <summary>Takes the place of <see cref="ParticleStyle.Colours"/> for the particles born from now on.</summary>
    public Color? Colour { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or any particle is still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count
    {
        get
        {
            int count = 0;
            foreach (var swarm in swarms)
                count += swarm.Particles.Length;
            return count;
        }
    }

    internal float Unit => Size * Math.Abs(Transform.WorldScale.Y);

    /// <summary>Plays from the start, among the particles still alive. A loop that is emitting just goes on.</summary>
    public void Play()
    {
        if (Loops && IsEmitting)
            return;

        foreach (var swarm in swarms)
            swarm.Rewind();
        (IsEmitting, hasPlayed, lastPosition) = (true, true, null);
    }

    /// <summary>Stops emitting and lets the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops emitting and takes every particle away.</summary>
    public void Clear()
    {
        Stop();
        foreach (var swarm in swarms)
            swarm.Clear();
    }

    /// <summary>Gives birth to so many of each style at once, playing or not.</summary>
    public void Emit(int count)
    {
        hasPlayed = true;
        foreach (var swarm in swarms)
            swarm.Burst(count, this);
    }

    public override void Draw(QuadBatch batch, in Viewpoint viewpoint)
    {
        foreach (var swarm in swarms)
        {
            foreach (ref readonly var particle in swarm.Particles)
                Draw(batch, viewpoint, swarm.Style, particle);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        bool allSpent = true;
        foreach (var swarm in swarms)
        {
            swarm.Age(Delta, GravityFactor);
            if (IsEmitting)
                swarm.Breed(Delta, this, lastPosition ?? Transform.Position);
            allSpent &= swarm.IsSpent;
        }

        lastPosition = Transform.Position;
        if (allSpent && !Loops)
            Stop();
        if (RemovesItself && hasPlayed && !IsPlaying)
            Owner.Destroy();
    }

    void Draw(QuadBatch batch, in Viewpoint viewpoint, ParticleStyle style, in Particle particle)
    {
        float lived = Maths.Clamp01(particle.Age / particle.Life);
        float sway = Wave.Sine(particle.Age, SwaysPerSecond, particle.Lag) - Wave.Sine(0, lag: particle.Lag);
        var offset = ToWorld(particle.Offset, style, viewpoint) + viewpoint.Right * (style.Sway * sway);
        var place = particle.Origin + offset * particle.Unit;
        var (centre, nearness) = BroughtForward(place, style.InFront * particle.Unit, viewpoint);

        var sprite = style.Sprites[particle.Sprite];
        var size = sprite.Size / sprite.Size.X * (particle.Size * style.SizeOverLife.At(lived));
        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * Maths.ToRadians);
        if (style.Streak > 0)
        {
            var velocity = ToWorld(particle.Velocity, style, viewpoint);
            var seen = new Vector2(Vector3.Dot(velocity, viewpoint.Right), Vector3.Dot(velocity, viewpoint.Up));
            (sin, cos) = MathF.SinCos(MathF.Atan2(-seen.X, seen.Y));
            size.Y += seen.Length() * style.Streak;
        }

        if (particle.Flutter != 0)
            size.Y *= Wave.Sine(particle.Age, particle.Flutter, particle.Lag);

        var across = (viewpoint.Right * cos + viewpoint.Up * sin) * (size.X * particle.Unit * nearness);
        var up = (viewpoint.Up * cos - viewpoint.Right * sin) * (size.Y * particle.Unit * nearness);

        // The style's largest size picks the raster, so that a whole swarm shares one while it grows and shrinks.
        float density = style.Size.Most * particle.Unit / sprite.Size.X * viewpoint.PixelsPerUnitAt(Transform.Position);
        var picture = sprite.Resolve(Densities.Settle(Math.Min(density, MostDensity * Screen.Density), sprite.Size));
        batch.AddPicture(picture, centre - (across + up) / 2, across, up, particle.Colour * style.TintAt(lived));
    }

    static Vector3 ToWorld(Vector3 vector, ParticleStyle style, in Viewpoint viewpoint) =>
        style.Flat ? viewpoint.Right * vector.X + viewpoint.Up * vector.Y : vector;
}
