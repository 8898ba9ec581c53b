using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds a woodpile on each of a world's fire spots, and the fire that may break out on it.</summary>
static class Bonfires
{
    /// <summary>
    /// What water has to hit: as far out as the leaning flames reach, so that water seen to land on them counts and
    /// water seen to land on the ground beside them does not.
    /// </summary>
    public const float TargetRadius = 1.6f;

    /// <summary>
    /// How far out from its middle the woodpile reaches on the ground, stones and all, and how high its logs stand.
    /// Its body is as wide and as high, so that a machine meets it where it is drawn, and slides round it when met at
    /// a slant or steered away from it, whether the fire burns or is out.
    /// </summary>
    public const float WoodpileReach = 1.7f, WoodpileHeight = 1.3f;

    /// <summary>
    /// How far out from its middle a burning fire keeps a machine, in units: as far as its leaning flames reach, so
    /// that none is drawn through the flames; and its posts. Once it is out, only the woodpile is solid.
    /// </summary>
    public const float FlamesReach = 2.1f;

    const int GuardPosts = 16;

    /// <summary>Where the ring of stones round the logs lies, and how big each is.</summary>
    const float StonesOut = 1.34f, StoneRadius = 0.36f;

    const float TargetHeight = 8.5f, TargetMiddle = 1.8f;

    const int Tongues = 5;

    static readonly Clip flicker = Enumerable.Range(0, Tongues).Aggregate(
        Clip.Loop("Flicker", 1.6),
        (clip, i) => clip
            .Squash($"Tongue{i}", phase => 1 + 0.14f * Wave.Sine(phase, 3 + i % 2, 0.37 * i))
            .TurnZ($"Tongue{i}", phase => 7 * Wave.Sine(phase, 2, 0.23 * i)));

    static readonly ParticleStyle billow = Effects.Puff.Styles[0] with
    {
        Burst = 0,
        Rate = 7,
        Radius = 1.1f,
        InFront = 0,
        ConeDegrees = 35,
        Life = (1.4, 2),
        Speed = (1.2, 2),
        Drag = 0.5f,
        Size = (0.9, 1.6),
        AlphaOverLife = new((0, .85), (1, .5)),
    };

    public static SceneObject Build(WorldPlan plan)
    {
        var fires = plan.FireSpots.Select(spot => Fire().At(spot)).ToArray();
        return new SceneObject("Fires")
        {
            new FireShowControl { FireControls = [.. fires.Select(fire => fire.Get<FireControl>())] },
            plan.FireSpots.Select(spot => Props.Detail(nameof(Woodpile), Woodpile).At(spot)
                .With(WoodpileBody()).WithRoundShadow(WoodpileReach + 0.1f)),
            fires,
        };
    }

    static SceneObject Fire()
    {
        var steam = new SceneObject("Steam") { new Particles(billow) { Loops = true } }.At(0, 1.4f, 0);
        var flames = new SceneObject("Flames")
        {
            new Performer([new ClipState(flicker)]),
            Enumerable.Range(0, Tongues).Select(Tongue),
            new SceneObject("Sparks") { Effects.Fire.Endless(size: 2.6f) }.At(0, 1, 0),
        }.At(0, 0.3f, 0);
        return new SceneObject("Fire")
        {
            new FireControl { WaterPar = steam, Flames = flames },
            new HitCapsule(TargetRadius, TargetHeight) { IsTrigger = true, Centre = new(0, TargetMiddle, 0) },
            new MapMarker(WalkArt.Icon("fire")) { IsGoal = true },
            flames,
            steam,
        }.OnLayer(WalkLayers.Fires).With(FlamesGuard()).Inactive();
    }

    /// <summary>
    /// Upright posts in a ring as far out as the flames, as high as the woodpile, on no layer of the fires', so that
    /// the water's line does not meet them: a machine driven at the fire slides round them as it does round the pile.
    /// </summary>
    static IEnumerable<SceneObject> FlamesGuard()
    {
        const float Radius = 0.45f, Upright = WoodpileHeight - Radius;
        for (int post = 0; post < GuardPosts; post++)
        {
            var (x, z) = MathF.SinCos(post * MathF.Tau / GuardPosts);
            yield return new SceneObject("FlamesGuard") { Props.Post(Radius, Upright) }
                .At(new Vector3(x, 0, z) * (FlamesReach - Radius));
        }
    }

    /// <summary>A tall one in the middle, and the rest leaning out round it.</summary>
    static SceneObject Tongue(int number)
    {
        var tongue = Props.Standing(nameof(Flame), Flame, new Material { Glow = 1, IgnoresFog = true })
            .Named($"Tongue{number}");
        return number == 0
            ? tongue.Scaled(3.8f)
            : new SceneObject("Lean") { tongue.Scaled(2.3f).Turned(14, 0, 0).At(0, 0, 0.65f) }
                .Turned(0, 360f * number / (Tongues - 1) + 20, 0);
    }

    static Shape Flame() =>
        Lathe([new(0, 0), new(0.22f, 0.12f), new(0.25f, 0.32f), new(0.1f, 0.7f), new(0, 1)], sides: 8)
            .Gradient(Palette.Sun.Lighter(0.4f), Palette.Sun, Color.Hex(0xFF9A3D), Color.Hex(0xFF5A4E));

    /// <summary>
    /// Upright posts in a ring as wide as the stones, and one in the middle, each rounded off at the logs' height: a
    /// drum with upright sides up past a machine's body, which no machine rides up and each slides round. A dome
    /// would be a ramp.
    /// </summary>
    static IEnumerable<SceneObject> WoodpileBody()
    {
        const int Posts = 16;
        const float Radius = 0.5f, Upright = WoodpileHeight - Radius;
        yield return new SceneObject("WoodpileBody") { Props.Post(WoodpileReach - Radius, Upright - 0.7f) };
        for (int post = 0; post < Posts; post++)
        {
            var (x, z) = MathF.SinCos(post * MathF.Tau / Posts);
            yield return new SceneObject("WoodpileBody") { Props.Post(Radius, Upright) }
                .At(new Vector3(x, 0, z) * (WoodpileReach - Radius));
        }
    }

    static Shape Woodpile() => Merge(
        Rod(new(0, 0.15f, 1.1f), new(0, 1.15f, 0.08f), 0.2f, 0.15f, 6).Gradient(Props.Wood, Seascape.Sand).Ring(6),
        Dome(StoneRadius, 0.34f, 6).Paint(Palette.Lilac.Lighter(0.4f)).Ring(11, StonesOut));
}
