namespace Prindle.Home;

/// <summary>
/// One slot of a room, such as its sofa, with the items that can fill it. Reacting opens the shop on it. A slot lives
/// as long as the home; its targets join it when their room is first shown.
/// </summary>
public sealed class FurnitureReaction : Reaction
{
    readonly List<FurnitureTarget> replacefurnitureparent = [];
    UIFurnitureInfo? uifurnitureinfo;
    FurnitureData? shown;

    public required Room room { get; init; }

    public required FurnitureType currentFurnitureType { get; init; }

    /// <summary>In the order of the shop.</summary>
    public List<FurnitureData> furnituredatas { get; init; } = [];

    /// <summary>Added to a hat's path, for a pet whose hats are made to its measure.</summary>
    public string AddHat { get; set; } = "";

    /// <summary>The same for glasses.</summary>
    public string AddGlasses { get; set; } = "";

    /// <summary>A picture that stands for the whole slot: its first item that is something to see.</summary>
    public Sprite Icon => furnituredatas.First(item => item.Resource != "").Icon;

    /// <summary>The index of the selected item; 0 if none is.</summary>
    public int SelectedTag => Math.Max(0, furnituredatas.FindLastIndex(item => item.furniture_is_slelect));

    /// <summary>Puts the saved selection back in the scene.</summary>
    public void ShowSelecttagObj()
    {
        if (furnituredatas.Exists(item => item.furniture_is_slelect))
            ShowCurrentTagObj(SelectedTag);
    }

    /// <summary>Puts an item in the scene without saving anything.</summary>
    public void ShowCurrentTagObj(int index)
    {
        shown = furnituredatas[index];
        foreach (var target in replacefurnitureparent)
            target.Show(shown, PathOf(shown));
    }

    /// <summary>Saves an item as the selection. The scene is left as it is.</summary>
    public void SelectCurrentTag(int index)
    {
        var chosen = furnituredatas[index];
        if (chosen.dataType != FurnitureData.DataType.SceneObject)
            chosen.SetFurnitreState(chosen.Resource);
        foreach (var item in furnituredatas)
            item.SetFurnitreIsSelect(item == chosen);
        if (chosen.IsBreed)
            PlayerChangeSet.Instance?.ChangePlayerDogAll(chosen.furniture_name, chosen.Resource);
    }

    public string GetFurntureTypeName() => currentFurnitureType switch
    {
        FurnitureType.Glasses => "Dress_Glass",
        FurnitureType.Hat or FurnitureType.Eye or FurnitureType.Skin => $"Dress_{currentFurnitureType}",
        _ => Enum.GetName(currentFurnitureType) ?? "",
    };

    public string GetFurntureSceneName() => room switch
    {
        Room.OutDoor => "OutDoorRoom",
        Room.Kitchenroom => "KitchenRoom",
        Room.SelectRoom => "",
        _ => room.ToString(),
    };

    internal void Join(FurnitureTarget target)
    {
        replacefurnitureparent.Add(target);
        if (shown is not null)
            target.Show(shown, PathOf(shown));
    }

    protected override void SpecificInit()
    {
        uifurnitureinfo = UIFurnitureInfo.instance;
        foreach (var item in furnituredatas)
            item.Init(room, currentFurnitureType);
        ShowSelecttagObj();
    }

    protected override void ImmediateReaction() => uifurnitureinfo?.ShowFurnitureInfo(this);

    string PathOf(FurnitureData item) => item.Resource + currentFurnitureType switch
    {
        FurnitureType.Hat => AddHat,
        FurnitureType.Glasses => AddGlasses,
        _ => "",
    };
}
