namespace Prindle.Harness;

/// <summary>Watches a <see cref="Player"/>'s run: the tour takes pictures of it and the benchmark times it.</summary>
public interface IOnlooker
{
    /// <summary>A game has started and has not yet stepped.</summary>
    void Join(Game game);

    /// <summary>Steps the game once.</summary>
    void Step(Game game);

    /// <summary>The player has reached something worth a picture.</summary>
    void Look(string caption);
}
