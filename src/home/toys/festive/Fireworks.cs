/*
 * Builds one firework by number: a rocket that climbs with a tail, bursts at the top and is
 * destroyed with everything in it. Build picks the colours and the kind of burst, and hands the
 * particles to a Rocket, which holds them back until its climb is over. Sparks and Charms derive
 * their styles from the second style of Effects.Fireworks, and the first and last of that effect
 * frame every burst.
 */
using static Prindle.App.Palette;

namespace Prindle.Home;

/// <summary>The fifteen fireworks: five kinds of burst in three sets of colours.</summary>
static class Fireworks
{
    /// <summary>
    /// The life must cover the climb and the slowest sparks made here: 0.7 + 2.2 = 2.9 s. A shorter
    /// one would cut bursts off.
    /// </summary>
    const float RiseSeconds = 0.7f, LifeSeconds = 3.2f, Size = 2.5f;

    static readonly Color[][] Colours = [[Pink, Sun, Cream], [Palette.Sky, Mint, Cream], [.. Rainbow]];

    static readonly Func<Color[], ParticleStyle[]>[] Kinds =
    [
        colours => [Sparks(colours, 44, 3.3), Sparks(colours, 26, 2), Sparks([Cream], 10, 0.9)],
        colours => [Charms("heart", colours), Sparks(colours, 22, 1.5)],
        colours => [Sparks([colours[0]], 40, 3.4) with { Speed = 3.4 }, Sparks([colours[1]], 26, 2) with { Speed = 2 }],
        colours => [Charms("twinkle", colours) with { Spin = (-200, 200) }, Sparks([Sun], 24, 1.7)],
        colours => [Sparks(colours, 70, 3) with { Speed = (0.8, 3.4), Gravity = 2, Life = (1.6, 2.2), Streak = 0.3f }],
    ];

    /// <param name="number">From 1 to 15.</param>
    public static SceneObject Build(int number)
    {
        // Three sets and five kinds share no factor, so 1 to 15 meet each pairing once. Number 7
        // takes set 7 % 3 = 1 and kind 6 % 5 = 1, the hearts, and bursts at about x = -1.1, y =
        // 9.4.
        var colours = Colours[number % Colours.Length];

        // The golden ratio keeps any six in a row apart.
        var height = new Vector3((number * 0.618f % 1 - 0.5f) * 6.4f, 6.4f + number * 2 % 5 * 0.75f, 0);
        ParticleStyle[] burst =
            [Effects.Fireworks.Styles[0], .. Kinds[(number - 1) % Kinds.Length](colours), Effects.Fireworks.Styles[^1]];
        // Must not play when enabled, or it would go off on the ground; Rocket plays it at the
        // top.
        var shell = new Particles(burst) { Size = Size, PlaysWhenEnabled = false, SortingOrder = Effect.SortingOrder };
        var tail = new TrailView { Seconds = 0.35f, Width = 0.22f, Colour = Cream, EndColour = colours[0] };
        tail.SortingOrder = Effect.SortingOrder;
        // The rocket starts at half its final x, so it leans outwards as it climbs.
        return new SceneObject($"Effect_{number}")
        {
            new destroyByTime { DeatroyTime = LifeSeconds },
            new SceneObject("Rocket") { tail, shell, new Rocket(height, shell) }.At(height.X / 2, 0, 0),
        };
    }

    static ParticleStyle Sparks(Color[] colours, int count, double speed) => Effects.Fireworks.Styles[1] with
    {
        Burst = count,
        Speed = (speed * 0.85, speed),
        Life = (1.5, 2),
        Colours = colours,
    };

    /// <summary>
    /// No colours are passed on, because here they are in the pictures: one sprite is drawn for
    /// each colour, with a darker edge.
    /// </summary>
    static ParticleStyle Charms(string picture, Color[] colours) => Sparks([], 18, 3.2) with
    {
        Sprites =
        [
            .. colours.Select(colour =>
                Art.Get($"effects/particles#{picture}").With("fill", colour).With("edge", colour.Darker(0.22f))),
        ],
        Size = (0.24, 0.32),
        Streak = 0,
    };

    sealed class Rocket(Vector3 height, Particles shell) : Component
    {
        protected override void OnFirstFrame()
        {
            Audio.Play(Sound.Named("toys/rocket"));
            Tween.MoveLocal(Transform, height, RiseSeconds).Then(Burst);
        }

        void Burst()
        {
            shell.Play();
            Audio.Play(Sound.Named("toys/burst"));
        }
    }
}
