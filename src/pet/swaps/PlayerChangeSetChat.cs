namespace Prindle.Pet;

/// <summary>Gives the chat's pet, on whose object it is, its size or its breed.</summary>
public sealed class PlayerChangeSetChat : ModelSwap
{
    protected override void OnCreated() => ShowSaved(Owner.Get<PetModel>());
}
