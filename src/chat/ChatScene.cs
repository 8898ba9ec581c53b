/*
 * Puts together the chat scene: the widgets come first, then the components that work on them,
 * then the tree of objects that holds both. The parts find each other in two ways. Some are handed
 * over here as out values, properties or handlers, while others are looked up on the shared "Chat"
 * object, where ChatControl gets its AIManager and ChatAdGates gets its ChatControl. Those
 * components must therefore stay on one object.
 */
namespace Prindle.Chat;

/// <summary>The place where the child and the pet talk.</summary>
public static class ChatScene
{
    /// <summary>
    /// Each read makes a new definition; Build is only passed on here, not run.
    /// </summary>
    public static SceneDefinition Definition => new(SceneNames.Chat, Build);

    static IEnumerable<SceneObject> Build()
    {
        var talk = TalkCorner.Build(out var controls, out var levels);
        var typing = TypingBar.Build(out var input, out var typingHint);
        var topics = PromptWidgets.Topics();
        // The deletion dialog is made inside the call because the page needs it, and is kept so
        // that it can also be hung in the Hud below.
        var page = ChatPage.Build(out var sheet, out var list, ChatDialogs.Deletion().As(out var deletion));
        var overhead = PromptWidgets.Overhead(out var bubble, out var bubbleText);
        var languages = ChatDialogs.Languages();
        var chat = new AIManager { Controls = controls, Spectrum = levels, RoleData = Role.OfPet() };
        // The continue panel and the "Chat" object must get this same instance, since it finds the
        // panel again through its owner's ChatControl.
        var gates = new ChatAdGates();
        var opener = new UIChat();
        var control = new ChatControl
        {
            _EnergyBar = overhead,
            _Language = languages.Get<UILanguage>(),
            Panel_ContinueChat = ChatDialogs.Continue(gates),
            Panel_Permission = ChatDialogs.Permission(),
            Panel_PermissionSetting = ChatDialogs.PermissionSetting(),
            InChatPageGroup = page,
            ChatScrollRect = sheet,
        };
        // Leaving goes through ExitChat, which hides the banner and leaves by way of an
        // interstitial, or loads Home directly when there is no ads manager.
        var exit = Kit.RoundButton("Exit", Signs.Home, Palette.Sky, control.ExitChat, size: 64);
        exit.Shortcut = Key.Escape;

        // Whoever writes wants to read the answer; and the field rises to where the topics stand.
        input.EditBegan += opener.DelayShowChat;
        input.EditBegan += () => topics.IsActive = false;
        input.EditEnded += _ => topics.IsActive = true;
        return
        [
            new SceneObject("Camera") { new Camera { FieldOfView = 52 }, new NookCamera { Chat = chat } },
            StoryNook.Build(),
            PetBuilder.ForChat().Build(out _),
            new SceneObject("Memory") { new VectorDBManager() },
            new SceneObject("Chat").With(
                control, chat, gates, opener, new TextToSpeech(), new UIChatExpand(), new UIHistory(),
                new GetSpeechText { NothingHeard = typingHint.Show },
                new MessageList { mLoopListView = list },
                new IdlePrompts { Prompts = PromptSets.Build(), Panel_Prompt = bubble, TextPrompt = bubbleText }),
            new UiRoot("Hud")
            {
                topics,
                overhead,
                exit.Anchored(Anchor.TopLeft, 10, -8),
                Kit.RoundButton("Language", Signs.Globe, Palette.Lilac, languages.Open, size: 64)
                    .Anchored(Anchor.TopRight, -80, -8),
                Kit.RoundButton("OpenPage", Signs.Chat, Palette.Pink, opener.ShowChatWithAds, size: 64)
                    .Anchored(Anchor.TopRight, -10, -8),
                page,
                talk,
                typing,
            }.With(languages, deletion)
                .With(control.Panel_ContinueChat, control.Panel_Permission, control.Panel_PermissionSetting),
        ];
    }
}
