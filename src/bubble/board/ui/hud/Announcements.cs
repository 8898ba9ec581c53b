/*
 * Builds two widgets that start inactive and show themselves when the manager raises an event.
 * LevelCard fills and opens its card on LevelBuilt, and WinBanner drops its ribbon on the Win cue
 * and shrinks it away later. Both handlers live as long as the manager's events hold them, so each
 * builder is meant to be called once per board.
 */
namespace Prindle.Bubbles;

/// <summary>Builds what passes over the board without stopping play: a level's goal, and a cheer.</summary>
static class Announcements
{
    const float CardY = 130, BannerY = 120, BannerSeconds = 2.2f, ShrinkSeconds = 0.3f;

    /// <summary>A level with a guide page has its goal on that instead.</summary>
    public static Button LevelCard(BubbleManager manager)
    {
        var title = Kit.Ribbon("Ribbon", "", Palette.Pink, width: 280).Anchored(Anchor.Top, 0, 34);
        var goal = Kit.Text("GoalText", "", 25).Sized(196, 96).At(64, -38);
        var picture = new Widget("Type") { Kit.Rays(190) }.At(-104, -8);
        var stars = new StarRating("Saved", size: 52).At(64, 34);
        // Drives the card from within: it is given the parts here and joins the button below,
        // which then becomes the Owner that the handler activates.
        var panel = new playStarEffect(title.FindBelow<Label>()!, stars, picture);
        manager.LevelBuilt += () =>
        {
            // Comes before the guide check, so that a card left from the last level closes even
            // when the new level has a lesson.
            panel.ClosePlayPanel();
            if (GuideBook.LessonOf(manager.State.level_number) is not null)
                return;

            goal.Phrase = ScreenArt.GoalText(manager);
            panel.setTargetType(manager.Level.GameType);
            panel.Owner.IsActive = true;
        };
        // A press anywhere on the card closes it.
        return new Button("PanelPlay", Faces.Panel.In(Palette.Lilac), panel.buttonplayclose) { Sinks = false }
            .With(picture, title, stars, goal).With(panel).Sized(400, 250).At(0, CardY).Inactive();
    }

    public static Widget WinBanner(BubbleManager manager)
    {
        var ending = new EndAnimationAction();
        var banner = Kit.Ribbon("WinBanner", Terms.Live("Bubble.Cleared"), Palette.Pink, width: 360)
            .At(0, BannerY).Inactive().With(new PopIn(0.2f)).With(ending);
        manager.Cued += cue =>
        {
            if (cue != ShooterCue.Win)
                return;

            // The last win left the banner at scale 0, so it must be set back to 1 before it is
            // shown.
            banner.Scaled(1).IsActive = true;
            // Waits 2.2 seconds, shrinks for 0.3, and only then lets the ending close the banner.
            Tween.Scale(banner.Transform, 0, ShrinkSeconds).Eased(Ease.InBack).After(BannerSeconds)
                .Then(ending.closeAnimationPanel);
        };
        return banner;
    }
}
