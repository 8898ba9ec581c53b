/*
 * Builds the column of topic toggles, run by a UISelectPrompt, and the bubble pinned over a point
 * in the world. Pressing a toggle makes it hop and then has the chooser bring its state up to
 * date. The bubble starts inactive and is handed out with its empty label, for the caller to fill
 * and show; pressing it sends the prompt and hides the panel. Its Performer holds three entrances,
 * each started by a trigger of its own.
 */
namespace Prindle.Chat;

/// <summary>The toggles for what to talk about, and the bubble in which the pet suggests it.</summary>
static class PromptWidgets
{
    const float ToggleSize = 54, EntranceSeconds = 0.7f;

    static readonly StateChart Entrances =
    [
        new ClipState("Rest"),
        Entrance(1, clip => clip.Squash("", (0, .6), (.35, 1.15), (.7, .95))),
        Entrance(2, clip => clip.TurnZ("", (0, -14), (.35, 8), (.7, -3))),
        Entrance(3, clip => clip.MoveY("", (0, -40), (.4, 14), (.7, -4))),
    ];

    public static Widget Topics()
    {
        var chooser = new UISelectPrompt();
        var group = new ToggleGroup();
        chooser.ToggleList.AddRange(
            Topic(PromptArray.Normal, Icons.Heart, Palette.Pink), Topic(PromptSets.Joke, Icons.Smile, Palette.Coral),
            Topic(PromptSets.Riddle, Icons.Bulb, Palette.Sky), Topic(PromptSets.Story, ChatArt.Book, Palette.Mint),
            Topic(PromptSets.Play, Icons.Star, Palette.Lilac));
        // Index 0 is the Normal topic, so changing the order above also changes which topic is
        // chosen at the start.
        chooser.ToggleList[0].IsOn = true;
        return new Column("Topics", gap: -1) { Sprite = Faces.Rounded, Tint = Palette.Cream }
            .Padded(new Insets(4, 6, 4, 3)).With(chooser.ToggleList).With(chooser).Anchored(Anchor.BottomLeft, 8, 130);

        // The type becomes the toggle's name, and the shared group ties the topics together. Each
        // toggle has its own TopicHop, which has to be both called in Clicked and added as a
        // component at the end.
        Toggle Topic(string type, Sprite icon, Color colour)
        {
            var hop = new TopicHop();
            var toggle = new Toggle(type) { Group = group };
            toggle.Clicked = () =>
            {
                hop.Hop();
                chooser.SetToggleState();
            };
            toggle.PressSound = UiSounds.Toggle;
            // The colour is the topic's own in both states, so the shape of the face alone tells
            // the chosen topic from the others.
            toggle.Show = isOn => toggle.Sprite = (isOn ? Faces.RoundButton : Faces.Knob).In(colour);
            return toggle.Sized(ToggleSize).With(Kit.Icon(icon, 32).At(0, 2)).With(hop);
        }
    }

    public static WorldPin Overhead(out Widget bubble, out Label text)
    {
        text = Kit.Text("Text", "", 24);
        text.MaxWidth = 300;

        // A child who cannot read yet should see that the bubble is there to be pressed.
        var yes = Kit.Icon(Faces.RoundButton.In(Palette.Mint), 46, "Accept")
            .With(Kit.Icon(Signs.Tick.In(Palette.Mint), 26).At(0, 2)).With(new Pulse())
            .Floating().Anchored(Anchor.BottomRight, 24, 10);
        bubble = Kit.Speech("Prompt", Palette.Pink).With(text).Anchored(Anchor.Bottom).Inactive()
            .With(new Performer(Entrances), new PopIn(), new Clickable(TakeUp)).With(yes);
        return new WorldPin("Overhead") { WorldOffset = 0.9f * Vector3.UnitY }.With(bubble);

        // Sends the prompt first and hides its panel afterwards. The click is heard even if there
        // is no ChatControl, in which case both later steps are skipped.
        static void TakeUp()
        {
            Audio.Play(UiSounds.Click);
            ChatControl.Instance?.SendMessageByPrompt();
            ChatControl.Instance?.Panel_Prompt.IsActive = false;
        }
    }

    /// <summary>
    /// The number ties a clip to its trigger: 2 makes the clip Show_2, entered from any state once
    /// Show_2 is fired. Code that fires these must keep to the numbers listed in Entrances, 1 to 3.
    /// </summary>
    static ClipState Entrance(int number, Func<Clip, Clip> motion) =>
        new ClipState(motion(Clip.Once($"Show_{number}", EntranceSeconds))).FromAny(0, When.Fired($"Show_{number}"));
}
