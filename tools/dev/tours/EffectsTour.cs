/*
 * Shows the ready effects in three settings, one after another: on a flat stage, over a board of
 * interface tiles, and in a garden with solid things. The first two share ShowSampler, which
 * starts all effects at once on a grid and is told by its caller how to play one. CellOf is the
 * one source of that grid, for the effects and for the tiles under them. Each setting is destroyed
 * before the next is built, and the garden stays until the end.
 */
using Prindle.App;
using Prindle.Home;
using Prindle.MiniGames;

namespace Prindle.Dev;

/// <summary>
/// A sampler of every ready effect: in a flat game's scene, over the interface, and among solid things in the garden.
/// </summary>
sealed class EffectsTour : Tour
{
    const int Columns = 3;
    const float CellWidth = 160, CellHeight = 155, FlatSize = 60;

    /// <summary>
    /// Read by reflection, so an effect added as a property joins the tour by itself. Each public
    /// property of Effects must therefore be static and hold an Effect, or this initialiser throws.
    /// An effect's index here is also its cell in the grid.
    /// </summary>
    static readonly Effect[] All =
        [.. typeof(Effects).GetProperties().Select(property => (Effect)property.GetValue(null)!)];

    public override string Name => "effects";

    protected override Player Begin(Setup setup) => Player.OnStage(setup: setup);

    protected override void Play(Player player)
    {
        var stage = Scene.Add(FlatStage.Build(Art.Get("snake/garden"), music: "music/puzzle"));
        // CellOf counts from a corner of the screen, but the stage is measured from its middle, so
        // the centre is taken off. PlayOnScreen below takes the point as it is.
        ShowSampler(player, "flat", (effect, point) => effect.PlayAt((point - Screen.Centre).WithZ(), FlatSize));

        stage.Destroy();
        stage = Scene.Add(FlatStage.Build(Art.Get("drawline/garden"), music: "music/puzzle")).With(Tiles());
        ShowSampler(player, "over the interface", (effect, point) => effect.PlayOnScreen(point, FlatSize));

        stage.Destroy();
        ShowMeadow(player);
    }

    static void ShowSampler(Player player, string caption, Action<Effect, Vector2> play)
    {
        for (int i = 0; i < All.Length; i++)
            play(All[i], CellOf(i));

        // The waits add up: the pictures come 0.2, 0.45 and 1.05 seconds after the effects start.
        foreach (var (seconds, moment) in new[] { (0.2f, "early"), (0.25f, "full"), (0.6f, "late") })
        {
            player.Wait(seconds);
            player.Look($"{caption} {moment}");
        }

        // Gives the effects 5.05 seconds in all before the caller destroys the stage under them.
        player.Wait(4);
    }

    /// <summary>Where the effect of that number plays, on the screen.</summary>
    static Vector2 CellOf(int effect)
    {
        // Rows fill from the top, while y grows upwards. Effect 4 falls in row 1, column 1, so its
        // point is x = 1.5 * 160 = 240 and y = 1.6 * 155 = 248 below the top edge.
        var (row, column) = Math.DivRem(effect, Columns);
        return new Vector2((column + 0.5f) * CellWidth, Screen.Height - (row + 0.6f) * CellHeight);
    }

    /// <summary>A board of prize tiles, one under each effect.</summary>
    static UiRoot Tiles()
    {
        const float TileSide = 112, IconSide = 60;
        Sprite[] prizes = [Icons.Star, Icons.Heart, Icons.Coin, Icons.Gift, Icons.Trophy, Icons.Crown];
        return new UiRoot("Tiles").With(All.Select((_, i) =>
        {
            // Tiles are placed from the middle of the screen, hence the same shift by the centre
            // as on the flat stage. Prizes and colours start again when they run out: tile 7 takes
            // prize 1, the heart.
            var middle = CellOf(i) - Screen.Centre;
            return new Picture($"Tile{i}", Faces.Tile.In(Palette.Rainbow[i % Palette.Rainbow.Count])).Sized(TileSide)
                .With(Kit.Icon(prizes[i % prizes.Length], IconSide)).At(middle.X, middle.Y);
        }));
    }

    static void ShowMeadow(Player player)
    {
        var toadstool = new Vector3(0.2f, 0, -0.5f);
        // The comet sits 1.2 away from the middle of its parent, the orbit, so turning the orbit
        // carries it round a circle. Without that movement the trail would have nothing to draw.
        var comet = new SceneObject("Comet")
        {
            new TrailView
            {
                Width = 0.18f, Seconds = 0.35f,
                Colour = Palette.Sun.Lighter(0.3f), EndColour = Palette.Pink.WithAlpha(0),
            },
            Effects.Sparkles.Endless(0.5f),
        }.At(1.2f, 0);
        var orbit = new SceneObject("Orbit") { comet }.At(0, 3.6f).Turned(-50, 0, 0);
        Scene.Add(new SceneObject("Meadow")
        {
            PetStage.Garden(new Shot(Height: 2.6f, Distance: 7.5f, Pitch: 9), fieldOfView: 45),
            Fixture.Standing("Effects/Toadstool", () => Garden.Toadstool(Palette.Sun).Scaled(2.4f)).At(toadstool),
            new LineView(FairyRing(toadstool)) { Width = 0.12f, Colour = Palette.Lilac, Facing = Vector3.UnitY },
            new SceneObject("Fire") { Effects.Fire.Endless() }.At(-1, 0.3f, 2.5f),
            new SceneObject("Smoke") { Effects.Smoke.Endless() }.At(-1, 1.2f, 3),
            new SceneObject("Fountain") { Effects.Splash.Endless() }.At(1.2f, 0, 1),
            new SceneObject("Sleep") { Effects.SleepZs.Endless() }.At(1, 1.2f),
            orbit,
        });
        // Linear easing keeps the speed even where one turn passes into the next; an eased turn
        // would slow down or jerk at each join.
        Tween.Spin(orbit.Transform, Axis.Y, 360, 1.2f).Eased(Ease.Linear).Forever();
        player.Wait(2.3f);

        var top = toadstool + new Vector3(0, 1.2f, 0);
        Effects.Hearts.PlayAt(top);
        FloatingText.ShowAt(top, "+10");
        FloatingText.ShowOnScreen(new Vector2(Screen.Centre.X, 700), "Well done!");
        player.Wait(0.5f);
        player.Look("among solid things");

        // The hearts and texts started half a second ago and are not cleared, so the second
        // picture shows whatever is left of them 1.1 seconds after their start.
        Effects.Confetti.PlayOnScreen(Screen.Centre, 220);
        Effects.Fireworks.PlayAt(new Vector3(1, 6, 5), 1.5f, Palette.Pink);
        player.Wait(0.6f);
        player.Look("a win");
    }

    /// <summary>A closed ring that lies flat on the grass round a thing.</summary>
    static Vector3[] FairyRing(Vector3 middle)
    {
        const int Corners = 32;
        const float Radius = 0.95f, AboveGrass = 0.03f;
        // One point more than there are corners closes the line: i = 32 gives CosPi(2) = 1 and
        // SinPi(2) = 0, the same point as i = 0. A quarter of the way, i = 8 gives 0 and 1, a
        // point 0.95 along z.
        return
        [
            .. Enumerable.Range(0, Corners + 1).Select(i => middle + new Vector3(
                Radius * float.CosPi(2f * i / Corners), AboveGrass, Radius * float.SinPi(2f * i / Corners))),
        ];
    }
}
