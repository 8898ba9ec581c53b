/*
 * Plays the star sequence of the win panel when the shared state asks for it. OnEnabled empties
 * the rating, then OnFrame waits for UI_win_isvisble and starts Play, which sets the rating and
 * gives each star its sound and sparkles in turn.
 */
namespace Prindle.Bubbles;

/// <summary>Lights the win panel's stars one by one, each a note higher than the last.</summary>
sealed class winStarEffect(StarRating stars) : Component
{
    const float PitchRise = 0.12f, BurstSize = 70;

    protected override void OnEnabled() => stars.Earned = 0;

    protected override void OnFrame()
    {
        var state = CommonDataBubble.Shared;
        if (!state.UI_win_isvisble)
            return;

        // Lowered before anything else, so that one request starts one sequence and not another on
        // each frame.
        state.UI_win_isvisble = false;
        if (state.current_game_star is < 1 or > G.MostStars)
            Log.Info("winstar Num is error");
        else
            Start(Play(state.current_game_star));
    }

    IEnumerable<Wait> Play(int winStarNum)
    {
        stars.Earned = winStarNum;
        foreach (var (place, star) in stars.Children.OfType<Widget>().Take(winStarNum).Index())
        {
            yield return Wait.Seconds(StarRating.SecondsApart);
            // The first three stars sound at pitches 1, 1.12 and 1.24.
            AudioBubble.PlaySound(BubbleSounds.winStar, pitch: 1 + place * PitchRise);
            Effects.Sparkles.PlayOnScreen(star.ScreenPosition, BurstSize);
        }
    }
}
