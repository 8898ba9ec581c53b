namespace Prindle.MiniGames.Rocket;

/// <summary>A kind of rocket part. Each comes in grades from 1 up, of which one is fitted at a time.</summary>
public sealed record PartKind(string Name, Color Colour)
{
    public static readonly IReadOnlyList<int> Grades = [1, 2, 3];

    public static readonly PartKind Thrust = new("THRUST", Palette.Coral), Gas = new("GAS", Palette.Mint);
    public static readonly PartKind Magnet = new("MAGNET", Palette.Sky);

    public static readonly IReadOnlyList<PartKind> All = [Thrust, Gas, Magnet];

    /// <summary>0 if none is fitted.</summary>
    public int EquippedGrade => Grades.FirstOrDefault(grade => PlayerEquip.Instance.IsEquipped(IdOf(grade)));

    /// <summary>The name under which a part is saved, such as "GAS_2".</summary>
    public string IdOf(int grade) => $"{Name}_{grade}";
}
