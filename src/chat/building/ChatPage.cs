/*
 * Puts together the page: a sheet with the scrolling messages and a greeting, and the buttons that
 * delete the history and close the page. The list gets a factory for each of the two templates; a
 * factory lays out a bubble and an avatar in a room, and hands them to a Message, which then holds
 * the references it needs to fill the row. Build gives the sheet and the list back to its caller,
 * while the deletion dialog is passed in and only opened here.
 */
namespace Prindle.Chat;

/// <summary>The page on which the conversation is written down, and its two kinds of bubble.</summary>
static class ChatPage
{
    const float Top = 74, Height = 318, RowWidth = 420, AvatarSize = 50, TextSize = 20, ButtonSize = 48;

    /// <summary>How far a bubble's drawing reaches beyond the room that its text is given.</summary>
    static readonly Insets Rim = new(-7, -3, -7, -6);

    public static Widget Build(out Widget sheet, out RecyclingList list, Dialog deletion)
    {
        // Factories are registered rather than finished widgets, so each call makes a new row with
        // a Message of its own.
        list = new RecyclingList(new Dictionary<string, Func<Widget>>
        {
            [MessageList.PetTemplate] = PetBubble,
            [MessageList.UserTemplate] = UserBubble,
        });
        var rows = new Widget("Rows") { new ScrollViewFade() }.Wide(RowWidth);
        var greeting = Kit.Text("Greeting", Terms.Live("Chat.Greeting"), TextSize + 4);
        // The text may be 420 - 2 * 50 = 320 wide, the same as the box that holds it below.
        greeting.MaxWidth = RowWidth - 2 * AvatarSize;
        var hello = new Widget("Hello") { greeting, Kit.Icon(ChatArt.Unicorn, 2 * AvatarSize, "Avatar").At(0, 70) }
            .Sized(RowWidth - 2 * AvatarSize, 120).At(0, -14);
        // The bottom inset is what Top and Height leave of the long side, so the sheet stays 318
        // high on a page that fills it: with a long side of 800 the inset is 800 - 74 - 318 = 408.
        sheet = new Picture("Sheet", Faces.Panel.In(Palette.Lilac))
        {
            new ScrollList("Messages", rows) { list }.Stretched(new Insets(16, 17, 16, 27)).Padded(new Insets(0, 4)),
            hello,
            new PageGreeting { Greeting = hello },
        }.Stretched(new Insets(2, Top, 2, Screen.LongSide - Top - Height)).Blocking();
        // The bin only opens the dialog, so nothing is deleted before the child has answered
        // there.
        return new Widget("Page")
        {
            sheet,
            Kit.RoundButton("DeleteHistory", Signs.Trash, Palette.Coral, deletion.Open, size: 64)
                .Anchored(Anchor.TopRight, -150, -8),
            Kit.RoundButton("ClosePage", Signs.Up, Palette.Pink, () => ChatControl.Instance?.HideChat(), size: 64)
                .Anchored(Anchor.TopRight, -10, -8),
        }.Stretched();
    }

    /// <summary>
    /// The room is set in by 50 + 14 = 64 and the avatar set back from it by 50 + 12 = 62, which
    /// leaves the avatar 2 inside the row's left edge.
    /// </summary>
    static Widget PetBubble()
    {
        var bubble = Bubble(Palette.Pink, out var text).Anchored(Anchor.TopLeft);
        var avatar = Kit.Icon(ChatArt.Unicorn, AvatarSize, "Avatar").Anchored(Anchor.TopLeft, -AvatarSize - 12, 4);
        var replay = Kit.RoundButton("Replay", Signs.SoundOn, Palette.Sky, size: ButtonSize);
        // The pet's question is sent on as the child's own words are, so it bears the same sign: a tick would read as
        // a question already answered.
        var ask = Kit.RoundButton("Ask", Signs.Send, Palette.Mint, size: ButtonSize).With(new Pulse());
        var act = Kit.PictureButton("Act", ChatArt.Hoof).Sized(ButtonSize + 8).With(new Pulse());
        act.PressSound = Sound.Named("ui/sparkle");
        var replaying = Kit.Icon(Faces.Knob.In(Palette.Sky), ButtonSize, "Replaying")
            .With(Kit.Icon(Icons.Sparkle, 28).At(0, 2).With(new Pulse(0.2f, 0.5f)));
        // All four go to the same corner and would cover one another if shown together. Which of
        // them is to be seen is left to the Message that receives them below.
        foreach (var widget in (Widget[])[replay, ask, act, replaying])
            bubble.Add(widget.Anchored(Anchor.BottomRight, 44, -10));

        var room = new Widget("Room") { bubble, avatar }.Anchored(Anchor.Left, AvatarSize + 14);
        return Item(room, new Message
        {
            CurrentUIType = Message.UIType.Assistant,
            textComponent = text,
            bgRect = room,
            bgForeRect = bubble,
            ButtonVoice = replay,
            ButtonPost = ask,
            ButtonAction = act,
            WaitingSpeak = replaying,
            ImageAvatar = avatar,
            Avatars = [ChatArt.Unicorn, ChatArt.Star],
        });
    }

    /// <summary>
    /// Mirrors PetBubble on the right, with the signs of the offsets turned round. It sets no
    /// buttons, waiting sign or avatar choices, so code in Message that uses those must allow for a
    /// user's row without them.
    /// </summary>
    static Widget UserBubble()
    {
        var bubble = Bubble(Palette.Sky, out var text).Anchored(Anchor.TopRight);
        var avatar = Kit.Icon(ChatArt.Child, AvatarSize, "Avatar").Anchored(Anchor.TopRight, AvatarSize + 12, 4);
        var room = new Widget("Room") { bubble, avatar }.Anchored(Anchor.Right, -AvatarSize - 14);
        return Item(room, new Message
        {
            CurrentUIType = Message.UIType.User,
            textComponent = text,
            bgRect = room,
            bgForeRect = bubble,
        });
    }

    static Widget Bubble(Color colour, out Label text)
    {
        // Half of AddWidth goes to the left of the text, so a bubble made AddWidth wider than its
        // text has equal room on both sides.
        text = Kit.Text("Text", "", TextSize, TextAlign.Left).Anchored(Anchor.Left, Message.AddWidth / 2);
        text.MaxWidth = Message.MaxTextWidth;
        return new Widget("Bubble") { new Picture("Face", ChatArt.Bubble.In(colour)).Stretched(Rim), text };
    }

    /// <summary>
    /// Both kinds of row are given the full RowWidth, since the left and right anchors of the rooms
    /// need that common width to set the two speakers apart.
    /// </summary>
    static Column Item(Widget room, Message message) =>
        new Column("Message") { room, message }.Wide(RowWidth).Padded(new Insets(0, 7, 0, 10));
}
