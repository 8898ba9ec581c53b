namespace Prindle.App;

/// <summary>Which of the maker's products this run is. The name selects the kind of pet.</summary>
public sealed class Product
{
    PlayerType? chosenPet;

    public static Product Current => Game.Service<Product>();

    public string Name { get; set; } = "Prindle";

    public string ApplicationId { get; set; } = "com.quillmar.prindle";

    /// <summary>Set it for a kind that no product's name stands for.</summary>
    public PlayerType Pet
    {
        get => chosenPet ?? PetByName;
        set => chosenPet = value;
    }

    PlayerType PetByName => Name switch
    {
        "Prindle" => PlayerType.Unicorn,
        "Prindle Husky" => PlayerType.HuskyDog,
        "Prindle Chick" => PlayerType.Chick,
        "Prindle Parrot" => PlayerType.Parrot,
        "Prindle Dragon" => PlayerType.Dragon,
        "Prindle Cat" => PlayerType.Cat,
        _ => PlayerType.Puppy,
    };
}
