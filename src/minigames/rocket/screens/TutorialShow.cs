namespace Prindle.MiniGames.Rocket;

/// <summary>
/// Shows the tip before each launch, until the player has sent it away for good. It waits for the how-to card to
/// close, which would otherwise cover the tip but for the end of its words.
/// </summary>
public sealed class TutorialShow(UIScreenDisplay tutorial) : Component
{
    const string StateKey = "tutorialState", Shown = "show", Hidden = "hide";

    bool hasDecided;

    public void DontShow()
    {
        tutorial.Hide();
        Settings.SetString(StateKey, Hidden);
    }

    protected override void OnFrame()
    {
        if (hasDecided || Scene.Find(HowToPlay.Name) is not null)
            return;

        hasDecided = true;
        if (!Settings.Has(StateKey))
        {
            Settings.SetString(StateKey, Shown);
            tutorial.Show();
        }
        else if (Settings.GetString(StateKey) != Hidden && !SetUI.IsTutorialSkipped)
            tutorial.Show();
    }
}

/// <summary>The player's choice to skip the tip.</summary>
public static class SetUI
{
    const string SkippedKey = "ShowTutorial";

    public static bool IsTutorialSkipped => Settings.GetFlag(SkippedKey);

    public static void SetTutorialState() => Settings.SetFlag(SkippedKey, true);
}
