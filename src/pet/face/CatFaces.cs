namespace Prindle.Pet;

/// <summary>The looks that <see cref="PlayerExpressCat"/> asks for, as shapes of a drawn face.</summary>
static class CatFaces
{
    /// <summary>By a path such as "Textures/Skin_1/Sad". The face is the same in every skin.</summary>
    public static FaceShape At(string path) => path[(path.LastIndexOf('/') + 1)..] switch
    {
        "Sad" => FaceShape.Sad,
        "Angry" => FaceShape.Angry,
        "Angry_1" => FaceShape.Devious,
        "Angry_3" => FaceShape.Yuck,
        "CloseEyes_1" => FaceShape.Happy,
        "Scared" => FaceShape.Shriek,
        _ => FaceShape.Smile,
    };
}
