namespace Prindle.App;

public enum BannerPosition
{
    Top = 1,
    Bottom = 7,
}

static class BannerPositions
{
    extension(BannerPosition position)
    {
        /// <summary>The anchor of a banner there.</summary>
        public Vector2 Edge => position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom;

        /// <summary>Its name in analytics.</summary>
        public string Placement => position == BannerPosition.Top ? "BannerTop" : "BannerLower";
    }
}
