/*
 * Builds the guitar game's scene and wires its objects together. Build makes the string buttons
 * first, then the input that reads them, the game that is played through that input, and the menu
 * and screen on top. The song player and the metronome are given the same sound source, and the
 * metronome goes on to the stage and its unicorn. No song starts here: that is left to the
 * how-to-play card of GuitarScreen, by way of MainMenu.
 */
using Prindle.MiniGames.Concert;

namespace Prindle.MiniGames.Guitar;

/// <summary>A giant guitar's neck, which runs through the audience to the stage where the unicorn dances.</summary>
public static class GuitarScene
{
    const float StageScale = 2.1f;

    /// <summary>
    /// In the order of the string indexes. It needs an entry for each of Neck.Strings, or Button
    /// reads past its end. The notes' colours and the keys on the how-to-play card follow from it.
    /// </summary>
    static readonly (Key Key, Color Colour)[] Strings =
    [
        (Key.A, Palette.Mint), (Key.S, Palette.Pink), (Key.D, Palette.Sun),
        (Key.F, Palette.Sky), (Key.G, Palette.Coral),
    ];

    public static SceneDefinition Definition => new(SceneNames.Guitar, Build);

    static IEnumerable<SceneObject> Build()
    {
        var music = new SoundSource();
        var metronome = new Metronome(music);
        // Made into an array because a query would build new buttons each time it was read, and
        // those in the input must be the ones placed in the scene.
        StringButton[] buttons = [.. Enumerable.Range(0, Neck.Strings).Select(Button)];
        var input = new ControlInput(buttons);
        // Shared by the countdown, which is given it here, and by GuitarScreen, which places it
        // among the counters.
        var timeText = Kit.Title("TimeText", "", 130, Palette.Pink).At(0, -30);
        var game = new GuitarGameplay
        {
            Playlist = [SongData.FromScore("Sunshine Strings", "The Unicorns", Score.Named("music/sunshine-strings"))],
            Player = new SongPlayer(music),
            ControlInput = input,
            Countdown = new Countdown(timeText),
            NeckMaterial = Material.Unlit with
            {
                Picture = Art.Get("guitar/neck"),
                Tiling = new Vector2(1, 1 + GuitarShapes.Overhang / Neck.Length),
                Rim = 0,
                Gloss = 0,
            },
        };
        var menu = new MainMenu(game);
        // Set afterwards because the screen needs the menu's methods for its buttons. View is null
        // until then.
        menu.View = new GuitarScreen(menu, game, timeText);
        return
        [
            new SceneObject("Camera") { new Camera { FieldOfView = 60, Sky = ConcertStage.Sky }, new GameCamera() }
                .At(0, 6.3f, -4.3f).Turned(25, 0, 0),

            // The strings are read before the game, which judges a press in the frame that it is made.
            new SceneObject("Guitar") { input, new KeyboardControl(input), new TouchControl(input) }
                .With(buttons.Select(button => button.Owner)),
            new SceneObject("Game")
            {
                music, metronome, game.Countdown, game.Player, game, menu,
                new SceneObject("Guitar Neck")
                {
                    new MeshView(GuitarShapes.Board, game.NeckMaterial),
                    new MeshView(GuitarShapes.Fittings, new Material { Glow = 0.3f }),
                },
            },
            Stage(metronome),
            .. menu.View.Objects,
        ];
    }

    static SceneObject Stage(Metronome metronome)
    {
        // Six rows with 3, 3, 2, 2, 1 and 1 seats on either side make 24, and odd rows stand 0.12
        // further out. The numbers are those before StageScale, which turns 1.75 into 3.675.
        Vector2[] seats =
        [
            .. from row in Enumerable.Range(0, 6)
               from column in Enumerable.Range(0, 3 - row / 2)
               from side in (int[])[-1, 1]
               select new Vector2(side * (1.75f + 0.72f * column + 0.12f * (row % 2)), -3.5f - 1.05f * row),
        ];
        var dancing = OnTheBeat.State("Dance", DanceSteps.Routine);
        var unicorn = PlayerDressControl.Dressed(PetModel.Build(detail: PetDetail.Low, chart: [dancing]))
            .With(new OnTheBeat(metronome, DanceSteps.Routine)).At(0, 0, -1.6f).Turned(0, 180, 0);
        return ConcertStage.Build(metronome, "Guitar", seats).With(unicorn).At(0, 0.45f, 25.2f).Scaled(StageScale);
    }

    static StringButton Button(int index)
    {
        var (key, colour) = Strings[index];
        var button = new StringButton
        {
            Key = key,
            Color = colour,
            Paddle = new MeshView(GuitarShapes.Paddle(index), Material.Shiny),
            Socket = new MeshView(GuitarShapes.Socket, Material.Shiny with { Glow = 0.5f }),
            Light = new PointLight { Range = 2, Enabled = false },
            // Drawn over the trails, which a missed long note carries on past the buttons towards the camera.
            KeyLabel = new TextView($"{key}", Lettering.Outlined(0.5f, colour))
            {
                FacesCamera = true,
                SortingOrder = 1,
            },
            Flame = Effects.StarBurst.Once(size: 0.9f, playing: false),
            Sparks = Effects.Sparkles.Endless(size: 1.1f, playing: false),
        };
        // Reached later only through button.Owner, by which Build places it. TouchControl compares
        // that owner with the object its ray meets, so the hit box belongs on the same object as
        // the button. The label is shifted towards the middle of the neck, by 0.09 for string 0,
        // whose x is -2.
        new SceneObject($"StringButton{index + 1}")
        {
            button,

            // Much longer than the ring, so that a hurried click need only find the right string.
            new HitBox(1, 0.1f, 5),
            new SceneObject("Paddle") { button.Paddle },
            new SceneObject("Socket") { button.Socket },
            new SceneObject("Light") { button.Light }.At(0, 0.8f, 0),
            new SceneObject("KeyCode Label") { button.KeyLabel }.At(-0.045f * Neck.XOf(index), 0.1f, -1.15f),
            new SceneObject("Flame") { button.Flame }.At(0, 0.2f, 0),
            new SceneObject("Sparks") { button.Sparks }.At(0, 0.2f, 0),
        }.At(Neck.XOf(index), 0, Neck.RingZ);
        return button;
    }
}
