namespace Prindle.App;

/// <summary>Marks an object so that a developer can search a scene for it.</summary>
public sealed class TestTag : Component;
