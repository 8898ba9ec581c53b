namespace Prindle.Home;

/// <summary>Puts its slot's pattern on its object's mesh: paper on the walls, boards or tiles on the floor.</summary>
sealed class Covering : FurnitureTarget
{
    protected override bool Apply(FurnitureData item, string path)
    {
        var material = Patterns.Find(path, item.Colours.Main, item.Colours.Trim);
        Owner.Get<MeshView>().Material = material ?? Material.Matte;
        return material is not null;
    }
}
