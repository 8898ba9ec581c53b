namespace Prindle.Bubbles;

/// <summary>Sends a star flying to the score bar for each third of the level's score.</summary>
/// <param name="lit">The bar's stars, from left to right.</param>
sealed class starManager(IReadOnlyList<Picture> lit) : Component
{
    public const int Stars = 3;

    readonly starmove?[] sent = new starmove?[Stars];

    public void Reset()
    {
        for (int place = 0; place < Stars; place++)
        {
            sent[place].IfAlive()?.Owner.Destroy();
            (sent[place], lit[place].IsActive) = (null, false);
        }
    }

    /// <summary>Sends the highest star that is due; any others follow with later points.</summary>
    public void GiveStar()
    {
        var state = CommonDataBubble.Shared;
        for (int place = Stars - 1; place >= 0; place--)
        {
            if (sent[place] is not null || state.current_Fraction < state.max_Fraction * (place + 1) / Stars)
                continue;

            sent[place] = starmove.Send(Owner.FindAbove<UiRoot>()!, lit[place]);
            return;
        }
    }
}
