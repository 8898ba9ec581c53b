using static Prindle.Home.LawnActs;

namespace Prindle.Home;

/// <summary>The lawn of a kind of pet that does not play with toys: its five acts, and its extras.</summary>
sealed record KindLawn(params LawnAct[] Acts)
{
    static readonly KindLawn Puppy = new(Bubbles, Apple, Juggling, Cheese, Tumble);
    static readonly KindLawn Husky = new(Howl, Rain, Apple, Pirouette, Bubbles) { AddExtras = HuskyLawn.Add };
    static readonly KindLawn Chick = new(Mirror, Rain, FlyAround, Song, Bubbles);
    static readonly KindLawn Cat = new(Laser, Mirror, Dash, Cheese, Juggling);

    static readonly KindLawn Dragon = new(FlyAround, Juggling, Banana, Apple, Pirouette)
    {
        Fidgets = DragonIdleEffect.Fidgets,
        AddExtras = DragonLawn.Add,
    };

    static readonly KindLawn Parrot = new([.. ParrotActs.All])
    {
        OwnStates = ParrotChart.Repertoire,
        AddExtras = ParrotLawn.Add,
    };

    /// <summary>That of this product's pet; null if it plays with toys.</summary>
    public static KindLawn? Current => PlayerPrefsKey.GetPlayerType() switch
    {
        var kind when PetRules.Of(kind).ActionsAreToys => null,
        PlayerType.HuskyDog => Husky,
        PlayerType.Chick or PlayerType.Bird => Chick,
        PlayerType.Cat => Cat,
        PlayerType.Dragon => Dragon,
        PlayerType.Parrot => Parrot,
        _ => Puppy,
    };

    IReadOnlyList<ClipState> Fidgets { get; init; } = [];

    /// <summary>In place of those that the acts' steps would make.</summary>
    Repertoire? OwnStates { get; init; }

    Action<ActStage>? AddExtras { get; init; }

    /// <summary>Teaches the lawn's pet its acts.</summary>
    public PetBuilder Teach(PetBuilder pet) => pet with
    {
        Repertoire = OwnStates ?? new([.. Acts.SelectMany((act, index) => Repertoire.Sequence(index + 1, act.Steps))])
        {
            Fidgets = Fidgets,
        },
        ActionSounds = [.. Acts.Select(act => Sound.Named(act.Sound ?? PetKinds.Of(pet.Kind).Call))],
    };

    public void AddTo(RoomSet set, PlayerAniController pet)
    {
        set.Root.Add(PetGround.Floor());
        set.Camera.Owner.Reparent(set.Scenery.Add(new SceneObject("CameraOut")));
        pet.Model.Shadow.Ground = set.Spots.Idle.Position.Y;

        var stage = new ActStage(pet, pet.PlayerPos.Owner.Add(new SceneObject("Acts")));
        stage.Place.Transform.LocalScale = pet.Transform.LocalScale;
        foreach (var (index, act) in Acts.Index())
            act.AddTo(stage, index + 1);
        AddExtras?.Invoke(stage);
    }
}
