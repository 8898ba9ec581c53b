/*
 * Builds the block tower scene around one BlockManager, which the camera, the share post and the
 * screen are tied to. The manager gets its templates at construction and its screen straight
 * after, and the finished pieces are then returned as scene objects together with music, garden
 * and hints.
 */
using Prindle.MiniGames.Rocket;

namespace Prindle.MiniGames.BlockTower;

public static class BlockTowerScene
{
    public static SceneDefinition Definition => new(SceneNames.BlockTower, Build);

    static IEnumerable<SceneObject> Build()
    {
        var tower = new BlockManager
        {
            rightBlocks = TowerBlocks.Cakes,
            wrongBlocks = TowerBlocks.Jellies,
            adsPrefab = TowerBlocks.Balloons,
            adsPrefabBanner = TowerBlocks.Bunting,
            Camera = new Camera { FieldOfView = 36, Sky = BackgroundColors.SkyOf(BlockManager.colors[0]) },
            SocialShare = new SharePost(),
        };
        // Closes the circle between the two: the screen takes the manager in its constructor, and
        // its objects are read from Hud below.
        tower.Hud = new TowerScreen(tower);
        return
        [
            new SceneObject("Camera") { tower.Camera }.At(0, 3.4f, -19.6f).Turned(5.6f, 0, 0),
            new SceneObject("Music") { GameMusic.Loop("music/arcade") },
            SweetGarden.Build(),
            new SceneObject("BlockCreator") { tower },
            new SceneObject("GUIManager") { tower.Hud },
            new SceneObject("SocialShare") { tower.SocialShare },
            .. tower.Hud.Objects,
            HowToPlay.Before(
                tower, SceneNames.BlockTower,
                Kit.Hint(Terms.Live("BlockTower.Tap"), Kit.Icon(Icons.Mouse), Kit.Icon(TowerBlocks.CakePicture, 64)),
                Kit.Hint(Terms.Live("BlockTower.Keys"), Kit.Key(Signs.Left), Kit.Key(Signs.Down), Kit.Key(Signs.Right)),
                Kit.Hint(Terms.Live("BlockTower.Avoid"), Kit.Icon(TowerBlocks.JellyPicture, 64))),
        ];
    }
}
