using Prindle.App;
using Prindle.Desktop;

namespace Prindle.Dev;

/// <summary>
/// Resident megabytes once every scene has been seen, and again a hundred scene changes later, in one run of the game
/// as a player would have it; and the most that it reached on the way.
/// </summary>
sealed record MemoryGrowth(double Before, double After, double Peak)
{
    const int Changes = 100, FramesInAScene = 20;
    const double GrowthBudget = 0.05;

    public bool IsOver => After > Before * (1 + GrowthBudget) || Peak > SceneFigures.MegabytesBudget;

    public static MemoryGrowth Measure(GameWindow window)
    {
        string[] scenes = [.. GameScenes.All.Select(scene => scene.Name).Where(name => name != SceneNames.Start)];
        using var player = Player.In(SceneNames.Home, new Setup { Onlooker = new Timekeeper(window) });
        double peak = 0;
        return new MemoryGrowth(AfterChanges(scenes.Length), AfterChanges(Changes), peak);

        double AfterChanges(int count)
        {
            for (int change = 0; change < count; change++)
            {
                Scenes.Load(scenes[change % scenes.Length]);
                player.Step(FramesInAScene);
                peak = Math.Max(peak, Environment.WorkingSet / 1e6);
            }

            Scenes.Load(SceneNames.Home);
            player.Step(FramesInAScene);
            return Environment.WorkingSet / 1e6;
        }
    }

    public override string ToString() =>
        $"memory: {Before:0} MB after every scene, {After:0} MB {Changes} changes later, {Peak:0} MB at most"
        + (IsOver ? "  over" : "");
}
