using System.Collections.Concurrent;

namespace Prindle.Pet;

/// <summary>Pictures of pets for 2D scenes, buttons and shops. Keep each one: it is drawn when first shown.</summary>
public static class PetPortraits
{
    const float FromTheFront = 180;

    /// <summary>Degrees to turn to face an eye, which lies round the side of the skull.</summary>
    const float EyeTurn = 26;

    static readonly ConcurrentDictionary<(PetKind Kind, FaceShape Expression, Outfit Outfit), Sprite> Heads = [];
    static readonly ConcurrentDictionary<(PetKind Kind, Outfit Outfit), Sprite> Hosts = new();

    /// <summary>
    /// The head of a kind, or else of this product's pet, in the clothes it wears now. Every caller gets the same
    /// picture until they change.
    /// </summary>
    public static Sprite Shared(FaceShape expression, PetKind? kind = null) => Heads.GetOrAdd(
        (kind ?? PetKinds.Of(PlayerPrefsKey.GetPlayerType()), expression, Outfit.Saved()),
        key => Head(key.Expression, WearingIt(key.Outfit), key.Kind));

    /// <summary>This product's pet from head to hoof, beaming, in its clothes. Every caller gets the same.</summary>
    public static Sprite Host => Hosts.GetOrAdd((PetKinds.Of(PlayerPrefsKey.GetPlayerType()), Outfit.Saved()),
        key => Standing(yaw: 0, FaceShape.Happy, WearingIt(key.Outfit), key.Kind));

    /// <summary>The head alone, looking out of the picture.</summary>
    /// <param name="expression">What its face shows.</param>
    /// <param name="dress">Puts a skin, eyes, a hat or glasses on it.</param>
    /// <param name="kind">The unicorn, unless another is given.</param>
    public static Sprite Head(FaceShape expression = FaceShape.Smile, Action<PetModel>? dress = null,
        PetKind? kind = null) =>
        Picture("Head", FromTheFront, expression, kind, model =>
        {
            // The trunk shrinks to a speck inside the neck, which keeps its size.
            const float Speck = 0.01f;
            dress?.Invoke(model);
            model.Bone(Bones.Trunk).LocalScale = new Vector3(Speck);
            model.Bone(Bones.Neck).LocalScale = new Vector3(1 / Speck);
            model.Bone(Bones.Neck).LocalPosition -= Vector3.UnitY * (0.1f / Speck);
        });

    /// <summary>
    /// One eye close up, drawn alone as a sticker, so that the shape of its pupil, highlights and lashes shows.
    /// </summary>
    /// <param name="dress">Puts the eyes on it.</param>
    /// <param name="kind">The unicorn, unless another is given.</param>
    public static Sprite Eye(Action<PetModel>? dress = null, PetKind? kind = null) =>
        Picture("Eye", FromTheFront + EyeTurn, FaceShape.Smile, kind, model =>
            {
                dress?.Invoke(model);
                foreach (var view in model.Owner.FindAllBelow<WorldView>().Where(view => view != model.Face.View))
                    view.Enabled = false;
            },
            subject: model => model.Get<PetModel>()!.Face.AroundTheRightEye());

    /// <summary>
    /// The whole pet, standing. At a <paramref name="yaw"/> of 0 it looks out, and at 90 to the right.
    /// </summary>
    public static Sprite Standing(
        float yaw = 30, FaceShape expression = FaceShape.Smile, Action<PetModel>? dress = null, PetKind? kind = null) =>
        Picture("Standing", FromTheFront + yaw, expression, kind, dress);

    static Action<PetModel> WearingIt(Outfit outfit) => model => new PlayerDressControl { Model = model }.Wear(outfit);

    static Snapshot Picture(string pose, float yaw, FaceShape expression, PetKind? kind, Action<PetModel>? prepare,
        Func<SceneObject, IEnumerable<Vector3>>? subject = null)
    {
        return new Snapshot($"{(kind ?? PetKind.Unicorn).Name}{pose}", Build)
        {
            Frame = new(192),
            Yaw = yaw,
            Pitch = 6,
            Subject = subject,
        };

        SceneObject Build()
        {
            var model = PetModel.Build(kind, chart: []).Get<PetModel>();
            model.Face.Snap(expression);
            prepare?.Invoke(model);
            return model.Owner;
        }
    }
}
