namespace Prindle.Home;

/// <summary>An aid for laying out a second pet's slots: keeps one slot's items a copy of another's.</summary>
public sealed class EditTest : Component
{
    /// <summary>Holds the slot that is copied.</summary>
    public ReactionCollection? Collect1 { get; set; }

    /// <summary>Holds the slot that is written.</summary>
    public ReactionCollection? Collect2 { get; set; }

    public bool CanSet { get; set; }

    /// <summary>Whether the paths of models are copied, or those of materials.</summary>
    public bool IsObj { get; set; } = true;

    /// <summary>The suffix that the copies get.</summary>
    public string AddName { get; set; } = "";

    protected override void OnFrame()
    {
        if (!CanSet || Collect1 is null || Collect2 is null)
            return;

        var sources = FurnitureSlots.SlotOf(Collect1).furnituredatas;
        var targets = FurnitureSlots.SlotOf(Collect2).furnituredatas;
        foreach (var (source, target) in sources.Zip(targets))
            Copy(source, target);
        if (targets.Count < sources.Count)
            Log.Info($" Length is shot 22 == {targets.Count}");
    }

    void Copy(FurnitureData source, FurnitureData target)
    {
        target.furniture_name = source.furniture_name;
        target.furniture_is_slelect = source.furniture_is_slelect;
        target.furniture_price = source.furniture_price;
        target.furniture_unlocklevel = source.furniture_unlocklevel;
        target.furniture_addname = AddName;
        if (IsObj)
            target.furniture_gameobj = source.furniture_gameobj;
        else
            target.furniture_material = source.furniture_material;
    }
}
