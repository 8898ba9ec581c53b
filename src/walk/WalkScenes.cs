/*
 * Gathers the town and harbour definitions into one read-only list.
 */
namespace Prindle.Walk;

public static class WalkScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [Town.Definition, Harbour.Definition];
}
