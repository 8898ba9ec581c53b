/*
 * Hangs the rain and its ranks of clouds on one object that carries the DeathLine, so that they
 * all move with it. The rain is a ContactBlock that calls Touches.RainOn, while the clouds are
 * only for show.
 */
namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Builds the death line and its clouds.</summary>
static class RainBank
{
    // The line keeps close to the character, so the rain hangs well behind it: that is a child's time to think.
    const float Grace = 3;

    /// <summary>
    /// Relative to the line, the rain block is centred at x -13 and reaches 10 either way, so its
    /// front is at -3. The cloud ranks follow at -4.4, -6.1, -7.8 and -9.5.
    /// </summary>
    const float StartsAt = -3, Depth = 10, FirstRank = -Grace - 1.4f, RankSpacing = 1.7f, Spacing = 2.3f;
    const int Abreast = 11, Ranks = 4;

    public static SceneObject Build() => new SceneObject("DeathLine")
    {
        new DeathLine { deathLineSpeed = 0.18f, deathLineSpeedIncrease = 0.025f, deathLineSpeedMax = 0.6f },
        new SceneObject("Rain") { new ContactBlock(Depth, Rows.Length, Touches.RainOn) }.At(-Grace - Depth, 0, 0),
        Enumerable.Range(0, Abreast * Ranks).Select(index => Cloud(index / Abreast, index % Abreast)),
    }.At(StartsAt, 0, 0);

    static SceneObject Cloud(int rank, int file)
    {
        // Adding two per rank shifts the pattern, so that clouds next to each other or straight
        // behind one another differ in kind.
        int kind = (file + 2 * rank) % Countryside.RainClouds;
        var soft = Material.Matte with { Glow = 0.35f };
        return Fixture.Of($"Road/RainCloud{kind}", () => Countryside.RainCloud(kind), soft)
            .At(FirstRank - rank * RankSpacing, 0, (file - Abreast / 2 + rank % 2 * 0.5f) * Spacing)
            .With(new Bobbing(lag: file * 0.37f + rank * 0.2f));
    }

    /// <summary>
    /// Sets only the height, leaving the cloud's place in its rank alone; the lag keeps neighbours
    /// from rising together.
    /// </summary>
    sealed class Bobbing(float lag) : Component
    {
        const float Height = 0.8f, Sway = 0.12f, Seconds = 2.2f;

        protected override void OnFrame() => Transform.LocalPosition =
            Transform.LocalPosition with { Y = Height + Sway * Wave.Sine(Time.Now / Seconds, lag: lag) };
    }
}
