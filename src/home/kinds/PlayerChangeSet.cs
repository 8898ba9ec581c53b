namespace Prindle.Home;

/// <summary>
/// Keeps the pets of all the rooms at the bird's size or the dog's breed. Each model changes where it stands, so
/// whatever a room has tied to its pet stays tied.
/// </summary>
public sealed class PlayerChangeSet : ModelSwap
{
    /// <summary>How much a breed not yet owned shines of itself, so that its lilac stays soft in the shade.</summary>
    const float RiddleGlow = 0.5f;

    /// <summary>A breed not yet owned is all of this colour, the lilac of the shadows, with no face.</summary>
    static readonly Color Riddle = Palette.Lilac;

    /// <summary>The stars that greet a bird's new size: round its head, not over the whole lawn.</summary>
    const float GrowthBurstSize = 0.8f;

    static readonly string[] SizeSuffixes = ["_Small", "_Middle", ""];

    /// <summary>By breed: the copies of hats and glasses that fit it, and its foam. Null changes nothing.</summary>
    static readonly (string? Hat, string? Glasses, float Bubbles)[] Fits =
    [
        (null, null, 0.05f), ("_BullDog", "_BullDog", 0.01f), ("_Cocker", "_Cocker", 0.01f),
        ("_Malamute", "_BullDog", 0.01f), ("_Shihtzu", "_Cocker", 0.01f), ("_Third", "_Third", 0.5f),
        ("_Third", "_Third", 0.5f), ("_Third", "_Third", 0.5f), ("_Third", "_Third", 0.5f), (null, null, 0.01f),
    ];

    readonly List<PetModel> models = [];
    PetModel? dressModel;
    SceneObject? QuestionMark;
    PetKind? shown;
    float? plainGlow;

    public static PlayerChangeSet? Instance => Instances.Of<PlayerChangeSet>();

    /// <summary>The figure of the breed's foam, or null for a pet that has no breeds.</summary>
    public float? BubbleScale { get; private set; }

    /// <summary>Takes on the model of a room that has just been furnished.</summary>
    public void Join(PetModel model, Room room)
    {
        models.Add(model);
        if (room == Room.DressRoom)
            dressModel = model;
        if (shown is not null)
            model.Become(shown);
    }

    public void ChangePlayer(int playerid)
    {
        if (playerid >= ChangeLevel.Count)
            return;

        ShowEverywhere(PetKinds.BirdSizes[playerid]);
        SlotOf(FurnitureType.Hat)?.AddHat = SizeSuffixes[playerid];
    }

    /// <param name="breed">As the shop names it.</param>
    /// <param name="path">The skin of a dog that is of no breed.</param>
    public void ChangePlayerDogAll(string breed, string path)
    {
        if (breed == PlayerName)
            return;

        int index = GetPlayerId(PlayerName = breed);
        ShowEverywhere(PetKinds.Breeds[index]);
        ChangePlayerDogDresss(breed, path, IsMark: false);
        BubbleScale = Fits[index].Bubbles;
    }

    /// <summary>Shows a breed in the dress room alone; with <paramref name="IsMark"/> only as a lilac riddle.</summary>
    public void ChangePlayerDogDresss(string breed, string material, bool IsMark)
    {
        int index = GetPlayerId(breed);
        if (Fits[index] is ({ } hat, { } glasses, _))
        {
            SlotOf(FurnitureType.Hat)?.AddHat = hat;
            SlotOf(FurnitureType.Glasses)?.AddGlasses = glasses;
        }

        if (dressModel is null)
            return;

        dressModel.Become(PetKinds.Breeds[index]);
        dressModel.Wear(dressModel.Kind.SkinAt(index == 0 ? material : ""));
        if (IsMark)
            dressModel.WearShadow(Riddle);
        var parts = dressModel.Owner.Get<PlayerDressPoint>();
        var coat = parts.SkinCollect.Material;
        plainGlow ??= coat.Glow;
        coat.Glow = IsMark ? RiddleGlow : plainGlow.Value;
        parts.EyeCollect.View.Enabled = !IsMark;
        QuestionMark ??= dressModel.HeadAnchor.Add(ActProps.Model("QuestionMark", ActShapes.QuestionMark))
            .At(0, -0.3f, 0.75f);
        QuestionMark.IsActive = IsMark;
    }

    /// <summary>A bird grows at the very level at which its next size begins.</summary>
    public void UpGrade()
    {
        int size = ChangeLevel.ToList().LastIndexOf(PlayerPrefsKey.GetGameCurrentLevelData());
        if (PlayerType != PlayerType.Bird || size < 1)
            return;

        ChangePlayer(size);
        if (HomeRooms.Pet is { } bird)
            Effects.StarBurst.PlayAt(bird.HeadPos.Position, size: GrowthBurstSize);
    }

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnEnabled()
    {
        PlayerStateManager.instance?.LevelGained += UpGrade;
        if (PlayerType == PlayerType.Dog && DogBreeds.Saved != "")
            ChangePlayerDogAll(DogBreeds.Saved, Settings.GetString(DressSelectionKeys.PlayerSkin));
        else if (PlayerType == PlayerType.Bird && SizeReached >= 1)
            ChangePlayer(SizeReached);
    }

    protected override void OnDisabled() => PlayerStateManager.instance?.LevelGained -= UpGrade;

    static FurnitureReaction? SlotOf(FurnitureType type) => FurnitureSlots.Instance?.Of(Room.DressRoom, type);

    void ShowEverywhere(PetKind kind)
    {
        shown = kind;
        models.ForEach(model => model.Become(kind));
    }
}
