/*
 * Holds the home and hub scene definitions, built once and shared.
 */
namespace Prindle.Home;

public static class HomeScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [HomeScene.Definition, HubScene.Definition];
}
