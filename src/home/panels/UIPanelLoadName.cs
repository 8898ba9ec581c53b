/*
 * Fills the field with the stored name and opens the dialog; confirming stores the text and closes
 * it. The static members do nothing, or answer false, while no instance is registered.
 */
namespace Prindle.Home;

/// <summary>Asks for the pet's name: by itself at the first start, and later from the level panel.</summary>
public sealed class UIPanelLoadName : Component
{
    const string AskedKey = "TheNameIsLoad";

    public static UIPanelLoadName? instance => Instances.Of<UIPanelLoadName>();

    public static bool is_on => instance?._game_obj.IsOpen ?? false;

    public required Dialog _game_obj { get; init; }

    public required TextField input_text { get; init; }

    public static void Show() => instance?._Show();

    public void _Show()
    {
        input_text.Text = PlayerPrefsKey.GetGamePetNameData();
        _game_obj.Open();
        (input_text.HasFocus, input_text.IsAllSelected) = (true, true);
    }

    public void _Hide()
    {
        _game_obj.Close();
        UIPanelLevel.instance?.SureName();
    }

    public void SureName() => InputTextEnd(input_text.Text);

    public void InputTextEnd(string name)
    {
        // Stored before hiding, so the new name is in place when _Hide calls the level panel.
        PlayerPrefsKey.SetGamePetNameData(name);
        _Hide();
    }

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnFirstFrame()
    {
        if (Settings.GetFlag(AskedKey))
            return;

        // Set before the dialog opens, so a first start that ends without an answer does not ask
        // again.
        Settings.SetFlag(AskedKey, true);
        _Show();
    }
}
