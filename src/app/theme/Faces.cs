namespace Prindle.App;

/// <summary>The faces of the widgets, and white shapes to tint. <see cref="Shades.In"/> recolours the faces.</summary>
public static class Faces
{
    public static readonly ArtSprite RoundButton = Art.Get("ui/kit#round-button");
    public static readonly ArtSprite PillButton = Art.Get("ui/kit#pill-button");
    public static readonly ArtSprite Tile = Art.Get("ui/kit#tile");
    public static readonly ArtSprite Panel = Art.Get("ui/kit#panel");
    public static readonly ArtSprite Card = Art.Get("ui/kit#card");
    public static readonly ArtSprite Well = Art.Get("ui/kit#well");
    public static readonly ArtSprite Ribbon = Art.Get("ui/kit#ribbon");
    public static readonly ArtSprite Plate = Art.Get("ui/kit#plate");
    public static readonly ArtSprite Groove = Art.Get("ui/kit#groove");
    public static readonly ArtSprite GrooveFill = Art.Get("ui/kit#groove-fill");
    public static readonly ArtSprite Knob = Art.Get("ui/kit#knob");
    public static readonly ArtSprite Badge = Art.Get("ui/kit#badge");
    public static readonly ArtSprite Field = Art.Get("ui/kit#field");
    public static readonly ArtSprite Key = Art.Get("ui/kit#key");
    public static readonly ArtSprite Speech = Art.Get("ui/kit#speech");
    public static readonly ArtSprite Rounded = Art.Get("ui/kit#rounded");
    public static readonly ArtSprite Capsule = Art.Get("ui/kit#capsule");
    public static readonly ArtSprite Disc = Art.Get("ui/kit#disc");
    public static readonly ArtSprite Ring = Art.Get("ui/kit#ring");
    public static readonly ArtSprite Glow = Art.Get("ui/kit#glow");

    /// <summary>Clear on the left and solid on the right, for the end of a list that goes on.</summary>
    public static readonly ArtSprite Fade = Art.Get("ui/kit#fade");

    /// <summary>The same turned: clear at the top and solid at the bottom.</summary>
    public static readonly ArtSprite FadeDown = Art.Get("ui/kit#fade-down");
    public static readonly ArtSprite Rays = Art.Get("ui/kit#rays");
}
