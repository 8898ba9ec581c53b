namespace Prindle.MiniGames;

/// <summary>The panels that every mini-game shares. Each starts closed, and closes before it calls back.</summary>
public static class GamePanels
{
    const float ButtonWidth = 300;

    /// <summary>"ExitPrompt", with the buttons "Yes" and "No".</summary>
    public static Dialog ExitPrompt(Action yes, Action? no = null)
    {
        var prompt = new Dialog("ExitPrompt", Terms.Live("Games_ExitTitle"), Palette.Lilac);
        return prompt.Holding(
            Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 150),
            Kit.Text("Question", Terms.Live("Games_ExitQuestion")).StretchedAcross(),
            KeepPlaying("No", Closing(prompt, no)),
            Kit.PillButton(
                "Yes", Terms.Live("Games_Stop"), Palette.Coral, Closing(prompt, yes), Signs.Exit, ButtonWidth));
    }

    /// <summary>"Pause", with the buttons "Resume", "Restart" and "Leave".</summary>
    public static Dialog Pause(Action resume, Action restart, Action leave)
    {
        var panel = new Dialog("Pause", Terms.Live("Games_Paused"), Palette.Lilac);
        return panel.Holding(
            Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 150),
            KeepPlaying("Resume", Closing(panel, resume)),
            Kit.PillButton(
                "Restart", Terms.Live("Games_Restart"), Palette.Sky, Closing(panel, restart), Signs.Replay,
                ButtonWidth),
            Kit.PillButton("Leave", Terms.Live("Games_Stop"), Palette.Coral, leave, Signs.Exit, ButtonWidth));
    }

    /// <summary>
    /// "ContinueOffer", with the buttons "Watch" and "Decline". It stays open until the ad has been watched to its
    /// end or the child declines.
    /// </summary>
    public static Dialog ContinueOffer(Component game, RewardedAdSequence offer, Action declined)
    {
        Dialog panel = null!;
        return panel = ContinueOffer(Watch, declined);

        void Watch()
        {
            if (!(offer with { Reward = Closing(panel, offer.Reward) }).Show(game))
                Toast.Show(Terms.Get("Games_NoVideo"));
        }
    }

    /// <summary>The same panel for a game with rules of its own for the ad; "Watch" leaves it open.</summary>
    public static Dialog ContinueOffer(Action watch, Action declined)
    {
        // It settles: "Watch" starts a video, and a child still tapping at the result must not start one unasked.
        var panel = new Dialog("ContinueOffer", Terms.Live("Games_ContinueTitle"), Palette.Sun) { Settles = true };
        return panel.Holding(
            Kit.Icon(Icons.Heart, 120).With(new Pulse()),
            Kit.Text("Offer", Terms.Live("Games_ContinueOffer")).StretchedAcross(),
            Kit.PillButton("Watch", Terms.Live("Games_Watch"), Palette.Sun, watch, Icons.Film, ButtonWidth),
            Kit.PillButton(
                "Decline", Terms.Live("Games_NoThanks"), Palette.Coral, Closing(panel, declined), Signs.Close,
                ButtonWidth).OnKey(Key.Escape));
    }

    /// <summary>A button's call that closes its dialog first.</summary>
    public static Action Closing(Dialog dialog, Action? then) => () =>
    {
        dialog.Close();
        then?.Invoke();
    };

    static Button KeepPlaying(string name, Action resume) =>
        Kit.PillButton(name, Terms.Live("Games_KeepPlaying"), Palette.Mint, resume, Signs.Play, ButtonWidth)
            .OnKey(Key.Escape, Key.Enter);
}
