/*
 * Checks where widgets end up on screen, by comparing their rectangles with values worked out by
 * hand. Rectangles are given as left, bottom, width and height from the bottom left corner, on a
 * stage 480 wide and 800 high until it is turned. Several tests read a rectangle right after a
 * change and without a step, so layout must be up to date whenever it is asked for. The last test
 * goes further and measures the vertices that are drawn.
 */
namespace Prindle.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Anchors_hold_in_either_orientation_shown_or_hidden_whatever_the_root_hangs_from()
    {
        var corner = Box(60, 40).Anchored(Anchor.TopRight, -10, -20);
        var strip = Box(0, 30).StretchedAcross().Anchored(Anchor.Bottom);
        strip.Margins = new Insets(15, 0);
        Scene.Add(new SceneObject("Room") { new UiRoot("Hud") { corner, strip } }.At(5, 6, 7).Scaled(3));
        // The right edge is at 480 - 10 and the top at 800 - 20, so a 60 by 40 box starts at (410,
        // 740). The room's place and scale have no part in it.
        Assert.Equal(new Rect(410, 740, 60, 40), corner.ScreenRect);

        Screen.Orientation = Orientation.Landscape;
        corner.Holder!.IsActive = false;

        // Landscape swaps the sides to 800 by 480, giving 790 - 60 and 460 - 40, and the rectangle
        // holds even though the root is now inactive.
        Assert.Equal(new Rect(730, 420, 60, 40), corner.ScreenRect);
        Assert.Equal(new Rect(15, 0, 770, 30), strip.ScreenRect);
    }

    [Fact]
    public void Tweens_move_an_anchored_widget_in_screen_units_and_scale_it_about_its_pivot()
    {
        var (coin, purse) = (Box(20, 20).Anchored(Anchor.BottomLeft), Box(40, 40).Anchored(Anchor.TopRight));
        Scene.Add(new UiRoot("Hud") { coin, purse });
        player.Step();

        Tween.Move(coin.Transform, purse.Transform.Position, 0.2f);
        Tween.Scale(coin.Transform, 2, 0.2f);
        player.Wait(0.3f);

        // The coin starts at half the purse's size, so the rectangles match only if both the move
        // and the doubling have ended exactly. The wait outlasts both tweens.
        Assert.Equal(purse.ScreenRect, coin.ScreenRect);
    }

    [Fact]
    public void Lines_hug_their_active_items_and_close_up()
    {
        var (first, hidden, last, rule) = (Box(50, 20), Box(70, 90), Box(30, 40), Box(0, 2).StretchedAcross());
        var grid = new TileGrid("Grid", columns: 2, gap: 4) { Box(10, 10), Box(20, 20), Box(20, 20).As(out var third) };
        var column = new Column("Column", gap: 5) { new Row("Row", gap: 10) { first, hidden, last }, rule, grid };
        Scene.Add(new UiRoot("Hud") { column.Padded(8).Anchored(Anchor.BottomLeft).With(Box(500, 500).Floating()) });

        hidden.IsActive = false;

        // The row is 50 + 10 + 30 = 90 wide and 40 high, since the hidden box takes neither space
        // nor a gap. The grid is two rows of 20 with a gap of 4, so 44 high. Padding makes the
        // width 90 + 16, and the height is 40 + 5 + 2 + 5 + 44 + 16 = 112. The floating box of 500
        // counts for nothing.
        Assert.Equal(new Rect(0, 0, 106, 112), column.ScreenRect);
        Assert.Equal(new Rect(8, 74, 50, 20), first.ScreenRect);
        Assert.Equal(new Rect(68, 64, 30, 40), last.ScreenRect);
        Assert.Equal(new Rect(8, 57, 90, 2), rule.ScreenRect);
        // The grid is 44 wide and centred in the 90, so it starts at 8 + 23 = 31, and its third
        // box opens the bottom row.
        Assert.Equal(new Rect(31, 8, 20, 20), third.ScreenRect);
    }

    [Fact]
    public void A_pin_follows_its_object_and_lets_go_behind_the_camera()
    {
        var (camera, ball, button) = (new Camera(), new SceneObject("Ball").At(1, 2, 10), new Button("Tag").Sized(50));
        Scene.Add(new SceneObject("World") { camera, ball });
        Scene.Add(new UiRoot("Hud") { new WorldPin("Pin", ball) { button } });
        var seenAt = camera.WorldToScreen(ball.Transform.Position).XY;
        Assert.Equal(0, Vector2.Distance(seenAt, button.ScreenPosition), 0.01);

        ball.At(0, 0, -10);

        // A point behind the camera must not be mirrored onto the screen, so the pinned button can
        // no longer be pressed.
        Assert.Empty(Ui.Pressables());
    }

    /// <summary>
    /// The picture covers 220 to 260 by 380 to 420. A quarter filled to the right ends at 230, a
    /// quarter upwards at 390, and a quarter clockwise is the upper right square. A fill of 7 draws
    /// no more than the whole.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.25f, 220, 380, 230, 420)]
    [InlineData(FillDirection.Up, 0.25f, 220, 380, 260, 390)]
    [InlineData(FillDirection.Clockwise, 0.25f, 240, 400, 260, 420)]
    [InlineData(FillDirection.Right, 7, 220, 380, 260, 420)]
    public void A_picture_draws_only_its_filled_part(
        FillDirection direction, float fill, float left, float bottom, float right, float top)
    {
        var picture = new Picture("Heart", Art.Get("ui/icons#heart")) { FillDirection = direction, Fill = fill };
        Scene.Add(new UiRoot("Hud") { picture.Sized(40) });
        player.Step();
        var batch = new QuadBatch();

        UiSystem.Current.Draw(batch);

        var drawn = Bounds.Around([.. batch.Vertices.ToArray().Select(vertex => vertex.Position)]);
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (drawn.Min.XY, drawn.Max.XY));
    }

    static Widget Box(float width, float height) => new Widget("Box").Sized(width, height);
}
