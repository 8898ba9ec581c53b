using Prindle.App;

namespace Prindle.Dev;

/// <summary>A sampler of every ready effect: in a flat scene, over the interface, and among solid things.</summary>
sealed class EffectsTour : Tour
{
    const int Columns = 3;
    const float CellWidth = 160, CellHeight = 155, FlatSize = 60;

    static readonly Effect[] All =
        [.. typeof(Effects).GetProperties().Select(property => (Effect)property.GetValue(null)!)];

    public override string Name => "effects";

    protected override Player Begin(Setup setup) => Player.OnStage(setup: setup);

    protected override void Play(Player player)
    {
        var camera = Scene.Add(new SceneObject("Camera").At(Screen.Centre.WithZ(-10)))
            .Add(new Camera { OrthographicHeight = Screen.Height, Sky = Sky.Plain(Palette.Cream) });
        ShowSampler(player, "flat", (effect, point) => effect.PlayAt(point.WithZ(), FlatSize));

        camera.Sky = Sky.Night;
        ShowSampler(player, "over the interface", (effect, point) => effect.PlayOnScreen(point, FlatSize));

        camera.Owner.Destroy();
        ShowMeadow(player);
    }

    static void ShowSampler(Player player, string caption, Action<Effect, Vector2> play)
    {
        for (int i = 0; i < All.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            play(All[i], new Vector2((column + 0.5f) * CellWidth, Screen.Height - (row + 0.6f) * CellHeight));
        }

        foreach (var (seconds, moment) in new[] { (0.2f, "early"), (0.25f, "full"), (0.6f, "late") })
        {
            player.Wait(seconds);
            player.Look($"{caption} {moment}");
        }

        player.Wait(4);
    }

    static void ShowMeadow(Player player)
    {
        var ball = new Vector3(0, 0.6f, 0);
        var comet = new SceneObject("Comet")
        {
            new TrailView { Width = 0.25f, Seconds = 0.7f, Colour = Palette.Sun, EndColour = Palette.Pink },
            Effects.Sparkles.Endless(0.5f),
        }.At(1.2f, 0);
        var orbit = new SceneObject("Orbit") { comet }.At(0, 3.6f).Turned(-50, 0, 0);
        Vector3[] track = [new(-1.5f, 0.05f, -3.5f), new(0, 0.05f, -3.5f), new(0, 0.05f, -2.5f), new(1.5f, 0.05f, -3)];
        Scene.Add(new SceneObject("Meadow")
        {
            new MeshView(Meshes.Get("Effects/Meadow", Meadow)),
            new LineView(track) { Width = 0.2f, Colour = Palette.Lilac, Facing = Vector3.UnitY },
            new SceneObject("Camera") { new Camera() }.At(0, 3, -10).Turned(8, 0, 0),
            new SceneObject("Fire") { Effects.Fire.Endless() }.At(-1.6f, 0.3f),
            new SceneObject("Smoke") { Effects.Smoke.Endless() }.At(-1.6f, 1.2f, 0.5f),
            new SceneObject("Fountain") { Effects.Splash.Endless() }.At(1.5f, 0, -1.5f),
            new SceneObject("Sleep") { Effects.SleepZs.Endless() }.At(1, 1.2f),
            orbit,
        });
        Tween.Spin(orbit.Transform, Axis.Y, 360, 1.2f).Eased(Ease.Linear).Forever();
        player.Wait(2.3f);

        Effects.Hearts.PlayAt(ball);
        FloatingText.ShowAt(ball, "+10");
        FloatingText.ShowOnScreen(new Vector2(Screen.Centre.X, 700), "Well done!");
        player.Wait(0.5f);
        player.Look("among solid things");

        Effects.Confetti.PlayOnScreen(Screen.Centre, 220);
        Effects.Fireworks.PlayAt(new Vector3(1, 6, 5), 1.5f, Palette.Pink);
        player.Wait(0.6f);
        player.Look("a win");

        Shape Meadow() => Shapes.Dome(30, 0.01f).Paint(Palette.Mint) + Shapes.Ball(0.6f).Paint(Palette.Cream).At(ball);
    }
}
