namespace Prindle.Home;

/// <summary>
/// The furniture and dress shop. The player picks a slot of the room and leafs through its items, each of which shows
/// in the room at once; buying or using one keeps it, and anything else puts the saved one back.
/// </summary>
public sealed class UIFurnitureInfo : Component
{
    const string Placement = "Furnoture_GetCoins";
    const int VideoCoins = 50;

    FurnitureReaction? replacefurniture;
    int current_tag;

    public static UIFurnitureInfo? instance => Instances.Of<UIFurnitureInfo>();

    public required Widget _game_obj { get; init; }

    public required ItemView panelfurniture { get; init; }

    /// <summary>The row of category buttons of each room.</summary>
    public required IReadOnlyDictionary<Room, Widget> scenebuttonpanel { get; init; }

    public required Dialog panelgoldnotenough { get; init; }

    public required Dialog panelgoldnotunlock { get; init; }

    public bool IsOpen => _game_obj.IsActive;

    static Room CurrentRoom => Scene.Find<PlayerStateManager>()!.GetCurrentRoom();

    static Room WayOutOfDressRoom =>
        PlayerPrefsKey.BeforeRoom == Room.DressRoom ? Room.OutDoor : PlayerPrefsKey.BeforeRoom;

    FurnitureData? Item => replacefurniture?.furnituredatas.ElementAtOrDefault(current_tag);

    public static void Show() => instance?._Show();

    public static void Hide() => instance?._Hide();

    public void _Show()
    {
        _game_obj.IsActive = true;
        var room = scenebuttonpanel.ContainsKey(CurrentRoom) ? CurrentRoom : Room.BedRoom;
        foreach (var (owner, panel) in scenebuttonpanel)
            panel.IsActive = owner == room;
        foreach (var button in scenebuttonpanel[room].FindAllBelow<UIFurnitureButton>())
            button.Highlight(false);
        MakeWayInRoom(isShopping: true);
        PetVoice.Stop();
    }

    public void _Hide()
    {
        _game_obj.IsActive = false;
        MakeWayInRoom(isShopping: false);
        HideFurnitureInfo();
    }

    public void ShowFurnitureInfo(FurnitureReaction slot)
    {
        panelfurniture.IsActive = true;
        replacefurniture?.ShowSelecttagObj();
        (replacefurniture, current_tag) = (slot, slot.SelectedTag);
        ReplaceFurniture();
    }

    public void HideFurnitureInfo()
    {
        panelfurniture.IsActive = false;
        replacefurniture?.ShowSelecttagObj();
        replacefurniture = null;
    }

    /// <summary>Shows the item being browsed, on its card and in the room.</summary>
    public void ReplaceFurniture()
    {
        if (Item is not { } item)
            return;

        panelfurniture.Show(item);
        replacefurniture!.ShowCurrentTagObj(current_tag);
    }

    public void ButtonLeft() => Leaf(-1);

    public void ButtonRight() => Leaf(1);

    public void ButtonOk()
    {
        if (Item is { furniture_is_unlock: true } item)
            Keep($"Click:SelectFurniture:{item.furniture_name}");
    }

    public void ButtonBuy()
    {
        if (Item is not { furniture_is_unlock: true } item)
        {
            panelgoldnotunlock.Open();
        }
        else if (PlayerPrefsKey.GetGameCoins() < item.furniture_price)
        {
            panelgoldnotenough.Open();
        }
        else
        {
            SoundsManager.Instance?.BuyFoodClick();
            item.SetFurntureIsBuy();
            PlayerPrefsKey.AddGameCoins(-item.furniture_price);
            Effects.Confetti.PlayOnScreen(Screen.Centre, size: 200);
            Keep($"Click:BuyFurniture:{item.furniture_name}");
        }
    }

    public void ButtonCloseNotEnoughGold() => panelgoldnotenough.Close();

    public void ButtonCloseNotUnlock() => panelgoldnotunlock.Close();

    public void WatchAds()
    {
        new RewardedAdSequence(Placement, PayForVideo) { ClickLabel = Placement }.Show(this);
        panelgoldnotenough.Close();
    }

    public void Buttonback()
    {
        _Hide();
        UIHUD.Show();
        PetVoice.Restart();
        if (CurrentRoom == Room.DressRoom)
            UIHUD.instance?.Open(WayOutOfDressRoom);
    }

    protected override void OnCreated() => Instances.Set(this);

    static void MakeWayInRoom(bool isShopping)
    {
        RoomPanel? buttons = CurrentRoom switch
        {
            Room.OutDoor => UIOutDoor.instance,
            Room.LivingRoom => UILivingRoom.instance,
            _ => null,
        };
        buttons?.ShowCommonIf(!isShopping);
        RoomView.Current?.StandBack(isShopping);
    }

    void Leaf(int step)
    {
        if (replacefurniture?.furnituredatas.Count is not (> 0 and var count))
            return;

        current_tag = (current_tag + step + count) % count;
        ReplaceFurniture();
    }

    void Keep(string analyticsStep)
    {
        AnalyticsManager.Instance?.TrackEventDesign(analyticsStep);
        replacefurniture!.SelectCurrentTag(current_tag);
        HideFurnitureInfo();
    }

    void PayForVideo()
    {
        PlayerPrefsKey.AddGameCoins(VideoCoins);
        ReplaceFurniture();
    }
}
