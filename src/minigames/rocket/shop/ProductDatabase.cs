namespace Prindle.MiniGames.Rocket;

/// <summary>The shop's stock: every grade of every kind of part.</summary>
public sealed class ProductDatabase : Component
{
    /// <summary>Priced so that one flight can pay for a part, since flying again empties the wallet.</summary>
    static readonly (int Price, float Height)[] TermsByGrade = [(10, 3), (30, 12), (60, 25)];

    public IReadOnlyList<ProductItem> Products { get; } =
        [.. PartKind.All.SelectMany(kind => PartKind.Grades.Select(grade => (kind, grade))).Select(Describe)];

    public ProductItem? GetItem(int itemID) => Products.FirstOrDefault(product => product.itemID == itemID);

    static ProductItem Describe((PartKind Kind, int Grade) part, int index)
    {
        string id = part.Kind.IdOf(part.Grade);
        return new ProductItem
        {
            itemID = index,
            nameID = id,
            name = Terms.Get($"Rocket.{id}"),
            description = Terms.Get($"Rocket.{id}.About"),
            price = TermsByGrade[part.Grade - 1].Price,
            heightNeeded = TermsByGrade[part.Grade - 1].Height,
            packName = part.Kind.Name,
            unequips = [.. PartKind.Grades.Except([part.Grade]).Select(part.Kind.IdOf)],
            sprite = PartModels.PictureOf(part.Kind, part.Grade),
        };
    }
}
