/*
 * Gives each scene one spelling, shared by the definition that carries the name and the code that
 * loads it. StartScene builds its definition with one of these, while StartScreen passes
 * Scenes.Load a plain string, so the compiler does not notice a name that matches no scene.
 */
namespace Prindle.App;

/// <summary>The names by which the places of the game, which do not know each other, send the player on.</summary>
public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Loading = "LoadingScene";
    /// <summary>
    /// Begins with "Game" though it is not one of the hub's games, so that prefix does not tell
    /// them apart.
    /// </summary>
    public const string Home = "GameScene";
    public const string BedRoom = "SceneBedRoom";
    public const string Hub = "Games";
    public const string Chat = "ChatScene";
    public const string LoadingWalk = "LoadingWalk";
    public const string LoadingBack = "LoadingBack";
    public const string Walk = "WalkScene";
    public const string Harbour = "WalkScene2";

    // The games of the hub.
    public const string Bubble = "GameBubble";
    public const string Tiles2048 = "Game2048";
    public const string Memory = "GameMemory";
    public const string DrawLine = "GameDrawLine";
    /// <summary>
    /// Value and identifier differ here, as for the mole and road games, so neither can be worked
    /// out from the other.
    /// </summary>
    public const string MathQuiz = "GameMath";
    public const string Jump = "GameJump";
    public const string Rocket = "GameRocket";
    public const string BlockTower = "GameBlockTower";
    public const string WhackAMole = "GameMole";
    public const string Breakout = "GameBreakout";
    public const string RoadCrossingMenu = "GameRoadMenu";
    public const string Zigzag = "GameZigzag";
    public const string RiseUp = "GameRiseUp";
    public const string Snake = "GameSnake";
    public const string Dance = "GameDance";
    /// <summary>
    /// The only game of the hub whose value lacks the "Game" prefix.
    /// </summary>
    public const string Guitar = "MusicGame";
}
