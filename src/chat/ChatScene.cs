namespace Prindle.Chat;

/// <summary>The place where the child and the pet talk.</summary>
public static class ChatScene
{
    public static SceneDefinition Definition => new(SceneNames.Chat, () =>
    [
        new SceneObject("Camera") { new Camera { FieldOfView = 52 } }.At(0, 2.2f, -4.9f).Turned(8, 0, 0),
        StoryNook.Build(),
        PetModel.Build().Turned(0, 180, 0),
        new UiRoot("Hud")
        {
            Kit.RoundButton("Exit", Signs.Home, Palette.Sky, () => Scenes.Load(SceneNames.Home))
                .Anchored(Anchor.TopLeft, 10, -10),
        },
    ]);
}
