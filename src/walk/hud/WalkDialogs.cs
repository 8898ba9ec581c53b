/*
 * Assembles the pause dialog, the video offers and the tip about turning the window. WalkHud calls
 * these methods while it is being built, passes in the scene's actions and keeps the results, so
 * nothing is stored here.
 */
namespace Prindle.Walk;

/// <summary>Builds what pops up over the walk world.</summary>
static class WalkDialogs
{
    /// <summary>
    /// Closing the dialog, by Escape too, runs the same ResumeGame as the Resume button, so the
    /// game does not stay paused behind it.
    /// </summary>
    public static Dialog Pause(UIWalkScene scene) =>
        new Dialog("PausePanel", Terms.Live("Common.Paused"), Palette.Lilac)
            .Closable(scene.ResumeGame, onEscape: true)
            .Holding(
                Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 130),
                Kit.PillButton(
                    "Resume", Terms.Live("Common.Continue"), Palette.Mint, scene.ResumeGame, Signs.Play, 270),
                Kit.PillButton("Leave", Terms.Live("Common.Home"), Palette.Sky, scene.ExitGame, Signs.Home, 270));

    /// <summary>Offers something for a video. The term has a title and a text below it.</summary>
    public static Dialog VideoOffer(string name, string term, Picture prize, Action watch) =>
        new Dialog(name, Terms.Live($"{term}.Title"), Palette.Sun).Closable(onEscape: true).Holding(
            new Widget("Show") { Kit.Rays(200), prize.Sized(116) }.Sized(150),
            Kit.Text("Text", Terms.Live($"{term}.Text")).StretchedAcross(),
            Kit.PillButton("Watch", Terms.Live("Walk.Watch"), Palette.Mint, watch, Signs.Video));

    /// <summary>
    /// Starts inactive; UIScreenOrientation shows it on its first frame unless the saved flag says
    /// it was shown before.
    /// </summary>
    public static Widget TurnTip()
    {
        var text = Kit.Text("Text", Terms.Live("Walk.TurnTip"), 18);
        text.MaxWidth = 200;
        return new Column("Tips") { Sprite = Faces.Card.In(Palette.Lilac) }
            .Padded(new Insets(18, 14, 18, 20)).With(text).With(new PopIn()).Inactive();
    }
}
