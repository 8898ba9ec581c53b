/*
 * Fills a UI root with a house-shaped board of buttons, one for each destination. Tile and Place
 * both go through Frame, which makes the button and registers a matching SelectorTile with the
 * UISelect on the board. A press only passes the scene's key to UISelect; the action that opens
 * the place is held by the tile. The tiles share one animation chart but have a performer each.
 * Root makes the inactive root for this layer.
 */
namespace Prindle.Home;

/// <summary>Lays out the room selector as a doll's house, with the garden and the way to the park in front.</summary>
static class Selector
{
    /// <summary>Over the display, which it hides.</summary>
    const int Order = 5;

    /// <summary>
    /// Two columns and four rows, measured on the board with y upwards. The house's floors are 136
    /// apart and the lawn is 160 below the lowest.
    /// </summary>
    const float Left = -94, Right = 94, Attic = 142, Upstairs = 6, Downstairs = -130, Lawn = -290;

    static readonly Color Grass = Color.Hex(0x6FDBA6);

    /// <summary>
    /// Moves the child named "Toy", so Frame must keep that name. Squash keys are shares of the 1.3
    /// seconds: the toy stretches at .25 and .75 and flattens at .5, between its two hops.
    /// </summary>
    static readonly Clip Dance = Clip.Once(UISelect.PlayTrigger, 1.3)
        .MoveY("Toy", phase => 16 * Wave.Hop(phase, 2))
        .TurnZ("Toy", phase => 20 * Wave.Sine(phase, 2) * Wave.Window(phase))
        .Squash("Toy", (.1, .85), (.25, 1.15), (.5, .85), (.75, 1.12), (.92, .92));

    /// <summary>
    /// Must stay below Dance, because static fields are initialised in the order they are written
    /// and the chart would otherwise receive null. "Sway" must match the clip's name for the toy to
    /// return to idling.
    /// </summary>
    static readonly StateChart Chart =
    [
        new ClipState(Clip.Loop("Sway", 3.2).TurnZ("Toy", phase => 4 * Wave.Sine(phase))),
        new ClipState(Dance).FromAny(When.Fired(UISelect.PlayTrigger)).Then("Sway"),
    ];

    /// <summary>
    /// The HUD supplies the actions for opening a room, walking and closing.
    /// </summary>
    public static void Fill(UiRoot root, UIHUD hud)
    {
        // Needed before the board, since building the tiles already adds to its list.
        var select = new UISelect();
        var board = new Picture("Board", Art.Get("home/house#house"))
        {
            select,
            Kit.Icon(PetPortraits.Shared(FaceShape.Smile), 84, "Portrait").At(0, 262),
            Tile("Bed", Room.BedRoom, new Vector2(Left, Attic), toy: new Vector2(42, 24)),
            Tile("Bath", Room.BathRoom, new Vector2(Right, Attic), toy: new Vector2(4, 4), "duck"),
            Tile("Dress", Room.DressRoom, new Vector2(Left, Upstairs), toy: new Vector2(4, 14)),
            Place("Chat", SceneNames.Chat, "Home.Chat", new Vector2(Right, Upstairs), new Vector2(34, 20), "speech",
                () => UIOutDoor.GoOtherScene(SceneNames.Chat)),
            Tile("Living", Room.LivingRoom, new Vector2(Left, Downstairs), toy: new Vector2(-14, 10)),
            Tile("Kitchen", Room.Kitchenroom, new Vector2(Right, Downstairs), toy: new Vector2(28, 14), "shop-food"),
            Tile("Out", Room.OutDoor, new Vector2(Left, Lawn), toy: new Vector2(46, 26)),
            Place("Walk", "Walk", "Home.Walk", new Vector2(Right, Lawn), new Vector2(0, 22), "balloon", hud.WalkScene),
        };
        // The close button stands where the house button that opened the selector stood.
        var close = Kit.RoundButton("Close", Signs.Close, Palette.Coral, hud.CloseSelectScene, Hud.SideButton);
        // The close button is kept outside "Fit", so UIPanelAdapt sits over the board alone.
        root.With(
            new Picture("Grass", Grass).Stretched().Blocking(),
            new Widget("Fit") { new UIPanelAdapt(), board },
            Hud.BelowBanner("Top").With(close.Anchored(Anchor.TopRight, -Hud.Edge, -Hud.Edge)));

        // The name doubles as the art's key and the scene's key. Without an icon the room's own is
        // used.
        Button Tile(string name, Room room, Vector2 spot, Vector2 toy, string? icon = null) =>
            Frame(name, room.TitleTerm, spot, toy, icon is null ? HomeArt.IconOf(room) : HomeArt.Icon(icon), name,
                () => hud.Open(room));

        // For destinations that are not a Room, so term, scene key and action are given outright.
        Button Place(string name, string scene, string term, Vector2 spot, Vector2 toy, string icon, Action open) =>
            Frame(name, term, spot, toy, HomeArt.Icon(icon), scene, open);

        // The same scene string goes to the tile and to SelectScene, which is how a press can be
        // matched to its tile.
        Button Frame(string name, string term, Vector2 spot, Vector2 toy, Sprite icon, string scene, Action open)
        {
            // One performer per tile, given to both the tile and the button, so that a toy can
            // dance while the others sway.
            var animator = new Performer(Chart);
            select.Tiles.Add(new SelectorTile(scene, animator, open));
            return new Button(name, Art.Get($"home/house#{name}"), () => select.SelectScene(scene))
            {
                Kit.Icon(icon, 54, "Toy").At(toy.WithZ()),
                Kit.Title("Name", Terms.Live(term), 21).Sized(160, 30).Anchored(Anchor.Bottom, 0, 6),
                animator,
            }.At(spot.WithZ());
        }
    }

    /// <summary>
    /// Starts empty and inactive; Fill adds the content.
    /// </summary>
    public static UiRoot Root() => new UiRoot("Selector", order: Order).Inactive();
}
