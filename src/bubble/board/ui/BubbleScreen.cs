namespace Prindle.Bubbles;

/// <summary>Builds all that lies over the board: the HUD, the guide and the panels.</summary>
static class BubbleScreen
{
    public static SceneObject Build(BubbleManager manager)
    {
        var layer = new MainLayerManager(manager);
        var screen = new SceneObject("Screen")
        {
            layer,
            TopBar.Canopy(),
            new UiRoot("Hud")
            {
                TopBar.Build(layer),
                ShooterControls.Build(layer),
                Announcements.LevelCard(manager),
                Announcements.WinBanner(manager),
            },
            GuidePanels.Build(manager),
            layer.Panels.All,
        };

        // The controls click through AudioBubble instead, which obeys the sound switch.
        foreach (var button in screen.FindAllBelow<Button>())
            button.PressSound = null;
        return screen;
    }
}
