namespace Prindle.Dev;

/// <summary>Scenes with nothing but a sky, over which the ads and the panels of the app frame are toured.</summary>
static class Backdrop
{
    public static SceneDefinition Portrait { get; } = new("Backdrop", Build);

    public static SceneDefinition Landscape { get; } =
        new("WideBackdrop", Build) { Orientation = Orientation.Landscape };

    public static IReadOnlyList<SceneDefinition> Both => [Portrait, Landscape];

    static IEnumerable<SceneObject> Build() => [new SceneObject("Camera") { new Camera { Sky = Sky.Day } }];
}
