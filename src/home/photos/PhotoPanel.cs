/*
 * Builds the preview dialog together with the control that runs it. The control comes first with
 * an empty dialog, because the buttons and the close action need its methods; the dialog is filled
 * afterwards.
 */
namespace Prindle.Home;

/// <summary>Lays out the preview of a photo, as a print that is stuck a little askew into an album.</summary>
static class PhotoPanel
{
    public static ScreenShotControl Build()
    {
        // Starts inactive; ShareTexture turns it on once the photo is written.
        var note = Kit.Card("SharedNote", Palette.Mint).Floating().Inactive().With(new DelayHide(), new PopIn())
            .With(Kit.Text("Text", Terms.Live("Home.Photo.Shared"), 21).Wide(270));
        // The control works out the picture's height from its width: at 240 wide, a 1600 by 900
        // photo becomes 135 high.
        var control = new ScreenShotControl
        {
            ScreenShotPanel = new Dialog("ScreenShotPanel", Terms.Live("Home.Photo.Title"), Palette.Sky),
            TextureShot = new Picture("TextureShot").Wide(240),
            SharedNote = note,
        };
        var sticker = Kit.Icon(Icons.Heart, 56).Floating().Anchored(Anchor.BottomRight, 30, -22).Turned(0, 0, -14);
        control.ScreenShotPanel.Closable(control.CloseScreenShot).Holding(
            Kit.Card("TextureBox", Palette.Pink).Turned(0, 0, 2).With(control.TextureShot, sticker),
            new Row("Buttons", gap: 12)
            {
                HomeDialogs.Half("Save", "Home.Photo.Save", Palette.Mint, control.SaveScreenShot, Signs.Download),
                HomeDialogs.Half("Share", "Home.Share", Palette.Sky, control.ShareTexture, Signs.Share),
            },
            note);
        return control;
    }
}
