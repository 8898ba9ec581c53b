/*
 * Finds the function that models an item by the item's path, and makes a scene object from its
 * mesh. The table holds functions and not shapes, so listing a model costs no building. Build
 * looks up the path, asks Meshes for the mesh under a name made of path and colours, and wraps it
 * in a new object. To offer a new model, add its function here and use the same path as the
 * resource in a furniture table.
 */
namespace Prindle.Home;

/// <summary>The models that the furniture tables can name. Each is made in its item's two colours.</summary>
static class FurnitureModels
{
    /// <summary>
    /// Paths are matched exactly, capitals included. A path that is given twice raises no error:
    /// the later line replaces the earlier. The part before the slash only groups the models and is
    /// not compared with the slot's type, which is why Playhouse and Toy can stand here though no
    /// FurnitureType has those names.
    /// </summary>
    static readonly Dictionary<string, Func<Color, Color, Shape>> ByPath = new()
    {
        ["Bed/Sweetheart"] = Beds.Sweetheart,
        ["Bed/Moon"] = Beds.Moon,
        ["Bed/Bunny"] = Beds.Bunny,
        ["Bed/Castle"] = Beds.Castle,
        ["Bedding/Patchwork"] = Beddings.Patchwork,
        ["Bedding/Starry"] = Beddings.Starry,
        ["Bedding/Frilly"] = Beddings.Frilly,
        ["Bedding/RainbowCloud"] = Beddings.RainbowCloud,
        ["Carpet/Round"] = Carpets.Round,
        ["Carpet/Flower"] = Carpets.Flower,
        ["Carpet/Starry"] = Carpets.Starry,
        ["Carpet/Sweetheart"] = Carpets.Sweetheart,
        ["Carpet/Fluffy"] = Carpets.Fluffy,
        ["Carpet/Striped"] = Carpets.Striped,
        ["IceBox/Retro"] = IceBoxes.Retro,
        ["IceBox/Penguin"] = IceBoxes.Penguin,
        ["IceBox/MilkCarton"] = IceBoxes.MilkCarton,
        ["IceBox/IceLolly"] = IceBoxes.IceLolly,
        ["Light/Bell"] = Lamps.Bell,
        ["Light/Tulip"] = Lamps.Tulip,
        ["Light/Mobile"] = Lamps.Mobile,
        ["Light/Chandelier"] = Lamps.Chandelier,
        ["Painting/Meadow"] = Paintings.Meadow,
        ["Painting/Cupcake"] = Paintings.Cupcake,
        ["Painting/Kitten"] = Paintings.Kitten,
        ["Painting/Gallery"] = Paintings.Gallery,
        ["Playhouse/Cottage"] = Playhouses.Cottage,
        ["Playhouse/Toadstool"] = Playhouses.Toadstool,
        ["Playhouse/Windmill"] = Playhouses.Windmill,
        ["Playhouse/Castle"] = Playhouses.Castle,
        ["Toy/Teddy"] = Playmates.Teddy,
        ["Toy/RockingHorse"] = Playmates.RockingHorse,
        ["Toy/Rocket"] = Playmates.Rocket,
        ["Toy/DollsHouse"] = Playmates.DollsHouse,
        ["Toy/Duck"] = Playmates.Duck,
        ["Toy/Whale"] = Playmates.Whale,
        ["Toy/Sailboat"] = Playmates.Sailboat,
        ["Toy/Octopus"] = Playmates.Octopus,
        ["Sofa/Comfy"] = Sofas.Comfy,
        ["Sofa/Shell"] = Sofas.Shell,
        ["Sofa/Bear"] = Sofas.Bear,
        ["Sofa/RainbowCloud"] = Sofas.RainbowCloud,
        ["Table/TeaTime"] = Tables.TeaTime,
        ["Table/Biscuit"] = Tables.Biscuit,
        ["Table/Toadstool"] = Tables.Toadstool,
        ["Table/Melon"] = Tables.Melon,
        ["Television/Retro"] = Televisions.Retro,
        ["Television/Kitten"] = Televisions.Kitten,
        ["Television/Daisy"] = Televisions.Daisy,
        ["Television/Robot"] = Televisions.Robot,
        ["Window/Curtained"] = Windows.Curtained,
        ["Window/Shuttered"] = Windows.Shuttered,
        ["Window/Porthole"] = Windows.Porthole,
        ["Window/Sweetheart"] = Windows.Sweetheart,
        ["Window/Awning"] = Windows.Awning,
        ["DayNight/Day"] = SkySights.RainbowArch,
        ["DayNight/Morning"] = SkySights.Balloons,
        ["DayNight/Sunset"] = SkySights.SettingSun,
        ["DayNight/Night"] = SkySights.MoonAndStars,
    };

    /// <summary>An object named for the item, with its front towards -z; null if no model has its path.</summary>
    public static SceneObject? Build(FurnitureData item, Material? material = null)
    {
        // An unknown path is an ordinary result and not an error, so a misspelt resource shows up
        // as null at the caller.
        if (!ByPath.TryGetValue(item.Resource, out var model))
            return null;

        var (main, trim) = item.Colours;
        // The name holds everything that the model function is given, so the same path in other
        // colours gets a mesh of its own, while equal items ask for the same one. If a model comes
        // to depend on anything else, that must join the name too.
        var mesh = Meshes.Get($"Furniture/{item.Resource}/{main.Packed}/{trim.Packed}", () => model(main, trim));
        return new SceneObject(item.furniture_name) { new MeshView(mesh, material) };
    }
}
