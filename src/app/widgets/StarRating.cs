namespace Prindle.App;

/// <summary>Three stars in an arch. Those that were earned pop in one by one each time it is shown.</summary>
public sealed class StarRating : Row
{
    public const float SecondsApart = 0.3f;

    const float SideShare = 0.8f, TiltDegrees = 12;

    readonly Picture[] stars = new Picture[3];

    public StarRating(string name, int earned = 0, float size = 96) : base(name, gap: 0)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = new Picture("Star", Icons.Star).Stretched().With(new PopIn(0.1f, SecondsApart * (i + 1)));
            Add(Kit.Icon(Icons.StarEmpty, i == 1 ? size : size * SideShare, "Hollow")
                .Anchored(Engine.Anchor.Bottom).Turned(0, 0, (1 - i) * TiltDegrees).With(stars[i]));
        }
        Earned = earned;
    }

    /// <summary>From 0 to 3.</summary>
    public int Earned
    {
        get => stars.Count(star => star.IsActive);
        set
        {
            for (int i = 0; i < stars.Length; i++)
                stars[i].IsActive = i < value;
        }
    }
}
