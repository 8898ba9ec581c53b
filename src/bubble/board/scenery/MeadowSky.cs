/*
 * Build makes the backdrop, the clouds and the ground, and hands two of the sprite views to a
 * MeadowSky component, which repaints them whenever the manager raises LevelBuilt. One index picks
 * both the picture from Hours and the tint from Lights, so the two arrays must keep the same
 * length and order. The clouds move by themselves, frame by frame, and take no part in the change
 * of hour.
 */
namespace Prindle.Bubbles;

/// <summary>The sky and the land. A day goes by over the levels, and clouds drift across it.</summary>
sealed class MeadowSky(BubbleManager manager, SpriteView backdrop, SpriteView ground) : Component
{
    const int LevelsEach = 5;
    const float CloudWidth = 128, OutOfSight = 330, GroundY = -346;

    /// <summary>Morning, afternoon, sunset and dusk. High up each stays cool, to set the bubbles off.</summary>
    static readonly Sprite[] Hours =
    [
        Hour(zenith: 0x4F63D8, high: 0x78AEFA, low: 0xBDE6FF, horizon: 0xFFE9E4, hills: 0xB9A6F5, glow: 0xFFF8D8),
        Hour(zenith: 0x2F7FD6, high: 0x55BDF0, low: 0xB4F0EE, horizon: 0xFFF6CF, hills: 0x8FB8F2, glow: 0xFFFBE0),
        Hour(zenith: 0x5446BE, high: 0x9579E6, low: 0xF7A6CC, horizon: 0xFFD9A0, hills: 0xB283E0, glow: 0xFFEDB0),
        Hour(zenith: 0x2C2A80, high: 0x4547AE, low: 0x8577DE, horizon: 0xE9AEE4, hills: 0x7565CF, glow: 0xFFD6EC),
    ];

    /// <summary>The light that each of those hours casts on the land.</summary>
    static readonly Color[] Lights = [Color.White, Color.White, Color.Hex(0xFFE8E4), Color.Hex(0xD6D8FF)];

    /// <summary>The nearer a cloud is, the larger, whiter and faster.</summary>
    static readonly (float X, float Y, float Nearness)[] Clouds =
        [(130, 230, 0.5f), (-150, 120, 0.6f), (170, 10, 0.7f), (-30, -95, 0.55f), (-190, -50, 1)];

    public static SceneObject Build(BubbleManager manager)
    {
        // The first hour shows only until a level is built, when the handler sets the picture and
        // the tints.
        var backdrop = new SpriteView(Hours[0]) { SortingOrder = Depths.Backdrop };
        var ground = new SpriteView(BoardScenery.Fitting("ground")) { SortingOrder = Depths.Launcher - 2 };
        return new SceneObject("Backdrop")
        {
            backdrop,
            Clouds.Select(cloud => Cloud(cloud.Nearness).At(cloud.X, cloud.Y)),
            new SceneObject("Ground") { ground }.At(0, GroundY),
            new MeadowSky(manager, backdrop, ground),
        };
    }

    protected override void OnCreated() => manager.LevelBuilt += () =>
    {
        // Integer division keeps five levels on one hour: levels 1 to 5 give 0 and 6 to 10 give 1,
        // while level 21 gives 20 / 5 % 4 = 0, morning again.
        int hour = (manager.State.level_number - 1) / LevelsEach % Hours.Length;
        (backdrop.Sprite, backdrop.Tint, ground.Tint) = (Hours[hour], Lights[hour], Lights[hour]);
    };

    /// <summary>
    /// The parameter names double as the names of the colours set in the drawing, so renaming one
    /// here changes which colour is set.
    /// </summary>
    static Sprite Hour(uint zenith, uint high, uint low, uint horizon, uint hills, uint glow) =>
        Art.Get("bubble/backdrop")
            .With(nameof(zenith), Color.Hex(zenith)).With(nameof(high), Color.Hex(high))
            .With(nameof(low), Color.Hex(low)).With(nameof(horizon), Color.Hex(horizon))
            .With(nameof(hills), Color.Hex(hills)).With(nameof(glow), Color.Hex(glow));

    static SceneObject Cloud(float nearness) => new("Cloud")
    {
        new SpriteView(BoardScenery.Fitting("drifting-cloud"))
        {
            SortingOrder = Depths.Backdrop + 1,
            Width = CloudWidth * nearness,
            Tint = Color.White.WithAlpha(0.85f * nearness),
        },
        new Drifting(nearness),
    };

    sealed class Drifting(float nearness) : Component
    {
        const float Speed = 7;

        protected override void OnFrame()
        {
            float x = Transform.Position.X + Speed * nearness * Time.Delta;
            // A cloud that passes 330 starts again at -330. At nearness 0.5 it drifts 3.5 units a
            // second, so one crossing takes about 189 seconds.
            Transform.Position = Transform.Position with { X = x > OutOfSight ? -OutOfSight : x };
        }
    }
}
