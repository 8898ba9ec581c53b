namespace Prindle.Home;

/// <summary>A tap on a food: it flies to the mouth, or the pet fetches it, if it is of a kind that has hands.</summary>
public sealed class ClickFoodTrigger : ClickTrigger
{
    const float FlightSeconds = 0.5f, SecondsToMeal = 0.6f;

    /// <summary>From the middle of the mouth zone to each head of a pet that has two.</summary>
    const float HeadOffset = 0.4f;

    public required MouseZoon MouthZone { get; init; }

    public required ServedFood Food { get; init; }

    public float EatFoodValue { get; init; }

    protected override void ClickMoveMethed()
    {
        if (!IsWanted())
            return;

        Food.SetOff(SecondsToMeal);
        if (MouthZone.Manners.HasTwoHeads)
        {
            Tween.Move(Transform, NextHead(), FlightSeconds);
        }
        else
        {
            Tween.Move(Transform, MouthZone.FoodMovePos.Position, FlightSeconds);
            Owner.Get<Collider>().Enabled = false;
        }

        MouthZone.Diner.Expect(Transform);
        After(SecondsToMeal, () => MouthZone.OnPickUp(Owner));
    }

    protected override void ClickMethod()
    {
        var slots = MouthZone.Table.productfoods;
        if (!IsWanted() || slots.Any(slot => !slot.Is_Can_Eat_Food))
            return;

        playreactioncollection?.interactionObj = Owner.Get<InteractionObject>();
        base.ClickMethod();
        foreach (var slot in slots)
            slot.StartWaitEatFood();
    }

    bool IsWanted()
    {
        var appetite = new Meal(Owner.Name).Appetite;
        if (appetite == Appetite.Full)
            MouthZone.MoveEndFull();
        if (appetite != Appetite.Eats)
            Food.Shrug();
        return appetite == Appetite.Eats;
    }

    /// <summary>The two heads take turns, for as long as the game runs.</summary>
    Vector3 NextHead()
    {
        bool isFirstTurn = PlayerPrefsKey.LastFoodMoveType == 0;
        PlayerPrefsKey.LastFoodMoveType = isFirstTurn ? 1 : 0;
        return MouthZone.Transform.Position + Vector3.UnitX * (isFirstTurn ? -HeadOffset : HeadOffset);
    }
}
