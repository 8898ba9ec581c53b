/*
 * Builds its buttons once from the shop's tools and the paints, then keeps them in step by
 * polling. A press only changes the shop: its active tool, its colour or the turntable's push.
 * Tick reads the tool and colour back each time to tint and tick the buttons, so a change made
 * elsewhere shows too. It also lays the trays out afresh when the window changes between tall and
 * wide.
 */
namespace Prindle.Walk;

/// <summary>What the paint panel holds: tools, colours, two buttons that turn the car, and one that leaves.</summary>
public sealed class PaintControls : Widget
{
    const float ToolSize = 70, PotSize = 52, ChosenSwell = 1.16f;

    /// <summary>The fields of view at which the car fills what the trays leave of a tall and a wide window.</summary>
    const float TallView = 50, WideView = 36;

    readonly VehiclePaint shop;
    readonly List<(CandyButton Button, SceneObject Tool)> tools = [];
    readonly List<(CandyButton Button, Color Colour)> pots = [];
    readonly TileGrid toolGrid = Tray("Tools"), potGrid = Tray("Pots");
    readonly Widget left, right;
    /// <summary>
    /// Null until the first Tick, so that the first comparison differs and the layout is made.
    /// </summary>
    Orientation? arranged;

    public PaintControls(VehiclePaint shop) : base(nameof(PaintControls))
    {
        this.shop = shop;
        var done = Kit.RoundButton("ExitPaintButton", Signs.Tick, Palette.Mint, shop.ExitPaint, HudButtons.Large);
        done.Shortcut = Key.Escape;
        // The children are read only here, so the shop must have its tools by now; one added later
        // gets no button.
        toolGrid.Add(shop.ToolParent.Children.Select(ToolButton));
        potGrid.Add(PaintBox.Paints.Select(paint => Pot(paint.Name, paint.Colour)));
        (left, right) = (TurnButton("TurnLeft", Signs.Left, -1), TurnButton("TurnRight", Signs.Right, 1));
        var keys = new KeyLine();
        keys.Show(
            Kit.Hint(Terms.Live("Walk.Paint"), Kit.Icon(Icons.Mouse)),
            Kit.Hint(Terms.Live("Walk.TurnCar"), KeyLine.Arrow(Signs.Left), KeyLine.Arrow(Signs.Right)),
            Kit.Hint(Terms.Live("Walk.PaintDone"), Kit.Key("Esc", HudButtons.LegendSize)));
        this.Stretched().With(
            HudButtons.TurnWindow().Anchored(Engine.Anchor.TopLeft, 14, -14),
            done.Anchored(Engine.Anchor.TopRight, -12, -12),
            left, right, toolGrid, potGrid, keys);
    }

    protected override void Tick()
    {
        if (arranged != Screen.Orientation)
            Arrange();

        // It comes up behind the curtain, with the stand.
        Alpha = shop.PaintCamera.IsActive ? 1 : 0;
        var colour = shop.ToolParent.Colour;
        // The tool in hand wears the colour in use, and the rest a pale lilac.
        foreach (var (button, tool) in tools)
            button.Colour = tool.IsActive ? colour : Palette.Lilac.Lighter(0.7f);
        // Compared by colour and not by which pot was pressed, so the starting colour is marked as
        // well.
        foreach (var (button, own) in pots)
            (button.Icon, button.Swell) = own == colour ? (Signs.Tick, ChosenSwell) : (null, 1);
    }

    static TileGrid Tray(string name) =>
        new TileGrid(name, columns: 2) { Sprite = Faces.Card.In(Palette.Lilac), Gap = 2 }
            .Padded(new Insets(16, 12, 16, 18)).Blocking();

    /// <summary>The trays lie below the car in a tall window, and on either side of it in a wide one.</summary>
    void Arrange()
    {
        arranged = Screen.Orientation;
        bool isWide = arranged == Orientation.Landscape;
        // The view is changed on the shop's own camera, together with the trays that cover part of
        // it.
        shop.PaintCamera.Get<Camera>().FieldOfView = isWide ? WideView : TallView;
        (toolGrid.Columns, potGrid.Columns) = isWide ? (2, 2) : (tools.Count, pots.Count);
        if (isWide)
        {
            toolGrid.Anchored(Engine.Anchor.BottomLeft, 8, 100);
            potGrid.Anchored(Engine.Anchor.BottomRight, -8, 100);
        }
        else
        {
            // The tools' row stands 78 units above the pots' row, and both keep clear of the key
            // hints by KeyLine.Room.
            toolGrid.Anchored(Engine.Anchor.Bottom, 0, KeyLine.Room + 82);
            potGrid.Anchored(Engine.Anchor.Bottom, 0, KeyLine.Room + 4);
        }

        // Higher in a tall window, where the trays take up the bottom.
        float height = isWide ? 20 : 216;
        left.Anchored(Engine.Anchor.BottomLeft, 14, height);
        right.Anchored(Engine.Anchor.BottomRight, -14, height);
    }

    CandyButton ToolButton(SceneObject tool)
    {
        var button = Kit.TileButton($"{tool.Name}Button", WalkArt.Icon(tool.Name), Palette.Cream, Choose, ToolSize);
        tools.Add((button, tool));
        return button;

        // Asked at the moment of the press: outside painting, a press lays every tool down instead
        // of taking one up.
        void Choose() => shop.ToolParent.Choose(shop.IsPainting ? tool : null);
    }

    CandyButton Pot(string name, Color colour)
    {
        var button = Kit.RoundButton($"{name}Pot", Signs.Tick, colour, () => shop.ToolParent.Colour = colour, PotSize);
        pots.Add((button, colour));
        return button;
    }

    /// <summary>
    /// Pushes one way, -1 or 1, while held and sets 0 on release, so letting go of either button
    /// ends the push of both.
    /// </summary>
    CandyButton TurnButton(string name, Sprite sign, float way) =>
        HudButtons.Held(name, sign, Palette.Sky, isHeld => shop.VehiclePos.Push = isHeld ? way : 0);
}
