namespace Prindle.Pet;

/// <summary>Shows the mood by the name of a look, from the folder of looks that goes with its skin.</summary>
public sealed class PlayerExpressCat : MoodFace
{
    const string Calm = "Common";

    /// <summary>Puts on its face the look at a path such as "Textures/Skin_1/Sad".</summary>
    public required Action<string> SkinRender { get; init; }

    /// <summary>Null while a pet in its own skin sleeps: its face is then left alone.</summary>
    static string? FaceFolder => Settings.GetString(DressSelectionKeys.PlayerSkin).Split('/') switch
    {
        [_, var skin, ..] => $"Textures/{skin}",
        _ => PlayerPrefsKey.PlayerIsSleep ? null : "Textures/Skin_1",
    };

    public void InitExpress() => ChangeExpress();

    public override void ChangeExpress() => ChangeShapes(Mood.IsSad ? "Sad" : Calm);

    public void ChangeShapes(string name)
    {
        if (FaceFolder is { } folder)
            SkinRender($"{folder}/{name}");
    }

    public void AngryExpress(float time) => Feel("Angry", time);

    public void DeviousExpress(float time) => Feel("Angry_1", time);

    public void DeviousExpress2(float time) => Feel("Angry_3", time);

    public void HappyExpress(float time) => Feel("CloseEyes_1", time);

    public void ShriekExpress(float time) => Feel("Scared", time);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ChangeShapes(Calm);
        if (AutoInit)
            ChangeExpress();
    }

    void Feel(string picture, float seconds)
    {
        ChangeShapes(picture);
        ReturnToMoodIn(seconds);
    }
}
