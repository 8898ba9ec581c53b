namespace Prindle.Home;

/// <summary>
/// The furniture and dress shop. The player picks a slot of the room and leafs through its items, each of which shows
/// in the room at once; buying or using one keeps it, and anything else puts the saved one back.
/// </summary>
public sealed class UIFurnitureInfo : Component
{
    const string Placement = "Furnoture_GetCoins";
    const int VideoCoins = 50;

    /// <summary>Whose each panel is. A room shows its first: the bedroom has a second to spare.</summary>
    internal static readonly Room[] PanelRooms =
        [Room.BedRoom, Room.BedRoom, Room.Kitchenroom, Room.LivingRoom, Room.OutDoor, Room.DressRoom, Room.BathRoom];

    FurnitureReaction? replacefurniture;
    int current_tag;

    public static UIFurnitureInfo? instance => Instances.Of<UIFurnitureInfo>();

    public required Widget _game_obj { get; init; }

    public required ItemView panelfurniture { get; init; }

    /// <summary>The rows of category buttons, in the order of <see cref="PanelRooms"/>.</summary>
    public required IReadOnlyList<Widget> scenebuttonpanel { get; init; }

    /// <summary>Points at the categories while none is open.</summary>
    public required Widget Hint { get; init; }

    public required Dialog panelgoldnotenough { get; init; }

    public required Dialog panelgoldnotunlock { get; init; }

    public bool IsOpen => _game_obj.IsActive;

    static Room CurrentRoom => Scene.Find<PlayerStateManager>()!.GetCurrentRoom();

    FurnitureData? Item => replacefurniture?.furnituredatas.ElementAtOrDefault(current_tag);

    public static void Show() => instance?._Show();

    public static void Hide() => instance?._Hide();

    /// <summary>The selector, which has no furniture, gets the first.</summary>
    public Widget PanelOf(Room room) => scenebuttonpanel[Math.Max(0, Array.IndexOf(PanelRooms, room))];

    public void _Show()
    {
        _game_obj.IsActive = true;
        var shown = PanelOf(CurrentRoom);
        foreach (var panel in scenebuttonpanel)
            panel.IsActive = panel == shown;
        foreach (var button in shown.FindAllBelow<UIFurnitureButton>())
            button.Highlight(false);
        // The dress room's own panel belongs to the shop.
        if (CurrentRoom != Room.DressRoom)
            RoomPanel.Current?.HideCommon();
        RoomView.Current?.StandBack(true);
        PetVoice.Stop();
    }

    public void _Hide()
    {
        _game_obj.IsActive = false;
        RoomPanel.Current?.ShowCommon();
        RoomView.Current?.StandBack(false);
        HideFurnitureInfo();
    }

    public void ShowFurnitureInfo(FurnitureReaction slot)
    {
        (panelfurniture.IsActive, Hint.IsActive) = (true, false);
        replacefurniture?.ShowSelecttagObj();
        (replacefurniture, current_tag) = (slot, slot.SelectedTag);
        ReplaceFurniture();
    }

    public void HideFurnitureInfo()
    {
        (panelfurniture.IsActive, Hint.IsActive) = (false, true);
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
            UIHUD.instance?.LeaveDressRoom();
    }

    protected override void OnCreated() => Instances.Set(this);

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
