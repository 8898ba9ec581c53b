namespace Prindle.Walk;

/// <summary>The pictures on the walk world's buttons, signs and map.</summary>
public static class WalkArt
{
    public static ArtSprite Icon(string name) => Art.Get($"walk/icons#{name}");
}
