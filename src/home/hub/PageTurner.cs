namespace Prindle.Home;

/// <summary>On a button: shows that a list goes on beyond its edge, and takes it to its other end.</summary>
sealed class PageTurner(ScrollList list) : Component
{
    bool pointsUp;

    bool IsNearTheEnd => list.Progress > 0.5f;

    public static CandyButton For(ScrollList list)
    {
        var turner = new PageTurner(list);
        return Kit.RoundButton("TurnPage", Signs.Down, Palette.Mint, turner.Turn, size: 62).With(turner);
    }

    protected override void OnFrame()
    {
        if (pointsUp == IsNearTheEnd)
            return;

        pointsUp = IsNearTheEnd;
        ((CandyButton)Owner).Icon = pointsUp ? Signs.Up : Signs.Down;
    }

    void Turn() => list.CentreOn((Widget)list.Content.Children[IsNearTheEnd ? 0 : ^1]);
}
