namespace Prindle.App;

/// <summary>Makes the parts of a scene that never change, each modelled once in a run.</summary>
public static class Fixture
{
    /// <summary>Things that hang on a wall or lie flat.</summary>
    /// <param name="key">Names the mesh in the whole game, as "Place/Thing"; the object is named "Thing".</param>
    public static SceneObject Of(string key, Func<Shape> model, Material? material = null) =>
        new(key[(key.LastIndexOf('/') + 1)..]) { new MeshView(Meshes.Get(key, model), material) };

    /// <summary>Things that stand on the floor, with their shadow.</summary>
    public static SceneObject Standing(string key, Func<Shape> model) => Of(key, model).WithShadow();
}
