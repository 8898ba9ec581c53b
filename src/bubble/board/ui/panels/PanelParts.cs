namespace Prindle.Bubbles;

/// <summary>What the bubble game's panels have in common.</summary>
static class PanelParts
{
    const float LeaveSeconds = 0.18f, LeftSwell = 0.8f;

    /// <param name="settles">For a panel that comes up after a shot, or that spends coins: it waits to be seen before
    /// it hears a tap, since the child may still be tapping at the board (<see cref="Dialog.Settles"/>).</param>
    public static Dialog Panel(string name, Phrase title, Color colour, bool settles = false) =>
        new(name, title, colour) { IsSilent = true, Settles = settles };

    public static Label Words(string name, Phrase phrase, float size = 23) =>
        Kit.Text(name, phrase, size).StretchedAcross();

    /// <summary>A window on the meadow, in which a panel shows its picture.</summary>
    public static Picture Stage(float height, params IEnumerable<Widget> cast) =>
        new Picture("Stage", ScreenArt.Part("stage")) { Clips = true }.Sized(352, height).With(cast);

    public static Picture Fox(string mood, float side) => Kit.Icon(BubbleArt.Creature(mood), side, "Fox");

    /// <summary>A little heap of three bubbles.</summary>
    public static Widget Heap(float scale = 1) => new("Bubbles")
    {
        ScreenArt.Collage($"{Bubble.Type.Blue:D}", scale).At(-G.radius * scale, -G.RowPitch * scale / 2),
        ScreenArt.Collage($"{Bubble.Type.Yellow:D}", scale).At(G.radius * scale, -G.RowPitch * scale / 2),
        ScreenArt.Collage($"{Bubble.Type.Pink:D}", scale).At(0, G.RowPitch * scale / 2),
    };

    /// <summary>The goal of the level in play, as a picture and in words.</summary>
    public static Row GoalReminder(BubbleManager manager)
    {
        const float Side = 44;
        var icon = new Widget("GoalIcon").Sized(Side);
        var text = Kit.Text("GoalText", "", 20, TextAlign.Left);
        text.MaxWidth = 270;
        SceneObject? picture = null;
        manager.LevelBuilt += () =>
        {
            picture?.Destroy();
            picture = icon.Add(ScreenArt.GoalPicture(manager.Level.GameType, Side));
            text.Phrase = ScreenArt.GoalText(manager);
        };
        return new Row("GoalReminder", gap: 8) { Sprite = Faces.Well }
            .Padded(new Insets(12, 6, 18, 6)).With(icon, text);
    }

    extension(Dialog panel)
    {
        /// <summary>Shrinks and fades, taking no more taps. Closing it is up to the call.</summary>
        public void Leave(Action then)
        {
            panel.Body.IsTouchable = false;
            Tween.Value(panel, 1, 0, LeaveSeconds, left =>
                (panel.Body.Alpha, panel.Body.Swell) = (left, float.Lerp(LeftSwell, 1, left))).Then(() =>
            {
                panel.Body.IsTouchable = true;
                then();
            });
        }
    }
}
