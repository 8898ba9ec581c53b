namespace Prindle.Home;

/// <summary>
/// Keeps the stall's list where it was left, for the rest of the run, so that a child who comes back from a game
/// finds its tile where it was.
/// </summary>
sealed class StallPlace(ScrollList list) : Component
{
    protected override void OnFirstFrame() => list.Distance = Game.Service<Left>().Distance;

    protected override void OnDestroyed() => Game.Service<Left>().Distance = list.Distance;

    sealed class Left
    {
        public float Distance;
    }
}
