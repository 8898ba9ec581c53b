namespace Prindle.Pet;

/// <summary>Gives the walk's pet, on whose object it is, its size or its breed.</summary>
public sealed class PlayerWalkChange : ModelSwap
{
    const float DogScale = 0.45f;

    protected override void OnCreated()
    {
        ShowSaved(Owner.Get<PetModel>());
        if (PlayerName != "")
            Owner.Scaled(DogScale);
    }
}
