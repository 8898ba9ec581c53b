/*
 * Puts together the bubble game's scene, the board's objects first and the screen after them. One
 * manager ties them together: BuildBoard creates it and hands it out, so the screen works with the
 * same controller as the board.
 */
namespace Prindle.Bubbles;

public static class BubbleScene
{
    /// <summary>
    /// The elements are evaluated from left to right, so BuildBoard has set the manager before the
    /// screen is built with it.
    /// </summary>
    public static SceneDefinition Definition =>
        new(SceneNames.Bubble, () => [.. BuildBoard(out var manager), BubbleScreen.Build(manager)]);

    /// <summary>The scene without the screen that lies over it.</summary>
    public static IEnumerable<SceneObject> BuildBoard(out BubbleManager manager)
    {
        manager = new BubbleManager { MovingBoardsOf = MovingBoardsOf };
        var barrel = Meadow.Barrel();
        var line = new AimLine { SortingOrder = Depths.Aim };
        return
        [
            Meadow.Build(manager),
            barrel,
            new SceneObject("Audio") { new AudioBubble() },
            new SceneObject("lineMesh") { line },
            new SceneObject("Controller")
            {
                manager,
                new Aiming { Manager = manager, Line = line, ShootPort = barrel.Transform },
            },
            Cast.Build(manager),
        ];
    }

    /// <summary>
    /// Reads the shared state's board type when called, so that must be set by then; null means a
    /// level without moving boards.
    /// </summary>
    static IMovingBoards? MovingBoardsOf(Level level) => level.Manager.State.current_game_addType switch
    {
        BoardAddType.RotatingWheel => new Wheels(level),
        BoardAddType.HangingBoxes => new HangingBox(level),
        _ => null,
    };
}
