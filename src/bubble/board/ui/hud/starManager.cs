namespace Prindle.Bubbles;

/// <summary>Sends a star flying to the score bar for each third of the level's score.</summary>
/// <param name="lit">The bar's stars, from left to right.</param>
sealed class starManager(IReadOnlyList<Picture> lit) : Component
{
    readonly starmove?[] sent = new starmove?[G.MostStars];

    public void Reset()
    {
        for (int place = 0; place < sent.Length; place++)
        {
            sent[place].IfAlive()?.Owner.Destroy();
            (sent[place], lit[place].IsActive) = (null, false);
        }
    }

    /// <summary>Sends the highest star that is due; any others follow with later points.</summary>
    public void GiveStar()
    {
        for (int place = CommonDataBubble.Shared.StarsEarned - 1; place >= 0; place--)
        {
            if (sent[place] is not null)
                continue;

            sent[place] = starmove.Send(Owner.FindAbove<UiRoot>()!, lit[place]);
            return;
        }
    }
}
