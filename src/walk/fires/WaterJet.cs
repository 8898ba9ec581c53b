namespace Prindle.Walk;

/// <summary>
/// Water that streams along its object's +z while that is active, and wets the first fire within its reach. Without a
/// <see cref="Flight"/> what counts is the straight line, however the drops fall; with one, only water that lands.
/// </summary>
public sealed class WaterJet(float reach) : Component
{
    const float MouthRadius = 0.1f;

    /// <summary>How high over a fire's foot its flames reach.</summary>
    const float FlameHeight = 4;

    readonly List<Collider> engulfing = [];
    readonly List<Parcel> flying = [];

    /// <summary>How far along its line it wets a fire.</summary>
    public float Reach => reach;

    /// <summary>
    /// How its drops fly once they leave the mouth. Given, the water wets a fire only where it comes down on it: each
    /// frame sends off a little of it, which flies as the drops do and wets the first fire that it meets on its way,
    /// so that while the hose swings the water still in the air lands where it was aimed, not where the hose now
    /// points. A hose whose jet can be made flatter or steeper changes it as it does the drops'.
    /// </summary>
    public WaterFlight? Flight { get; set; }

    /// <summary>
    /// Set, flying water wets a fire only where it comes down to the fire's foot within its target, or goes through
    /// its flames or woodpile: water that only passes through the edge of a near fire's target, on its way to land
    /// beyond it, as on a farther fire aimed at past it, leaves the near one dry.
    /// </summary>
    public bool WetsWhereItLands { get; set; }

    /// <summary>An object that shows this water, sounds like it and has its effect.</summary>
    public static SceneObject Build(float reach, Particles drops, WaterFlight? flight = null) => new("Water")
    {
        new WaterJet(reach) { Flight = flight }, drops,
        new SoundSource { Clip = Sound.Named("rescue/hose"), Loop = true, AutoPlay = true },
    };

    /// <summary>Drops that keep together and leave at this speed, with a mist about them.</summary>
    public static Particles Drops(float speed, float seconds, float gravity, float spreadDegrees = 1.2f)
    {
        var stream = Effects.Splash.Styles[0] with
        {
            Burst = 0,
            Rate = 120,
            Radius = 0.04f,
            InFront = 0,
            Direction = Vector3.UnitZ,
            ConeDegrees = spreadDegrees,
            Speed = (speed * 0.85, speed),
            Life = seconds,
            Gravity = gravity,
            Size = (0.3, 0.5),
            Streak = 0.035f,
            SizeOverLife = new((0, .3), (.5, 1), (.9, 1), (1, 0)),
        };
        var spray = stream with { Rate = 50, ConeDegrees = spreadDegrees + 4, Size = (0.1, 0.2), Streak = 0.01f };
        return new Particles(stream, spray) { Loops = true };
    }

    protected override void OnFrame()
    {
        // A ray misses what it starts in, and a machine may well come that close.
        if (Physics.FindInSphere(Transform.Position, MouthRadius, engulfing, WalkLayers.Fires))
            Wet(engulfing[0].Owner);
        else if (Flight is null)
            Wet(Physics.CastRay(new Ray(Transform.Position, Transform.Forward), reach, WalkLayers.Fires)?.Object);
        if (Flight is { } flight)
            Fly(flight);
    }

    protected override void OnDisabled() => flying.Clear();

    static void Wet(SceneObject? target) => target?.Find<FireControl>()?.OnWaterCollider();

    void Fly(WaterFlight flight)
    {
        flying.Add(new Parcel(Transform.Position, Transform.Forward * flight.Speed, 0, 0));
        float seconds = Time.Delta;
        for (int index = flying.Count - 1; index >= 0; index--)
        {
            var parcel = flying[index];
            var velocity = parcel.Velocity - Vector3.UnitY * flight.Gravity * seconds;
            var to = parcel.At + (parcel.Velocity + velocity) * (seconds / 2);
            float travelled = parcel.Travelled + Vector3.Distance(parcel.At, to);
            var hit = WetsWhereItLands
                ? LandingOn(parcel.At, to)?.Owner
                : Physics.CastLine(parcel.At, to, WalkLayers.Fires)?.Object;
            Wet(hit);
            if (hit is not null || parcel.Age + seconds > flight.Seconds || travelled > reach)
                flying.RemoveAt(index);
            else
                flying[index] = new Parcel(to, velocity, parcel.Age + seconds, travelled);
        }
    }

    /// <summary>The burning fire that water going from one point to the next in a frame lands on, if any.</summary>
    static FireControl? LandingOn(Vector3 from, Vector3 to)
    {
        foreach (var fire in FireShowControl.Instance?.FireControls ?? [])
        {
            if (!fire.Owner.IsActive || fire.CurrentHealth <= 0)
                continue;

            var foot = fire.Transform.Position;
            var way = (to - from).Flat;
            float share = way == Vector3.Zero
                ? 0
                : Math.Clamp(Vector3.Dot((foot - from).Flat, way) / way.LengthSquared(), 0, 1);
            var nearest = Vector3.Lerp(from, to, share);
            bool isInFlames = (nearest - foot).Flat.Length() <= Bonfires.WoodpileReach
                && nearest.Y >= foot.Y && nearest.Y <= foot.Y + FlameHeight;
            bool isComingDown = from.Y >= foot.Y && to.Y < foot.Y
                && (Vector3.Lerp(from, to, (from.Y - foot.Y) / (from.Y - to.Y)) - foot).Flat.Length()
                    <= Bonfires.TargetRadius;
            if (isInFlames || isComingDown)
                return fire;
        }

        return null;
    }

    readonly record struct Parcel(Vector3 At, Vector3 Velocity, float Age, float Travelled);
}

/// <summary>How a hose's drops fly: how fast they leave, how fast they fall, and for how long they fly.</summary>
public readonly record struct WaterFlight(float Speed, float Gravity, float Seconds);
