/*
 * Holds a conversation with the pet against a chat server of its own, and looks at the screen in
 * each state. Typed questions check its memory by eye: the tour takes pictures of the answers but
 * does not compare their words. Speech, languages and the lesser panels follow, and the tour ends
 * by leaving for the home. Steps that depend on a reply wait for the chat's state, and those that
 * depend on an animation wait for a time.
 */
using Prindle.App;
using Prindle.Services;
using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Dev;

sealed class ChatTour : Tour
{
    public override string Name => "chat";

    public override Setup Setup => new()
    {
        ChatServer = new ChatServer(Content.Root),
        Ads = AdKinds.Banner,
        Saved = () =>
        {
            PlayerPrefsKey.SetStateHungerData(PlayerStateManager.Full);
            PlayerPrefsKey.SetStateSleepData(PlayerStateManager.Full);
            PlayerPrefsKey.SetStateHappyData(PlayerStateManager.Full);
        },
    };

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Chat, setup);

    protected override void Play(Player player)
    {
        player.Wait(1);
        player.Look("the chat as it opens");
        player.Tap("OpenPage");
        player.Wait(0.5f);
        player.Look("an empty page says hello");
        player.Tap("ClosePage");
        player.Tap("Topics/Normal");
        // Kept short, because the hop would be over by the time most other pictures are taken.
        player.Wait(0.1f);
        player.Look("the tapped heart hops");
        player.Tap("Topics/Joke");
        player.Wait(0.7f);
        player.Look("a suggestion");
        player.Tap("Overhead/Prompt");
        player.WaitForChat(AIState.Speaking);
        player.Wait(0.4f);
        player.Look("speaking");
        player.Tap("Field");
        player.Type("My dog is Rex");
        player.Wait(0.5f);
        player.Look("typing");
        const string More = " and he has a very waggy tail";
        player.Type(More);
        player.Wait(0.5f);
        player.Look("typing past the end of the field");
        // One Backspace for each character of More leaves "My dog is Rex", the fact that the
        // question below asks for.
        for (int i = 0; i < More.Length; i++)
            player.Press(Key.Backspace);
        player.Tap("Send");
        // The reply may come before this look, so the picture is taken only if there is still
        // something to see.
        if (player.Sees("Thinking"))
            player.Look("thinking");
        player.WaitForReply();
        player.Ask("What is my dog called?");
        player.Wait(1.2f);
        player.Look("it remembers");
        // The colour is told before the cats on purpose: an answer that merely took the latest
        // liking would say cats, and the right one is pink.
        foreach (string told in (string[])["I love pizza", "I love pink", "I like cats"])
            player.Ask(told);
        player.Ask("What colour do I love?");
        player.Wait(1.2f);
        player.Look("it remembers the colour, not the newest liking");

        Speak(player);
        player.Tap("Language");
        player.Tap("Arabic");
        player.Tap("Languages/Panel/Close");
        // Each topic is tapped after a change of language, so the chat gathers prompts in Arabic
        // and then in Japanese for one picture.
        player.Tap("Topics/Riddle");
        player.Tap("Language");
        player.Tap("Japanese");
        player.Wait(0.3f);
        player.Look("languages");
        player.Tap("Languages/Panel/Close");
        player.Tap("Topics/Play");
        player.Tap("Topics/Story");
        player.Wait(1.2f);
        player.Look("prompts in other scripts");
        // The same trial in Japanese: it is told of a liking for pink, then for cats, and asked
        // which colour is liked.
        player.Ask("ピンクが好き");
        player.Ask("ねこが好き");
        player.Ask("何色が好き？");
        player.Wait(1.2f);
        player.Look("it remembers the colour in Japanese");
        player.Tap("DeleteHistory");
        player.Wait(0.3f);
        player.Look("deleting");
        player.Tap("No");
        // Opened from code, not by a tap. Escape then closes it, so that the Exit button can be
        // reached.
        Chat.ChatControl.Instance!.Panel_ContinueChat.Open();
        player.Wait(0.3f);
        player.Look("more chat");
        player.Press(Key.Escape);
        player.Tap("Exit");
        player.WaitForScene(SceneNames.Home);
    }

    /// <summary>
    /// Talks first without a microphone and then with one. The device is provided only after the
    /// first picture, since its absence is what that picture shows.
    /// </summary>
    static void Speak(Player player)
    {
        player.Tap("Talk");
        player.Wait(0.3f);
        player.Look("no microphone");
        var microphone = new ScriptedMicrophone();
        Game.Provide<IMicrophoneDevice>(microphone);
        player.Tap("Allow");
        // The sound is set going before the button is held, so that there is something to hear at
        // once.
        microphone.Hear(Sound.Named("voice/laugh"));
        // Talk is held, not tapped: listening lasts until Lift, and the chat is then awaited until
        // it is idle again.
        player.Touch("Talk");
        player.Wait(1);
        player.Look("listening");
        player.Lift();
        player.WaitForChat(AIState.Null);
        player.Wait(0.3f);
        player.Look("no recogniser");
    }
}
