namespace Prindle.Home;

/// <summary>The cart that a copy of every food bought on this visit jumps into.</summary>
public sealed class ShoppingCart : Widget
{
    const float CopySize = 74, JumpHeight = 130, JumpSeconds = 0.6f, JoltReach = 26;
    const float BumpShare = 0.08f, BumpSeconds = 0.3f, MostTilt = 25;

    /// <summary>The corners of the area in which the copies come to rest, from the cart's middle.</summary>
    static readonly Vector2 HeapLow = new(-52, 64), HeapHigh = new(82, 86);

    static readonly Sound Landing = Sound.Named("fx/drop");

    readonly Widget load = new("Load");

    public ShoppingCart() : base("Cart") => this.Sized(260, 150).With(
        new Picture("Back", Art.Get("kitchen/shop#cart-back")),
        load,
        new Picture("Front", Art.Get("kitchen/shop#cart-front")));

    public void AddSnapFood(Picture food)
    {
        var copy = Kit.Icon(food.Sprite!, CopySize, "Copy").Turned(0, 0, Chance.Between(-MostTilt, MostTilt));
        load.Add(copy);
        copy.ScreenPosition = food.ScreenPosition;
        var rest = new Vector3(Chance.Between(HeapLow.X, HeapHigh.X), Chance.Between(HeapLow.Y, HeapHigh.Y), 0);
        Tween.JumpLocal(copy.Transform, rest, JumpHeight, JumpSeconds).Then(() =>
        {
            Audio.Play(Landing);
            Tween.Punch(Transform, BumpShare, BumpSeconds);
        });
    }

    public void CleanSnapFood() => load.DestroyChildren();

    /// <summary>Rolls a little way to the right (1) or the left (-1), and back.</summary>
    public void Jolt(int direction, float seconds) =>
        Tween.Nudge(Transform, new Vector3(direction * JoltReach, 0, 0), seconds);
}
