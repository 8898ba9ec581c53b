namespace Prindle.MiniGames;

/// <summary>The set of a flat game: a world in screen units about the origin, with a painted backdrop.</summary>
public static class FlatStage
{
    /// <summary>How far back the scenery stands, to leave room for the unicorn before it.</summary>
    public const float BackdropDistance = 400;

    const float CameraDistance = 400;
    const int BehindEverything = -1000;

    public static SceneObject Build(Sprite backdrop, string music) => new("Stage")
    {
        new SceneObject("Camera")
        {
            new Camera { OrthographicHeight = Screen.LongSide, Sky = Sky.Plain(Palette.Sky) },
        }.At(0, 0, -CameraDistance),
        new SceneObject("Backdrop")
        {
            new SpriteView(backdrop) { Width = Screen.ShortSide, SortingOrder = BehindEverything },
        }.At(0, 0, BackdropDistance),
        GameMusic.Loop(music),
    };

    /// <summary>The unicorn in its clothes, there to watch and to cheer through <see cref="PetModel.Play"/>.</summary>
    /// <param name="feet">Where it stands.</param>
    /// <param name="height">From its hooves to the tip of its horn.</param>
    /// <param name="turn">Degrees to the right of looking straight out.</param>
    public static SceneObject Mascot(Vector2 feet, float height, float turn = 0)
    {
        const float ModelHeight = 2.25f, Distance = 150;
        return PlayerDressControl.Dressed(PetModel.Build())
            .At(feet.WithZ(Distance)).Turned(0, 180 - turn, 0).Scaled(height / ModelHeight);
    }
}
