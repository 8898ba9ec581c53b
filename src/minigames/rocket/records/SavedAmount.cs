namespace Prindle.MiniGames.Rocket;

/// <summary>
/// The range of every amount that the rocket keeps: none of them is below 0. A hand-edited record may hold anything
/// the XML can say, "NaN" and "-INF" included, so it is brought into that range as it is loaded.
/// </summary>
static class SavedAmount
{
    public static float Of(float amount) => float.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, float.MaxValue);
}
