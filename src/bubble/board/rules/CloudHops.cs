namespace Prindle.Bubbles;

/// <summary>A cloud that a shot has touched hops to another bubble, or fades away when it is too tired.</summary>
public sealed class CloudHops(Board board)
{
    const float StartleSeconds = 0.5f, ClearingSeconds = 0.7f;
    const int NearestHosts = 7;

    public IEnumerable<Wait> CheckMoveCloud(Index cell)
    {
        yield return Wait.Seconds(StartleSeconds);
        if (board.Grid.Get(cell) is not { moveColudCh: { } cloud } host)
            yield break;

        if (cloud.lives <= 0)
            host.LoseCloud();
        else if (!Hop(cloud, host))
            yield break;

        yield return Wait.Seconds(ClearingSeconds);
        EditTypeOfBubble(host);
    }

    // The bubble may have been frozen while the cloud was leaving.
    static void EditTypeOfBubble(Bubble bubble)
    {
        if (bubble.type.IsClouded)
            bubble.type = bubble.type.Colour;
    }

    /// <summary>
    /// With nowhere to go the cloud stays where it is, but its bubble no longer answers to a touch and keeps its
    /// cloud for good: only a blast, a booster or a fall takes it away.
    /// </summary>
    bool Hop(cloudMoveControl cloud, Bubble host)
    {
        cloud.lives--;
        host.moveColudCh = null;
        var hosts = board.GetAllBubbleCanMoveTo();
        if (hosts.Count == 0)
            return false;

        var next = hosts[Chance.Between(0, Math.Min(hosts.Count, NearestHosts))];
        next.type = next.type.Clouded;
        cloud.FlyTo(next);
        return true;
    }
}
