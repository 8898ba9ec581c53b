namespace Prindle.Home;

/// <summary>
/// One item of a slot, with what is saved of it. Its keys hold the room and the item's name but not the slot, so a
/// name may be used only once in a room.
/// </summary>
public sealed class FurnitureData
{
    const string s_isfirst = "IsFirst", s_isselect = "IsSelect", s_isbuy = "IsBuy";

    /// <summary>How an item gets into the scene.</summary>
    public enum DataType { Template, Material, SceneObject }

    public DataType dataType { get; init; }

    public string furniture_name { get; set; } = "";

    /// <summary>Tells apart the selections of two pets that share their purchases.</summary>
    public string furniture_addname { get; set; } = "";

    public bool furniture_is_unlock { get; private set; }

    public bool furniture_is_buy { get; private set; }

    /// <summary>Until the item has started, whether it is the slot's default.</summary>
    public bool furniture_is_slelect { get; set; }

    /// <summary>In coins; 0 or less is free.</summary>
    public int furniture_price { get; set; } = 100;

    public int furniture_unlocklevel { get; set; }

    /// <summary>The path of its model; empty for an item that stands for wearing nothing.</summary>
    public string furniture_gameobj { get; set; } = "";

    public string furniture_material { get; set; } = "";

    /// <summary>What is switched on for an item that is a part of the scene. It is built when first shown.</summary>
    public SceneObject? furniture_obj { get; set; }

    /// <summary>The colours that its model or its pattern is made in.</summary>
    public (Color Main, Color Trim) Colours { get; init; }

    public Room room { get; private set; }

    public FurnitureType type { get; private set; }

    /// <summary>The path of whichever it has, a model or a material.</summary>
    public string Resource => dataType == DataType.Material ? furniture_material : furniture_gameobj;

    /// <summary>What other pets have as a skin, a dog has as a breed.</summary>
    public bool IsBreed => type == FurnitureType.Skin && PlayerPrefsKey.GetPlayerType() == PlayerType.Dog;

    /// <summary>
    /// Its name as the child reads it. A breed is saved under its own spelling, which the glossary turns into words.
    /// </summary>
    public Phrase Title => IsBreed ? Terms.Live($"Breed.{furniture_name}") : furniture_name;

    /// <summary>A picture of it, drawn when first shown.</summary>
    public Sprite Icon => field ??= FurnitureIcons.Of(this);

    string SelectionKey => SaveName() + furniture_name + furniture_addname;

    string PurchaseKey => SaveName() + furniture_name + s_isbuy;

    public void Init(Room room, FurnitureType type)
    {
        (this.room, this.type) = (room, type);
        SpecificInit();
    }

    /// <summary>Brings it up to the saved game: its selection, its lock, and its purchase if it is free.</summary>
    public void SpecificInit()
    {
        if (Settings.GetFlag(SelectionKey + s_isfirst))
            GetFurnitreIsSelect();
        else
            SaveDefault();

        furniture_is_unlock = PlayerPrefsKey.GetGameCurrentLevelData() >= furniture_unlocklevel;
        if (furniture_is_unlock && furniture_price <= 0)
            SetFurntureIsBuy();
    }

    /// <summary>What its saved keys begin with.</summary>
    public string SaveName() => room is Room.BathRoom or Room.SelectRoom ? "" : room.ToString();

    public void SetFurnitreIsSelect(bool isSelected) =>
        Settings.SetFlag(SelectionKey + s_isselect, furniture_is_slelect = isSelected);

    public void SetFurntureIsBuy() => Settings.SetFlag(PurchaseKey, furniture_is_buy = true);

    public bool GetFurnitreIsSelect() => furniture_is_slelect = Settings.GetInt(SelectionKey + s_isselect) == 1;

    public bool GetFurnitreIsBuy() => furniture_is_buy = Settings.GetInt(PurchaseKey) == 1;

    public string GetFurnitureName() => furniture_name;

    public bool GetFurnitreIsUnlock() => furniture_is_unlock;

    public int GetFurnitrePrice() => furniture_price;

    /// <summary>Saves a dress item's path where the pets of every other place look for what to wear.</summary>
    public void SetFurnitreState(string path)
    {
        string? key = type switch
        {
            FurnitureType.Hat => DressSelectionKeys.PlayerHat,
            FurnitureType.Eye => DressSelectionKeys.PlayerEye,
            FurnitureType.Glasses => DressSelectionKeys.PlayerGlasses,
            FurnitureType.Skin => DressSelectionKeys.PlayerSkin,
            _ => null,
        };
        if (room != Room.DressRoom || key is null)
            return;

        Settings.SetString(key + furniture_addname, path);
        if (type == FurnitureType.Skin)
            Settings.SetString(DressSelectionKeys.PlayerSkinName, furniture_name);
    }

    void SaveDefault()
    {
        Settings.SetFlag(SelectionKey + s_isfirst, true);
        SetFurnitreIsSelect(furniture_is_slelect);
        if (furniture_is_slelect)
            SetFurntureIsBuy();
    }
}
