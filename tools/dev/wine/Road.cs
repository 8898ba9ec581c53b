/*
 * Plays the tour's route once without a window and notes the screen point of each thing to press,
 * so that the Windows tour can click blind at the same points. Each point can be read only while
 * its screen is up, so the rehearsal presses its way forward in the same order as the tour: home,
 * kitchen, hub, game, hub, home, rooms, chat. A change to one route needs the same change in the
 * other.
 */
using Prindle.App;
using Prindle.MiniGames.Memory;
using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Dev;

/// <summary>
/// Where the presses of the Windows tour fall, in screen units. The same road is played first without a window, on
/// this machine's build, so the tour needs no knowledge of the layout of its own.
/// </summary>
sealed record Road
{
    public required Vector2 AdLeave { get; init; }
    public required Vector2 NameOk { get; init; }
    public required Vector2 NoMicrophone { get; init; }
    public required Vector2 MicrophoneLater { get; init; }
    public required Vector2 Kitchen { get; init; }
    public required Vector2 Food { get; init; }
    public required Vector2 Games { get; init; }
    public required Vector2 GameTile { get; init; }
    public required Vector2 Play { get; init; }
    /// <summary>
    /// Two points, in the order in which the tour clicks them.
    /// </summary>
    public required Vector2[] Cards { get; init; }
    public required Vector2 LeaveGame { get; init; }
    public required Vector2 HubHome { get; init; }
    public required Vector2 Rooms { get; init; }
    public required Vector2 ChatTile { get; init; }
    public required Vector2 Field { get; init; }

    /// <summary>
    /// The room tiles must be at rest before one is measured, or the point would be where a tile
    /// was passing. The tour itself waits longer at this stop, 3 s.
    /// </summary>
    const float SecondsForTilesToSettle = 2.1f;

    /// <summary>The game that the tour plays: the pairs, whose cards lie still and take a click each.</summary>
    public const string Game = SceneNames.Memory;

    /// <summary>
    /// Returns a full set of points or none: a step that throws ends the rehearsal before the
    /// record is made.
    /// </summary>
    public static Road Rehearse()
    {
        Vector2 adLeave;
        // The ad's leave button is measured in a loading scene of its own, and the block disposes
        // that player before the home is opened in a second one.
        using (var loading = Player.In(SceneNames.Loading, new Setup { Ads = AdKinds.Interstitial }))
        {
            loading.WaitForAd();
            adLeave = Scene.Find<AdCard>()!.Leave.ScreenRect.Centre;
        }

        using var player = Player.In(SceneNames.Home);
        player.SettleIn();
        var nameOk = player.Reach("NamePanel/Panel/Ok");
        player.Tap(nameOk);
        const string refuse = "Panel_Permission/Panel/Panel_Request/Buttons/Refuse";
        // The panel is waited for because it need not be ready at once after the name is
        // confirmed.
        player.WaitUntil(() => player.CanTap(refuse), within: 3);
        var noMicrophone = player.Reach(refuse);
        player.Tap(noMicrophone);
        var later = player.Reach("Panel_Permission/Panel/Panel_Setting/Settings");
        player.Tap(later);
        player.Wait(1);

        var kitchen = player.Reach($"{Room.Kitchenroom}Button");
        player.GoToTable();
        var food = player.Reach("Cake");

        var games = player.Reach("GamesButton");
        player.Tap(games);
        player.WaitForScene(SceneNames.Hub);
        player.Wait(1);
        var tile = player.Reach(Game);
        player.Tap(tile);
        player.WaitForScene(Game);
        var play = player.Reach("HowToPlay/Panel/Play");
        player.StartPlaying();
        player.Wait(1);
        // Which two cards come first does not matter, nor whether they match: the tour only turns
        // them and then leaves.
        var cards = Scene.FindAll<CardProperties>().Take(2).Select(card => card.ScreenPosition).ToArray();
        player.Press(Key.Escape);
        player.Wait(0.5f);
        var leave = player.Reach("ExitPrompt/Panel/Yes");
        player.Tap(leave);
        player.WaitForScene(SceneNames.Hub);
        player.Wait(1);
        var hubHome = player.Reach("Back");
        player.Tap(hubHome);
        player.WaitForScene(SceneNames.Home);
        player.SettleIn();

        var rooms = player.Reach("SelectRoomButton");
        player.Tap(rooms);
        player.Wait(SecondsForTilesToSettle);
        var chatTile = player.Reach("Board/Chat");
        player.Tap(chatTile);
        player.WaitForScene(SceneNames.Chat);
        player.Wait(1);

        // The chat's field is measured inside this initializer, while the chat is still open; the
        // other points were gathered on the way.
        return new Road
        {
            AdLeave = adLeave,
            NameOk = nameOk,
            NoMicrophone = noMicrophone,
            MicrophoneLater = later,
            Kitchen = kitchen,
            Food = food,
            Games = games,
            GameTile = tile,
            Play = play,
            Cards = cards,
            LeaveGame = leave,
            HubHome = hubHome,
            Rooms = rooms,
            ChatTile = chatTile,
            Field = player.Reach("Field"),
        };
    }
}
