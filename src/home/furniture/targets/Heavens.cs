namespace Prindle.Home;

/// <summary>Switches the lawn between its times of day: the sky, the light, and what hangs in the sky.</summary>
sealed class Heavens : FurnitureTarget
{
    static readonly Dictionary<string, (Sky Sky, Lighting Light)> Times = new()
    {
        ["DayNight/Day"] = (Sky.Day, Lighting.Day),
        ["DayNight/Morning"] =
            (new Sky(Color.Hex(0x8FD0FF), Color.Hex(0xFFE6F2)) { Clouds = Palette.Cream }, Lighting.Day),
        ["DayNight/Sunset"] = (Sky.Sunset, Lighting.Sunset),
        // Moonlit enough for the pet and its toys to keep their colours.
        ["DayNight/Night"] = (Sky.Night, Lighting.Mix(Lighting.Day, Lighting.Night, 0.52f)),
    };

    public static Sky SkyOf(string path) => Times[path].Sky;

    protected override bool Apply(FurnitureData item, string path)
    {
        foreach (var sight in Owner.Children)
            sight.IsActive = sight == item.furniture_obj;
        if (!Times.TryGetValue(path, out var time))
            return false;

        (View.Camera.Sky, View.Camera.Lighting) = time;
        item.furniture_obj ??= Owner.Add(FurnitureModels.Build(item, Material.Unlit with { IgnoresFog = true })!);
        return true;
    }
}
