namespace Prindle.Walk;

/// <summary>Builds the pet as it goes about the walk world: half its size at home, a little over 1 unit tall.</summary>
public static class WalkingPet
{
    public const float Scale = 0.5f, Height = 1;

    /// <summary>How far its picture reaches out from its middle: its muzzle ahead and its wings aside.</summary>
    public const float PictureRadius = 0.48f;

    /// <summary>
    /// Its body is as wide as its picture, head and wings included, so that walking along a wall it is never drawn
    /// into it. Only its legs are narrower, and nothing it meets is so low that they alone would touch it.
    /// </summary>
    public const float Radius = PictureRadius;

    static readonly StateChart chart = new(0.12f)
    {
        new ClipState("Move", "MoveSpeed", (-1, PetClip.Trot.Clip), (-0.3f, PetClip.Walk.Clip), (0, PetClip.Idle.Clip),
            (0.3f, PetClip.Walk.Clip), (0.65f, PetClip.Trot.Clip), (1, PetClip.Run.Clip))
            .To("Swim", When.On("InWater")),
        new ClipState(PetClip.Swim.Clip).To("Move", When.Off("InWater")),
        new ClipState("Jump", PetClip.Fly.Clip).Tagged("Jump").FromAny(When.Fired("Jump"))
            .To("Land", When.Fired("Land")).Then("Swim", When.On("InWater")),
        new ClipState(PetClip.Land.Clip).ThenAt(0.4f, "Move"),
        new ClipState("Attack", PetClip.Kick.Clip).Tagged("Attack").From("Move", When.Fired("Attack")).Then("Move"),
        new ClipState("AttackDown", PetClip.RearUp.Clip).Tagged("Attack").From("Move", When.Fired("AttackDown"))
            .Then("Move"),
    };

    public static SceneObject Build()
    {
        var model = Dressed(chart);
        var pet = new SceneObject("Pet")
        {
            model,
            new Body { Mass = 10, HasGravity = false, Frozen = Freedoms.Turn },
            new HitCapsule(Radius, Height) { Centre = new Vector3(0, Height / 2, 0), Surface = Surface.Slippery },
            new SceneObject("BasketBallPos").At(0, 1.4f, 0.3f).As(out var overhead),
            new SceneObject("SoccerBallPos").At(-0.5f, 0.21f, 0.6f).As(out var atFeet),
            new PlayerMove
            {
                Model = model.Get<PetModel>(),
                BasketBallPos = overhead.Transform,
                SoccerBallPos = atFeet.Transform,
                velocity = 4.6f,
            },
            new StaysInWorld(),
        }.Tagged(WalkLayers.PlayerTag);

        // The body alone: the model's views keep the layer that the cameras draw.
        pet.Layer = WalkLayers.Pet;
        return pet;
    }

    /// <summary>The pet as a driver or a passenger, to be put on a seat.</summary>
    public static SceneObject Seated()
    {
        var pet = Dressed([new ClipState(PetClip.Sit.Clip)]).Named("Driver");
        var model = pet.Get<PetModel>();
        model.Shadow.Enabled = false;
        model.Face.Show(FaceShape.Smile);
        model.Watch(pet.Add(new SceneObject("Road").At(0, 1.5f, 20)).Transform);
        return pet;
    }

    static SceneObject Dressed(StateChart clips)
    {
        var pet = PetModel.Build(PetKinds.Of(PlayerPrefsKey.GetPlayerType()), PetDetail.Low, clips).Scaled(Scale);
        PlayerDressUp.AddTo(pet.Get<PetModel>(), PlayerPrefsKey.GetPlayerType());
        return pet.With(new PlayerWalkChange(), new PlayerDressControl { Model = pet.Get<PetModel>() });
    }
}
