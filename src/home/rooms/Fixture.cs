namespace Prindle.Home;

/// <summary>
/// A part of a room that never changes. It is modelled when its room is first shown, so the game's start pays for one
/// room only.
/// </summary>
sealed class Fixture(string key, Func<Shape> model, Material material) : Component
{
    /// <summary>Things that hang on a wall or lie flat.</summary>
    /// <param name="key">Names the mesh in the whole game, as "Room/Thing"; the object is named "Thing".</param>
    public static SceneObject Of(string key, Func<Shape> model, Material? material = null) =>
        new(key[(key.LastIndexOf('/') + 1)..]) { new Fixture(key, model, material ?? new Material()) };

    /// <summary>Things that stand on the floor, with their shadow.</summary>
    public static SceneObject Standing(string key, Func<Shape> model) =>
        Of(key, model).With(new GroundShadow());

    protected override void OnCreated() => Owner.Add(new MeshView(Meshes.Get($"Home/{key}", model), material));
}
