/*
 * Keeps, ages and gives birth to the particles of one style for an emitter, which draws them
 * itself from the span given here. Rewind sets the clock before each play. After that each frame
 * calls Age and then Breed, in that order, because newborns are already moved through their own
 * part of the frame and would otherwise age twice. Bursts and streams both end in Add, which draws
 * each particle's random traits.
 */
using System.Runtime.InteropServices;

namespace Prindle.Engine;

/// <summary>The living particles of one style in one emitter, oldest first.</summary>
sealed class ParticleSwarm(ParticleStyle style)
{
    const int MostParticles = 1000;

    readonly List<Particle> particles = new(style.Burst + (int)(style.Rate * style.Life.Most) + 1);
    float clock, owed;
    int bursts;

    public ParticleStyle Style => style;

    /// <summary>
    /// A view of the list's own storage, so it must not be held across a birth or a removal.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>
    /// Without a rate, the first burst is enough; a stream must also run out its Seconds.
    /// </summary>
    public bool IsSpent => bursts > 0 && (style.Rate == 0 || clock >= style.Seconds);

    static Random Random => Game.Service<Dice>().Random;

    /// <summary>A stream starts with a particle all but due, so that a slow one is not seen late.</summary>
    public void Rewind() => (clock, owed, bursts) = (-style.Delay, MathF.BitDecrement(1), 0);

    public void Clear() => particles.Clear();

    public void Age(float seconds, float gravityFactor)
    {
        foreach (ref var particle in Particles)
            Move(ref particle, seconds, gravityFactor);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>Gives birth to what falls due in a frame, along the way that the emitter came in it.</summary>
    public void Breed(float seconds, Particles emitter, Vector3 cameFrom)
    {
        clock += seconds;
        if (clock <= 0)
            return;

        if (bursts == 0 || (emitter.Loops && style.Rate == 0 && clock >= bursts * style.Seconds))
        {
            bursts++;
            Burst(style.Burst, emitter);
        }

        // Tests the clock as the frame began, so the frame that crosses the end still gives births
        // for its whole length.
        if (!emitter.Loops && clock - seconds >= style.Seconds)
            return;

        // The fraction carries over: at 30 a second and 60 frames a second, each frame adds 0.5
        // and every second one gives a birth.
        owed += style.Rate * emitter.Intensity * seconds;
        int count = (int)owed;
        owed -= count;
        for (int born = 1; born <= count; born++)
        {
            // Spreads births over the frame: of four, the first is 3/4 of a frame old and the last
            // is new, at the emitter's present place.
            float share = (float)born / count;
            var origin = Vector3.Lerp(cameFrom, emitter.Transform.Position, share);
            Add(emitter, origin, Aim(Random.NextSingle()), age: (1 - share) * seconds);
        }
    }

    /// <summary>Each particle takes its own slice of the cone, so that a small burst is never lopsided.</summary>
    public void Burst(int count, Particles emitter)
    {
        for (int born = 0; born < count; born++)
            Add(emitter, emitter.Transform.Position, Aim((born + Random.NextSingle()) / count), age: 0);
    }

    static Vector3 InCube() =>
        new Vector3(Random.NextSingle(), Random.NextSingle(), Random.NextSingle()) * 2 - Vector3.One;

    /// <summary>
    /// Draws again until the point falls inside the ball, which keeps the density even; about half
    /// the tries succeed.
    /// </summary>
    static Vector3 InBall()
    {
        while (true)
        {
            if (InCube() is var point && point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>A direction within the cone, by a share of the way round it.</summary>
    Vector3 Aim(float around)
    {
        if (style.Flat)
        {
            var turn = Rotations.About(Vector3.UnitZ, (2 * around - 1) * style.ConeDegrees);
            return Vector3.Transform(style.Direction.Direction, turn);
        }

        // An even draw of the cosine, not the angle, spreads directions evenly over the cone's cap
        // instead of crowding its axis.
        float along = float.Lerp(1, MathF.Cos(style.ConeDegrees * Maths.ToRadians), Random.NextSingle());
        var (sin, cos) = float.SinCosPi(2 * around);
        var inCone = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(0, 1 - along * along)), along);
        return Vector3.Transform(inCone, Rotations.Between(Vector3.UnitZ, style.Direction));
    }

    void Add(Particles emitter, Vector3 origin, Vector3 direction, float age)
    {
        // At the limit a birth is dropped, not put off, as Breed has already taken it from what is
        // owed.
        if (particles.Count == MostParticles)
            return;

        var random = Random;
        // Flat particles stay in picture axes, which drawing maps onto the camera's; others are
        // turned into world axes once, at birth.
        var turn = style.Flat ? Quaternion.Identity : emitter.Transform.Rotation;
        var particle = new Particle
        {
            Origin = origin,
            Offset = Vector3.Transform(InBall() * style.Radius + InCube() * style.Box / 2, turn),
            Velocity = Vector3.Transform(direction, turn) * style.Speed.Draw(random),
            Colour = style.Colours.Count == 0
                ? Color.White
                : emitter.Colour ?? style.Colours[random.Next(style.Colours.Count)],
            Unit = emitter.Unit,
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random),
            Angle = style.Angle.Draw(random),
            Spin = style.Spin.Draw(random),
            Flutter = style.Flutter.Draw(random),
            Lag = random.NextSingle(),
            Sprite = random.Next(style.Sprites.Length),
        };
        Move(ref particle, age, emitter.GravityFactor);
        particles.Add(particle);
    }

    void Move(ref Particle particle, float seconds, float gravityFactor)
    {
        var before = particle.Velocity;
        particle.Velocity.Y -= style.Gravity * gravityFactor * seconds;
        particle.Velocity *= MathF.Exp(-style.Drag * seconds);
        // The mean of the old and new velocities keeps the path nearly the same at any frame rate.
        particle.Offset += (before + particle.Velocity) * (seconds / 2);
        particle.Age += seconds;
    }

    /// <summary>Kept apart from <see cref="Chance"/>, so that adding a sparkle changes no replay.</summary>
    sealed class Dice
    {
        public Random Random { get; } = new(~Game.Current.Options.Seed);
    }
}
