namespace Prindle.Home;

/// <summary>What shows of a meal besides the pet's clips: the mouth that opens for it, crumbs, hearts, a no.</summary>
public sealed class Diner : Component
{
    /// <summary>On the screen: how near a food is when the mouth starts to open, and when it is wide open.</summary>
    const float NoticedAt = 190, GapingAt = 60;

    const float Wide = 100, OpeningPerSecond = 700, CrumbSize = 0.7f, BiteSeconds = 0.24f, DecliningSeconds = 1.6f;
    const float HeadShakeDegrees = 16, HeadShakeSeconds = 0.8f, HeartSize = 0.75f;
    const int Bites = 4;

    static readonly Sound NoThanks = Sound.Named("kitchen/full"), Magic = Sound.Named("fx/magic");

    Transform? coming;
    float gape;

    public required PlayerAniController Pet { get; init; }

    /// <summary>The speech bubble of a pet that is full.</summary>
    public required Widget Refusal { get; init; }

    Vector3 Mouth => Pet.Model.MouthAnchor.Transform.Position;

    /// <summary>If the pet wants a food, it smiles, and gapes as that comes near. Null: none comes.</summary>
    public void Expect(Transform? food)
    {
        coming = food is not null && new Meal(food.Owner.Name).Appetite == Appetite.Eats ? food : null;
        var face = Pet.Owner.Get<PlayerExpressControl>();
        if (coming is null)
            face.ChangeExpress();
        else
            face.ChangeShapes(FaceShape.Smile);
    }

    public void Enjoy(Meal meal)
    {
        Pet.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        Start(Munch(meal));
    }

    public void Decline()
    {
        Pet.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        Pet.PlayAudio(NoThanks, Repeat: false);
        Tween.Wobble(Pet.Transform, HeadShakeDegrees, HeadShakeSeconds, Axis.Y);
        Refusal.IsActive = true;
        CancelTimers();
        After(DecliningSeconds, () => Refusal.IsActive = false);
    }

    protected override void OnFrame()
    {
        float wanted = coming is { Owner.IsAlive: true } ? Wide * Nearness(coming.Position) : 0;
        if (gape == 0 && wanted == 0)
            return;

        gape = Maths.Approach(gape, wanted, OpeningPerSecond * Time.Delta);
        Pet.BlendShapes[FaceShape.MouthOpen] = gape;
    }

    float Nearness(Vector3 food) => Camera.Main is { } camera
        ? Maths.Fraction(
            NoticedAt, GapingAt, Vector2.Distance(camera.WorldToScreen(food).XY, camera.WorldToScreen(Mouth).XY))
        : 0;

    IEnumerable<Wait> Munch(Meal meal)
    {
        if (meal.IsMagic)
        {
            Audio.Play(Magic);
            Effects.StarBurst.PlayAt(Pet.HeadPos.Position);
        }

        var colour = FoodCatalogue.Find(meal.Name)?.Crumbs;
        for (int bite = 0; bite < Bites; bite++)
        {
            Effects.Crumbs.PlayAt(Mouth, CrumbSize, colour);
            yield return Wait.Seconds(BiteSeconds);
        }

        Effects.Hearts.PlayAt(Pet.Model.HatAnchor.Transform.Position, HeartSize);
    }
}
