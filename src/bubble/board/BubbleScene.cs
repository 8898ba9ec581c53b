namespace Prindle.Bubbles;

public static class BubbleScene
{
    public static SceneDefinition Definition => new(SceneNames.Bubble, Build);

    static IEnumerable<SceneObject> Build()
    {
        var manager = new BubbleManager();
        var barrel = Meadow.Barrel();
        var line = new AimLine { SortingOrder = Depths.Aim };
        return
        [
            Meadow.Build(),
            barrel,
            new SceneObject("Audio") { new AudioBubble() },
            new SceneObject("lineMesh") { line },
            new SceneObject("Controller")
            {
                manager,
                new Aiming { Manager = manager, Line = line, ShootPort = barrel.Transform },
            },
            Cast.Build(manager),
            BubbleScreen.Build(manager),
        ];
    }
}
