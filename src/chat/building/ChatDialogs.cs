/*
 * Builds the chat's dialogs: a language chooser, and four questions put together from Asking and
 * Answer. The answers that need ChatControl look it up when they are pressed, not when the dialog
 * is built, so a dialog may be made before there is a control.
 */
namespace Prindle.Chat;

static class ChatDialogs
{
    static ChatControl? Control => ChatControl.Instance;

    public static Dialog Languages()
    {
        var chooser = new UILanguage();
        var group = new ToggleGroup();
        foreach (var (index, language) in UILanguage.LanguageList.Index())
        {
            // The toggle bears the English name because UpdateTogglesState compares it with
            // PlayerPrefsKey.Language to find the one to switch on.
            var toggle = Kit.Choice(language.Name, language.OwnName, Palette.Sky, group);
            // Each pass has its own index, so each toggle keeps its own place in LanguageList,
            // which is what SelectLanguage expects.
            toggle.Clicked = () => chooser.SelectLanguage(index);
            chooser.LanguageToggle.Add(toggle);
        }

        // Closing goes through the chooser, whose Close brings back the banner that its OnEnabled
        // hid.
        return new Dialog("Languages", Terms.Live("Chat.Language"), Palette.Sky).Closable(chooser.Close, onEscape: true)
            .Holding(new TileGrid("Choices", columns: 2).With(chooser.LanguageToggle)).With(chooser);
    }

    public static Dialog Continue(ChatAdGates gates) => Asking("Continue", Palette.Sun, ChatArt.Unicorn)
        .Holding(Answer("Watch", "Chat.Continue.Watch", Palette.Sun, Signs.Video, gates.ShowChatRewardAds));

    public static Dialog Permission() => Asking("Permission", Palette.Sky, ChatArt.Ear)
        .Holding(Answer("Allow", "Chat.Permission.Allow", Palette.Mint, Signs.Mic, () => Control?.RequestPermission()));

    public static Dialog PermissionSetting() => Asking("Settings", Palette.Sky, Icons.Sad)
        .Holding(Answer("Help", "Chat.Settings.Help", Palette.Sky, Signs.Gear, () => Control?.OpenSettings()));

    public static Dialog Deletion()
    {
        // Kept in a local because both answers need the dialog itself in order to close it.
        var dialog = Asking("Deletion", Palette.Lilac, ChatArt.Book);
        return dialog.Holding(
            Answer("Yes", "Chat.Deletion.Yes", Palette.Coral, Signs.Trash, Delete),
            Answer("No", "Chat.Deletion.No", Palette.Mint, Signs.Tick, dialog.Close));

        void Delete()
        {
            dialog.Close();
            Control?._AIManager.HistoryControl.DeleteAllHistory();
            Toast.Show(Terms.Live("Chat.Deletion.Done"), Icons.Done);
        }
    }

    /// <summary>
    /// The name is also part of the term keys: "Settings" takes its words from Chat.Settings.Title
    /// and Chat.Settings.Text, so renaming a dialog means renaming its terms.
    /// </summary>
    static Dialog Asking(string name, Color colour, Sprite picture) =>
        new Dialog(name, Terms.Live($"Chat.{name}.Title"), colour).Closable(onEscape: true)
            .Holding(Kit.Icon(picture, 112), Kit.Text("Text", Terms.Live($"Chat.{name}.Text")).StretchedAcross());

    static CandyButton Answer(string name, string term, Color colour, Sprite sign, Action clicked) =>
        Kit.PillButton(name, Terms.Live(term), colour, clicked, sign, width: 260);
}
