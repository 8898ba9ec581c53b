namespace Prindle.MiniGames.Rocket;

/// <summary>Shows the tip before each launch, until the player has sent it away for good.</summary>
public sealed class TutorialShow(UIScreenDisplay tutorial) : Component
{
    const string StateKey = "tutorialState", Shown = "show", Hidden = "hide";

    public void DontShow()
    {
        tutorial.Hide();
        Settings.SetString(StateKey, Hidden);
    }

    protected override void OnFirstFrame()
    {
        if (!Settings.Has(StateKey))
            Settings.SetString(StateKey, Shown);
        else if (Settings.GetString(StateKey) == Hidden || SetUI.IsTutorialSkipped)
            tutorial.Hide();
        else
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
