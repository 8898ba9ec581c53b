namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The menu's ways on: into a run, or back to the hub, both without an ad.</summary>
public sealed class LevelLoader() : MiniGame("EnterScene:RCGGameMenu")
{
    public void StartRun()
    {
        if (!IsLeaving)
            Scenes.Load(RoadScene.Name);
    }

    // A run may have been left while it was paused or in slow motion.
    protected override void OnEnabled() => Time.Scale = 1;

    protected override void GoToHub() => Scenes.Load(SceneNames.Hub);
}
