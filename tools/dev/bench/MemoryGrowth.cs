using Prindle.App;
using Prindle.Desktop;

namespace Prindle.Dev;

/// <summary>Resident megabytes once every scene has been seen, and again a hundred scene changes later.</summary>
sealed record MemoryGrowth(double Before, double After)
{
    const int Changes = 100, FramesInAScene = 20;
    const double GrowthBudget = 0.05;

    public bool IsOver => After > Before * (1 + GrowthBudget) || After > SceneFigures.MegabytesBudget;

    public static MemoryGrowth Measure(GameWindow window)
    {
        string[] scenes = [.. GameScenes.All.Select(scene => scene.Name).Where(name => name != SceneNames.Start)];
        using var player = Player.In(SceneNames.Home, new Setup { Onlooker = new Timekeeper(window) });
        return new MemoryGrowth(AfterChanges(scenes.Length), AfterChanges(Changes));

        double AfterChanges(int count)
        {
            for (int change = 0; change < count; change++)
            {
                Scenes.Load(scenes[change % scenes.Length]);
                player.Step(FramesInAScene);
            }

            Scenes.Load(SceneNames.Home);
            player.Step(FramesInAScene);
            return Environment.WorkingSet / 1e6;
        }
    }

    public override string ToString() =>
        $"memory: {Before:0} MB after every scene, {After:0} MB {Changes} changes later{(IsOver ? "  over" : "")}";
}
