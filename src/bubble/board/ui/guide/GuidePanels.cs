/*
 * Puts the guide together and wires it to the board's manager. Build makes the panel, the present
 * and the finger hint, then hands them to one PanelGuide, which decides when they show. A built
 * level starts the guide through LevelBuilt, the OK button moves it on, and FingerDismissed hides
 * the hint.
 */
using static Prindle.Bubbles.PanelParts;

namespace Prindle.Bubbles;

/// <summary>Builds the guide: its panel, the present at the end of one lesson, and the finger hint.</summary>
static class GuidePanels
{
    public static SceneObject Build(BubbleManager manager)
    {
        // Begins empty. PanelGuide puts a new picture in it for each page and destroys the one
        // before.
        var stage = Stage(GuidePicture.Height);
        var text = Words("GuideText", "", 22);
        var ok = Kit.PillButton("GuideOk", Terms.Live("Common.Ok"), Palette.Mint, icon: Signs.Tick, width: 200)
            .OnKey(Key.Enter);
        // Both presenters are built into the panel, and PanelGuide.Begin turns on the one the
        // lesson asks for.
        var (fox, owl) = (Presenter(Fox("fox-glad", 124)), Presenter(Kit.Icon(BubbleArt.Creature("owl"), 110, "Owl")));
        var panel = Panel("GuidePanel", "", Palette.Sky)
            .Holding(stage, text, GoalReminder(manager), ok.With(new Pulse()), fox, owl);
        // Shared on purpose: Present lays this picture out, and PanelGuide later flies the same
        // one to the shooter.
        var ball = Kit.Icon(BubbleArt.getBubbleSprite(Bubble.Type.ColourBall)!, 132, "GuideImage");
        var guide = new PanelGuide
        {
            manager = manager,
            Panel = panel.With(new endanim(manager, panel)),
            Stage = stage,
            Text = text,
            ImageTwo = fox,
            ImageThree = owl,
            panleGive = Present(ball),
            colorBall = ball,
            panelFinger = Finger(),
        };
        // Set only now, because the guide needs the panel, and the panel already holds this
        // button.
        ok.Clicked = guide.ClickTheYes;
        manager.LevelBuilt += guide.Begin;
        manager.FingerDismissed += () => guide.panelFinger.IsActive = false;
        return new SceneObject("Guide") { guide, panel, guide.panleGive, guide.panelFinger };
    }

    static Picture Presenter(Picture picture) => picture.Floating().Anchored(Anchor.BottomLeft, -22, -6).With(
        new LevelEffect { rot = new Vector3(0, 0, 6), EffectDuration = 0.7f, repeatRate = 1, maxstartDuration = 0 });

    /// <summary>
    /// Starts inactive, and PanelGuide.Give shows it. The ball stands apart from the other pieces,
    /// since it alone is moved and scaled on its way to the shooter.
    /// </summary>
    static UiRoot Present(Picture ball) => new UiRoot("GiftPanel", order: Dialog.UsualOrder)
    {
        Kit.Dimmer(),
        Kit.Rays(420).At(PanelGuide.GiftPlace),
        Kit.Ribbon("Ribbon", Terms.Live("Bubble.Gift.Title"), Palette.Pink).At(0, 230).With(new PopIn()),
        Kit.Title("Text", Terms.Live("Bubble.Gift.Text", ("COUNT", PanelGuide.GiftBalls)), 34, Palette.Lilac)
            .Sized(420, 50).At(0, -70).With(new PopIn()),
        ball.With(new PopIn(0.1f)),
    }.Inactive();

    /// <summary>
    /// Starts inactive, and PanelGuide.Test shows it on the first level. Only the hand's transform
    /// goes to guideAncion, so the ring and the words do not shrink with each press.
    /// </summary>
    static UiRoot Finger()
    {
        var hand = Kit.Icon(Icons.Hand, 92, "Sprite").At(16, -70);
        var hint = Kit.Plate("Hint", Palette.Sun).With(Kit.Text("Text", Terms.Live("Bubble.Finger"), 21));
        return new UiRoot("panelFinger")
        {
            new Picture("Spot", Faces.Ring) { Tint = Color.White }.Sized(58).At(0, -32).With(new Pulse(0.2f, 0.66f)),
            hint.At(0, -136).With(new PopIn()),
            hand,
            new guideAncion(hand.Transform),
        }.Inactive();
    }
}
