namespace Prindle.App;

/// <summary>Which of the maker's products this run is. The name selects the kind of pet.</summary>
public sealed class Product
{
    public static Product Current => Game.Service<Product>();

    public string Name { get; set; } = "Prindle";

    public string ApplicationId { get; set; } = "com.quillmar.prindle";

    public PlayerType Pet => Name switch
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
