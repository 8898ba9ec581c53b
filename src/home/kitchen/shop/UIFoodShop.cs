namespace Prindle.Home;

/// <summary>
/// The food shop. It opens on a menu of categories, which slides away to show the shelves of one; the arrows then leaf
/// through the others. What is bought goes into the saved stock, and onto the kitchen table when the shop closes.
/// </summary>
public sealed class UIFoodShop : Component
{
    const int Syrups = 0;
    const float SlideSeconds = 0.4f, MenuDelay = 0.1f, MenuAway = -600;

    /// <summary>From which side a category's shelves come in.</summary>
    enum Entry { FromLeft = -1, AtOnce, FromRight }

    public static UIFoodShop? instance => Instances.Of<UIFoodShop>();

    public required Widget _game_obj { get; init; }

    /// <summary>The menu of categories.</summary>
    public Widget panelshop { get; } = new Widget("PanelShop").Stretched();

    /// <summary>The shelves of one category, with the arrows and the cart.</summary>
    public Widget panelfooddown { get; } = new Widget("PanelFood").Stretched().Inactive();

    public required Label _panelfoodlabel { get; init; }

    /// <summary>Covers the shelves of a category that the pet is too young for.</summary>
    public required Widget panellock { get; init; }

    public required ShoppingCart cart { get; init; }

    /// <summary>By category: the lock on its button in the menu.</summary>
    public List<Widget> buttonshop_list { get; } = [];

    /// <summary>By category: its shelves.</summary>
    public List<Widget> foodlist { get; } = [];

    /// <summary>The category that is open, or was last.</summary>
    public int current_panel_tag { get; private set; }

    public bool IsOpen => _game_obj.IsActive;

    Transform Menu => panelshop.Child("FoodShopBg").Transform;

    public static void Show() => instance?._Show();

    public static void Hide() => instance?._Hide();

    public void _Show()
    {
        _game_obj.IsActive = true;
        ShowPanelShop();
        FullAttention.Take();
    }

    public void _Hide()
    {
        _game_obj.IsActive = false;
        FullAttention.GiveBack();
    }

    /// <summary>Goes from the shelves back to the menu, and from the menu back to the room.</summary>
    public void ButtonExit()
    {
        if (panelfooddown.IsActive)
        {
            panelfooddown.IsActive = false;
            ShowPanelShop();
            return;
        }

        cart.CleanSnapFood();
        _Hide();
        UIHUD.Show();
        RoomPanel.Current?.ShowCommon();
        MouseZoon.instance?.Start();
        PetVoice.Resume();
    }

    public void ButtonFood(int category)
    {
        HidePanelShop();
        panelfooddown.IsActive = true;
        ShowPanelFoodList(category, Entry.AtOnce);
    }

    public void ButtonLeft() => ShowPanelFoodList(current_panel_tag + foodlist.Count - 1, Entry.FromLeft);

    public void ButtonRight() => ShowPanelFoodList(current_panel_tag + 1, Entry.FromRight);

    protected override void OnCreated() => Instances.Set(this);

    void ShowPanelShop()
    {
        Tween.StopAll(Menu);
        panelshop.IsActive = true;
        Tween.MoveLocal(Menu, Axis.X, 0, SlideSeconds, snap: true).After(MenuDelay);
        _panelfoodlabel.Phrase = Terms.Live("FoodShop.Title");
        foreach (var (mark, category) in buttonshop_list.Zip(FoodCatalogue.Categories))
            mark.IsActive = category.IsLocked;
    }

    void HidePanelShop()
    {
        Tween.StopAll(Menu);
        Tween.MoveLocal(Menu, Axis.X, MenuAway, SlideSeconds, snap: true).Then(() => panelshop.IsActive = false);
    }

    void ShowPanelFoodList(int index, Entry entry)
    {
        var leaving = foodlist[current_panel_tag];
        current_panel_tag = index % foodlist.Count;
        var category = FoodCatalogue.Categories[current_panel_tag];
        _panelfoodlabel.Phrase = Terms.Live(category.Term);
        cart.IsActive = current_panel_tag != Syrups;
        panellock.IsActive = category.IsLocked;
        ((Label)panellock.FindDescendant("Label")!).Phrase = Terms.Live("FoodShop.Locked", ("LEVEL", category.Level));

        var coming = foodlist[current_panel_tag];
        foreach (var list in foodlist)
        {
            Tween.StopAll(list);
            list.IsActive = list == coming || (list == leaving && entry != Entry.AtOnce);
        }
        foreach (var food in coming.FindAllBelow<Food>())
            food.Display();

        float side = (int)entry * Screen.ShortSide;
        coming.Offset = new Vector2(side, 0);
        if (entry == Entry.AtOnce)
            return;

        Tween.MoveLocal(coming.Transform, Axis.X, 0, SlideSeconds);
        Tween.MoveLocal(leaving.Transform, Axis.X, -side, SlideSeconds).Then(() => leaving.IsActive = false);
        cart.Jolt(-(int)entry, SlideSeconds);
    }
}
