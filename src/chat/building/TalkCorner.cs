/*
 * Builds the corner with the button that is held while talking. Pressing it starts a recording and
 * releasing it ends one, through the AIManager found at that moment. The thinking and waiting
 * faces and the recording plate start inactive; they go out in TalkControls, whose holder decides
 * when to show them, and the bars go out in a SpectrumVis.
 */
namespace Prindle.Chat;

/// <summary>The big button to hold while talking, and the signs that appear on and over it.</summary>
static class TalkCorner
{
    /// <summary>
    /// The caption's bottom is 3 + 28 = 31 below the button, and 6 more keep it clear of the
    /// banner, so Lift is the banner's height plus 37.
    /// </summary>
    const float Size = 116, CaptionHeight = 28, CaptionGap = 3, OverBanner = 6;

    /// <summary>The caption hangs whole under the button, so the corner stands that much higher.</summary>
    static float Lift => PlayerPrefsKey.BannerHeight + OverBanner + CaptionHeight + CaptionGap;

    /// <summary>
    /// Looked up anew at each use, so the button can be built before there is a ChatControl, and
    /// does nothing while there is none.
    /// </summary>
    static AIManager? Chat => ChatControl.Instance?._AIManager;

    public static Widget Build(out TalkControls controls, out SpectrumVis levels)
    {
        var caption = new Picture("Caption", Faces.Rounded) { Tint = Palette.Cream }.Sized(Size + 8, CaptionHeight)
            .With(Kit.Text("Text", Terms.Live("Chat.Hold"), 17).Stretched(new Insets(8, 2)));
        var button = new Button("Talk", Faces.RoundButton.In(Palette.Coral))
        {
            Pressed = () => Chat?.StartRecord(),
            Released = () => Chat?.EndRecord(),
        }.Sized(Size).With(Sign("Mic", Signs.Mic), Sign("Voice", Signs.SoundOn).With(new Pulse(0.1f, 0.5f)).Inactive())
            .With(caption.Anchored(Anchor.Bottom, 0, -CaptionHeight - CaptionGap));

        // The list must be made here, once: the same bars go to SpectrumVis and onto the plate. A
        // lazy query would be run again for each, and the bars on the plate would not be those
        // that SpectrumVis holds.
        var bars = Enumerable.Range(0, SpectrumVis.MostBars).Select(Bar).ToList();
        levels = new SpectrumVis { cubes = bars };
        var recording = Kit.Plate("Recording", Palette.Coral, height: 64).With(bars).With(levels, new PopIn())
            .Anchored(Anchor.TopRight, 0, 68).Inactive();
        var dots = new Row("Dots", gap: 6) { Dot(Palette.Pink), Dot(Palette.Sun), Dot(Palette.Sky), new Bobbing() };
        var ear = Kit.Icon(ChatArt.Ear, 68).With(new Pulse(0.1f, 0.7f));

        controls = new TalkControls(button, Busy("Thinking", dots), Busy("Waiting", ear), recording);
        return new Widget("TalkCorner") { button, controls.Thinking, controls.Waiting, recording }
            .Sized(Size).Anchored(Anchor.BottomRight, -12, Lift);
    }

    static Picture Sign(string name, ArtSprite sign) => Kit.Icon(sign.In(Palette.Coral), 68, name).At(0, 7);

    static Picture Dot(Color colour) => new Picture("Dot", Faces.Disc) { Tint = colour }.Sized(18);

    static Picture Bar(int index)
    {
        // Half a sine wave across the bars: the first and last are 13 high, and the middle comes
        // to about 13 + 10 = 23. Dividing by MostBars - 1 puts the last bar at the wave's end, and
        // needs at least two bars.
        float height = 13 + 10 * MathF.Sin(MathF.PI * index / (SpectrumVis.MostBars - 1));
        // The colours start again from the first when there are more bars than colours.
        var colour = Palette.Rainbow[index % Palette.Rainbow.Count];
        return new Picture("Bar", Faces.Rounded) { Tint = colour }.Sized(9, height);
    }

    static Picture Busy(string name, Widget sign) =>
        new Picture(name, Faces.Knob.In(Palette.Lilac)) { sign.At(0, 4), new PopIn() }.Sized(Size).Inactive();
}
