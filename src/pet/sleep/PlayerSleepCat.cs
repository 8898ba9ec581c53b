namespace Prindle.Pet;

/// <summary>Changes a cat into the sleeping copy of its skin, in which its eyes are shut, and back.</summary>
public sealed class PlayerSleepCat : Component, IOwnSleepLook
{
    const string Awake = "Skin/", Asleep = "SkinSleep/", OwnSkin = "Skin_1";

    public PetModel? meshRender { get; init; }

    public PlayerExpressCat? CatExpress { get; init; }

    /// <summary>The skin that it shows.</summary>
    public string SkinPath { get; private set; } = "";

    public void SetState()
    {
        bool isAsleep = PlayerPrefsKey.PlayerIsSleep;
        string saved = Settings.GetString(DressSelectionKeys.PlayerSkin);
        string skin = saved.Split('/') is [_, var name, ..] ? name : OwnSkin;
        SkinPath = (isAsleep ? Asleep : Awake) + skin;
        meshRender?.Wear(meshRender.Kind.SkinAt(Awake + skin));
        meshRender?.Face.CloseLids(isAsleep);
        if (!isAsleep)
            CatExpress?.InitExpress();
    }

    protected override void OnEnabled() => SetState();
}
