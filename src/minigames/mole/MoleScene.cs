/*
 * Assembles the garden and connects its parts, which otherwise hold no references to the scene.
 * Holes gives the places for both the moles and the vegetable patch. A hit starts in the hammer,
 * which shakes the camera through the shared shaker and calls Scored; that counts the hit, shows
 * it on the screen and cheers the gardener. The manager, its moles' waves and the music run as
 * components of one object.
 */
namespace Prindle.MiniGames.WhackMole;

public static class MoleScene
{
    const int Columns = 3, Rows = 3;

    static readonly Vector3 HoleSpacing = new(2.3f, 0, 2.9f);

    /// <summary>
    /// Low over the front row and looking nearly level, so that the holes fill the screen down to the clock and score,
    /// and the sky shows above the orchard.
    /// </summary>
    static readonly Vector3 CameraPlace = new(0, 7.6f, -14.8f);

    const float CameraPitch = 18;

    public static SceneDefinition Definition => new(SceneNames.WhackAMole, Build);

    /// <summary>
    /// Index 0 lies at (-2.3, 0, -2.9), index 4 at the origin and index 5 at (2.3, 0, 0).
    /// Subtracting 1 centres the grid for three columns and three rows only, so it must change
    /// along with either count.
    /// </summary>
    static IEnumerable<Vector3> Holes => Enumerable.Range(0, Columns * Rows)
        .Select(index => new Vector3(index % Columns - 1, 0, index / Columns - 1) * HoleSpacing);

    static IEnumerable<SceneObject> Build()
    {
        // The list fixes one set of moles. Left as a lazy query, it would build new ones each time
        // it was read, and the manager would raise moles that are not in the scene.
        var moles = Holes.Select(BuildMole).ToList();
        // The manager cuts the curve's value to a whole number, so waves start at one mole from
        // 1.6, reach three at 0.3 of the game and six at its end.
        var game = new GameManager
        {
            moleManager = new MoleManager
            {
                moles = [.. moles.Select(mole => mole.Get<MoleController>())],
                maxMoles = Curve.Straight((0, 1.6), (0.3, 3), (1, 6)),
            },
            audioSet = GameMusic.Waiting("music/arcade"),
        };
        game.View = new MoleScreen(game);

        var shaker = new CameraController();
        var gardener = PlayerDressControl.Dressed(PetModel.Build(detail: PetDetail.Low))
            .At(0, 0, 6.4f).Turned(-12, 180, 0).Scaled(1.55f);
        return
        [
            new SceneObject("Camera") { new Camera { Fog = new Fog(25, 80) }, shaker }
                .At(CameraPlace).Turned(CameraPitch, 0, 0),
            VegetablePatch.Build(Holes),
            .. moles,
            gardener,
            BuildHammer(shaker, Scored),
            new SceneObject("GameManager") { game, game.moleManager, game.audioSet },
            .. game.View.Objects,
            HowToPlay.Before(game, SceneNames.WhackAMole, Kit.Hint(Terms.Live("Mole.Tap"), Kit.Icon(Icons.Mouse))),
        ];

        // Runs once for each hit, with the hammer's position.
        void Scored(Vector3 hole)
        {
            game.Scores.CountHit();
            game.View.ShowHit(hole);
            gardener.Get<PetModel>().Play(PetClip.Happy);
        }
    }

    static SceneObject BuildMole(Vector3 hole, int index)
    {
        // Adding the row shifts the sequence by one in each row; with three kinds, the index alone
        // would repeat one kind down every column.
        int kind = (index + index / Columns) % MoleShapes.Kinds;
        // Starts at BOTTOM to agree with UNDER_GROUND, the controller's first state.
        return new SceneObject("Mole")
        {
            new MeshView(Meshes.Get($"Moles/Mole{kind}", () => MoleShapes.Mole(kind))),
            new HitBox(1.9f, 1.6f, 1.6f) { Centre = new(0, 0.8f, 0) },
            new MoleController { waitTime = 1.2f },
        }.At(hole with { Y = MoleController.BOTTOM }).Tagged("GameTag1");
    }

    // Its depth axis points up and to the right, which is the way it leaves; the model stands upright in it.
    static SceneObject BuildHammer(CameraController shaker, Action<Vector3> scored)
    {
        // About 42 degrees above level. The model gets the inverse rotation, so the tilt steers
        // the retreat without leaning the hammer.
        var away = Rotations.Facing(new Vector3(1, 0.9f, 0));
        var model = Fixture.Of("Moles/Hammer", MoleShapes.Hammer, Material.Shiny).Inactive();
        var hammer = new SceneObject("Hummer")
        {
            model,
            new HummerController { Model = model, Shaker = shaker, Scored = scored },
        };
        (hammer.Transform.LocalRotation, model.Transform.LocalRotation) = (away, Quaternion.Conjugate(away));
        return hammer;
    }
}
