using static Prindle.Pet.PetParameters;

namespace Prindle.Home;

/// <summary>
/// The kitchen's mouth zone: the space before the pet's face in which a dropped food is eaten. It takes the food from
/// the stock, feeds the needs, and has the <see cref="Table"/> laid again.
/// </summary>
public sealed class MouseZoon : Component, ITriggerListener
{
    /// <summary>The tag of the point of a food that has to be in the zone.</summary>
    public const string FoodTag = "Pickup";

    const string HungryValue = "HungryValue";
    const float AimRestZ = 63;

    /// <summary>The x from which on a food is the first head's, for a pet that has two.</summary>
    const float BetweenHeads = 1.168f;

    public static MouseZoon? instance => Instances.Of<MouseZoon>();

    public required PlayerAniController Pet { get; set; }

    /// <summary>That of the second head, if there is one.</summary>
    public Performer? PlayerAnimator2 { get; set; }

    public required FoodTable Table { get; init; }

    public required Diner Diner { get; init; }

    public required AimBoxing AimControl { get; init; }

    public required SoundSource audiosource { get; init; }

    /// <summary>Where a tapped food flies.</summary>
    public required Transform FoodMovePos { get; init; }

    /// <summary>Where the aim rests.</summary>
    public Vector3 AimSetPos { get; private set; } = new(1.124f, -1, AimRestZ);

    public TableManners Manners { get; private set; } = new();

    /// <summary>Whether a food is in the zone.</summary>
    public bool CanEatFood { get; private set; }

    Performer PlayerAnimator => Pet.playerAni;

    /// <summary>Fits the zone to the kind of pet, and lays the table with what is in stock.</summary>
    public void Start()
    {
        Manners = TableManners.Of(PlayerPrefsKey.GetPlayerType());
        var box = Owner.Get<HitBox>();
        box.Size = box.Size with { X = Manners.MouthWidth ?? box.Size.X, Y = Manners.MouthHeight ?? box.Size.Y };
        Transform.Position = Transform.Position with { Y = Manners.MouthY ?? Transform.Position.Y };
        FoodMovePos.LocalPosition = Manners.Landing ?? FoodMovePos.LocalPosition;
        AimSetPos = Manners.AimRest?.WithZ(AimRestZ) ?? AimSetPos;

        AimControl.Watchers.Clear();
        AimControl.Watchers.Add(Pet.Model);
        if (PlayerAnimator2?.Owner.Find<PetModel>() is { } secondHead)
            AimControl.Watchers.Add(secondHead);
        AimControl.RestAt(AimSetPos);
        Table.WaitToProductFood();
    }

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner.Tag != FoodTag)
            return;

        CanEatFood = true;
        if (!Meal.IsPetFull)
            FireOnEveryHead(Open);
    }

    public void OnTriggerEnded(Collider other)
    {
        if (other.Owner.Tag != FoodTag || !CanEatFood)
            return;

        CanEatFood = false;
        if (!Meal.IsPetFull)
            FireOnEveryHead(CloseNull);
    }

    public void MoveBegin(Transform food)
    {
        // A food that was cleared away inside the zone has never been heard to leave it.
        CanEatFood = false;
        AimControl.Follow(food);
        Diner.Expect(food);
    }

    public void MoveEnd()
    {
        AimControl.Release();
        Diner.Expect(null);
        Pet.Transform.LocalRotation = Pet.PlayerPos.LocalRotation;
    }

    public void MoveEndFull()
    {
        FireOnEveryHead(Full);
        Diner.Decline();
        MoveEnd();
    }

    /// <summary>Eats a food.</summary>
    public void OnPickUp(SceneObject food)
    {
        var meal = new Meal(food.Name, food.Get<ClickFoodTrigger>().EatFoodValue);
        CanEatFood = false;
        PlayerPrefsKey.AddCurrentFood(meal.Name, -1, meal.EatValue);
        food.Destroy();
        Table.WaitToProductFood();
        foreach (var (need, amount) in meal.Changes)
            PlayerStateManager.instance?.Change(need, amount);

        // The kitchen may have been left while the food was on its way.
        if (!IsRunning)
            return;

        PlayEatAudio(Pet.Sounds.EatAudio);
        Chew(foodX: food.Transform.Position.X);
        Diner.Enjoy(meal);
        if (Manners.OnlyChews)
            return;

        PlayerAnimator.Set(HungryValue, PlayerPrefsKey.GetStateHungerData());
        MoveEnd();
    }

    public void PlayEatAudio(Sound? clip) => audiosource.Play(clip);

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnEnabled() => Start();

    void Chew(float foodX)
    {
        var (eater, other) = (PlayerAnimator, Manners.HasTwoHeads ? PlayerAnimator2 : null);
        if (other is not null && foodX < BetweenHeads)
            (eater, other) = (other, eater);
        other?.Fire(CloseNull);
        eater.Fire(CloseEat);
    }

    void FireOnEveryHead(string trigger)
    {
        if (Manners.OnlyChews)
            return;

        PlayerAnimator.Fire(trigger);
        PlayerAnimator2?.Fire(trigger);
    }
}
