namespace Prindle.Home;

/// <summary>
/// A food on the table, as it is seen and grasped. Its own object is the food's middle and goes wherever the rules put
/// it, at once; the model below it follows with hops and squashes.
/// </summary>
public sealed class ServedFood : Component
{
    /// <summary>The longest side of its model.</summary>
    public const float Size = 0.52f;

    const float HeldScale = 1.15f, BiteScale = 0.6f, HopHeight = 0.25f, HopSeconds = 0.28f, PopSeconds = 0.3f;
    const float ShrugDegrees = 14, LandingSquash = 0.18f;

    static readonly Sound Lifting = Sound.Named("kitchen/lift"), Landing = Sound.Named("fx/drop");
    static readonly Sound Flying = Sound.Named("fx/throw");

    /// <summary>The layer of what the pointer grasps a food by.</summary>
    public static Layer Layer { get; } = Layer.Named("Food");

    public required Transform Model { get; init; }

    public required Collider Handle { get; init; }

    /// <summary>Whether it has left for the mouth.</summary>
    public bool IsOnItsWay => !Handle.Enabled;

    public void Appear()
    {
        Model.LocalScale = Vector3.Zero;
        Tween.Scale(Model, 1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Lift()
    {
        Tween.FinishAll(Model);
        Tween.Scale(Model, HeldScale, PopSeconds).Eased(Ease.OutBack);
        Audio.Play(Lifting);
    }

    /// <summary>Keeps the model from sinking into what lies at a height of the world.</summary>
    public void KeepAbove(float height) =>
        Model.LocalPosition = Vector3.UnitY * Math.Max(0, height + Size / 2 - Transform.Position.Y);

    public void HopTo(Vector3 place)
    {
        var seen = Model.Position;
        Transform.Position = place;
        Model.Position = seen;
        Tween.StopAll(Model);
        Tween.Scale(Model, 1, HopSeconds);
        Tween.JumpLocal(Model, Vector3.Zero, HopHeight, HopSeconds).Then(() =>
        {
            Audio.Play(Landing);
            Tween.Punch(Model, new Vector3(1, -1, 1) * LandingSquash, PopSeconds);
        });
    }

    /// <summary>Arcs up and shrinks to a mouthful, for a flight of so many seconds.</summary>
    public void SetOff(float seconds)
    {
        PutOutOfReach();
        Tween.FinishAll(Transform);
        Tween.JumpLocal(Model, Vector3.Zero, HopHeight, seconds);
        Tween.Scale(Model, BiteScale, seconds).Eased(Ease.InQuad);
        Audio.Play(Flying);
    }

    public void PutOutOfReach() => Handle.Enabled = false;

    public void Shrug() => Tween.Wobble(Model, ShrugDegrees, PopSeconds);
}
