using Prindle.App;
using Prindle.Home;
using Prindle.Pet;
using SceneType = Prindle.Pet.PlayerAniController.SceneType;

namespace Prindle.Harness;

/// <summary>
/// A pet alone in a room of the home, with its needs but without the rest of the home: no interface, no other rooms.
/// </summary>
public static class PetStage
{
    /// <summary>The pet on show, or else one whose room is switched off.</summary>
    public static PlayerAniController ThePet =>
        Scene.Find<PlayerAniController>() ?? Scene.Find<PlayerAniController>(includeInactive: true)!;

    /// <summary>The state that the pet plays, or is fading to.</summary>
    public static string PetState => (ThePet.playerAni.Next ?? ThePet.playerAni.Current).Name;

    /// <summary>Starts the game on the stage. The pet has not walked in yet.</summary>
    public static Player BeginWithPet(
        SceneType room = SceneType.OutDoor, PlayerType kind = PlayerType.Unicorn, Setup? setup = null)
    {
        var player = Player.InApp(() => BuildStage(room, kind), setup);
        EnterRoom(room);
        return player;
    }

    /// <summary>The same, once the pet has walked in and stands idle.</summary>
    public static Player WithPetAtRest(
        SceneType room = SceneType.OutDoor, PlayerType kind = PlayerType.Unicorn, Setup? setup = null)
    {
        var player = BeginWithPet(room, kind, setup);
        player.Wait(1);
        player.WaitUntil(() => Scene.Find<MoveUnicornPrologue>() is not { IsMove: true });
        player.WaitForRest();
        return player;
    }

    public static SceneObject[] BuildStage(SceneType room, PlayerType kind = PlayerType.Unicorn)
    {
        var builder = new PetBuilder(room)
        {
            Kind = kind,
            Entrance = [new(-3.5f, 0, 2.5f), new(-1.2f, 0, 1.8f)],
            SulkSpot = new(1.2f, 0, 3),
            Carrying = new DragBox(-1.3f, 1.3f, -1, 4),
            Ball = PetBall.Build(),
        };
        return
        [
            new SceneObject("Needs") { new PlayerStateManager() },
            new SceneObject("Room")
            {
                builder.Build(out _),
                Framed(SetOf(room)),
                PetGround.Build(GroundShape.Rectangle(-1.6f, -1.2f, 1.6f, 5)),
            },
        ];
    }

    /// <summary>
    /// The home's lawn with its flowers, trees and fence, laid out round a pet that idles at the origin and faces -z,
    /// and seen through the lawn's own camera from another place and through another lens.
    /// </summary>
    /// <param name="fieldOfView">Vertical, in degrees.</param>
    public static SceneObject Garden(Shot shot, float fieldOfView)
    {
        var set = LawnSet.Build();
        shot.Frame(set.Camera);
        set.Camera.FieldOfView = fieldOfView;
        return Framed(set);
    }

    /// <summary>The home's set of that room, seen through its own camera.</summary>
    static RoomSet SetOf(SceneType room) => room switch
    {
        SceneType.LivingRoom => LivingRoomSet.Build(),
        SceneType.BathRoom => BathroomSet.Build(),
        SceneType.KitchenRoom => KitchenSet.Build(),
        SceneType.BedRoom => BedroomSet.Build(),
        _ => LawnSet.Build(),
    };

    /// <summary>
    /// The set's scenery with its frame at the world's origin, taken from the room's walkable ground, and furnished
    /// as the saved game has it.
    /// </summary>
    static SceneObject Framed(RoomSet set) =>
        new SceneObject("Set") { FurnitureSlots.Build(), set.Scenery.At(0, 0, 0).Turned(0, 0, 0) };

    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Where to touch "Head", "Belly", "LeftFeet" or "RightFeet".</summary>
    public static Vector2 PartOf(string name) => OnScreen(
        ThePet.Owner.FindAllBelow<Collider>().First(part => part.Owner.Name == name).Transform.Position);

    public static void WaitForRest(this Player player) =>
        player.WaitUntil(() => ThePet.IsAtRest && PetState == PetChart.IdleState && !ThePet.AudioSet.IsPlaying);

    /// <summary>Rubs the pet to and fro, and leaves the finger on it.</summary>
    public static void Stroke(this Player player, int rubs = 4)
    {
        var head = PartOf("Head");
        player.Touch(head);
        for (int rub = 0; rub < rubs; rub++)
            player.SlideTo(head + new Vector2(rub % 2 == 0 ? 35 : -35, 0), 0.25f);
    }

    /// <summary>A steady note for the microphone to hear.</summary>
    public static Sound Hum(float seconds, float level = 0.4f, float hertz = 300)
    {
        const int Rate = 10_000;
        var times = Enumerable.Range(0, (int)(seconds * Rate)).Select(sample => (float)sample / Rate);
        return Sound.FromSamples([.. times.Select(time => level * float.SinPi(2 * hertz * time))], Rate);
    }

    static void EnterRoom(SceneType room) => PlayerStateManager.instance!.SetCurrentRoom(room switch
    {
        SceneType.OutDoor => PlayerStateManager.Room.OutDoor,
        SceneType.LivingRoom => PlayerStateManager.Room.LivingRoom,
        _ => PlayerStateManager.Room.BedRoom,
    });
}
