namespace Prindle.Walk;

/// <summary>Builds the red and blue lamps of the police car and the rescue machines.</summary>
static class Beacons
{
    static Mesh Dome => Meshes.Get("Walk/Beacon", () => Shapes.Capsule(0.085f, 0.26f, 10));

    public static CarLamp Red() => new(Dome, Palette.Coral, Color.Hex(0xFF2848));

    public static CarLamp Blue() => new(Dome, Palette.Sky.Darker(0.1f), Color.Hex(0x2F7BFF));

    /// <summary>The two side by side, red on the left.</summary>
    public static SceneObject Pair(CarLamp red, CarLamp blue, float apart) => new("LightBar")
    {
        new SceneObject("Red") { red }.At(-apart / 2, 0, 0),
        new SceneObject("Blue") { blue }.At(apart / 2, 0, 0),
    };

    /// <summary>A pair that flashes while the siren of the vehicle above it sounds.</summary>
    public static SceneObject Flashing(float apart)
    {
        var (red, blue) = (Red(), Blue());
        return Pair(red, blue, apart).With(new SirenLights(red, blue));
    }
}
