namespace Prindle.Home;

/// <summary>How the foods come onto the table: from which side, along the x of their slots.</summary>
public enum Serving { AfterRightArrow = -1, InPlace, AfterLeftArrow }

/// <summary>One slot of the kitchen table. It makes the food that lies on it, ready to be eaten.</summary>
public sealed class ProductFood : Component
{
    public static readonly Vector3 ItemPos = new(0, 0, 0.11f);

    const float SlideDistance = 2, SlideSeconds = 0.3f, ReachLockSeconds = 2, StarterEatValue = 5;

    /// <summary>Seconds after a tap at which the hand that has taken the food starts for the mouth.</summary>
    const float SecondsToLift = 0.7f;

    static readonly string[] StarterFoods = ["Cake", "Chocolatecake", "Burrito"];

    readonly PlayerIkEnterReaction reach, lift;
    readonly PlayerReactionCollection clickreactioncollection;
    SceneObject? handEnd;

    public ProductFood(LeftOrRight currentleftorright)
    {
        var hand = currentleftorright == LeftOrRight.left ? Effector.LeftHand : Effector.RightHand;
        reach = new PlayerIkEnterReaction { effect_type = hand };
        lift = new PlayerIkEnterReaction { effect_type = hand, delay = SecondsToLift };
        clickreactioncollection = new PlayerReactionCollection { reactions = [reach, lift] };
    }

    /// <summary>The hand that serves a slot.</summary>
    public enum LeftOrRight { left, right }

    /// <summary>Says how many of its food there are.</summary>
    public required Badge Count { get; init; }

    /// <summary>Whether a tapped food flies to the mouth; if not, the pet fetches it.</summary>
    public bool IsCanMove { get; private set; }

    /// <summary>False while the pet is fetching a food from any slot.</summary>
    public bool Is_Can_Eat_Food { get; private set; } = true;

    public ServedFood? Food => Owner.FindBelow<ServedFood>();

    /// <summary>Lays a food here in place of the last one.</summary>
    public void ProductFoodNow(FoodStockEntry entry, Serving serving)
    {
        bool isNew = Food is not { IsOnItsWay: false } last || last.Owner.Name != entry.Name;
        Clear();
        var zone = MouseZoon.instance!;
        var food = Owner.Add(KitchenTable.Food(entry, zone).At(ItemPos + Vector3.UnitX * SlideDistance * (int)serving));
        if (serving != Serving.InPlace)
            Tween.MoveLocal(food.Transform, Axis.X, ItemPos.X, SlideSeconds);
        else if (isNew)
            food.Get<ServedFood>().Appear();

        var tap = food.Get<ClickFoodTrigger>();
        (tap.playreactioncollection, tap.ClickIsMove) = (clickreactioncollection, IsCanMove);
        if (!IsCanMove)
            GuideHand(zone, food.Get<InteractionObject>());
        (Count.Text, Count.IsActive) = ($"{entry.Count}", true);
    }

    public void Clear()
    {
        Food?.Owner.Destroy();
        Count.IsActive = false;
    }

    public void StartWaitEatFood()
    {
        Is_Can_Eat_Food = false;
        After(ReachLockSeconds, () => Is_Can_Eat_Food = true);
    }

    protected override void OnCreated()
    {
        Owner.With(reach, lift, clickreactioncollection);
        IsCanMove = !TableManners.Of(PlayerPrefsKey.GetPlayerType()).Fetches;
        if (!PlayerPrefsKey.IsFirstInstall)
            return;

        PlayerPrefsKey.IsFirstInstall = false;
        foreach (string name in StarterFoods)
            PlayerPrefsKey.AddCurrentFood(name, 1, StarterEatValue);
    }

    /// <summary>The hand takes hold of whatever it reaches for, so each fetch needs a new mark at the mouth.</summary>
    void GuideHand(MouseZoon zone, InteractionObject food)
    {
        handEnd?.Destroy();
        handEnd = zone.FoodMovePos.Owner.Add(new SceneObject("HandEnd") { new InteractionObject() });
        reach.interactionSystem = lift.interactionSystem = zone.Pet.Owner.Get<InteractionSystem>();
        (reach.interactionObj, lift.interactionObj) = (food, handEnd.Get<InteractionObject>());
    }
}
