/*
 * Shows points that rise from a spot and then remove themselves. Show builds the digits and the
 * script in one scene object, and setNumber writes the text and starts the rise.
 */
namespace Prindle.Bubbles;

/// <summary>The three digits that jump out of a pot.</summary>
sealed class FractionScript(TextView digits) : Component
{
    const int Widest = 999;
    const float Height = 26, Rise = 80, RiseSeconds = 0.5f;

    public int fraction_num { get; private set; }

    public static void Show(int points, Vector3 position)
    {
        var digits = new TextView("", Lettering.Outlined(Height, Palette.Sun)) { SortingOrder = Depths.Flyer };
        var popup = new FractionScript(digits);
        Scene.Add(new SceneObject("Fraction") { digits, popup }.At(position));
        // Called after the object is placed, because the rise is reckoned from its present height.
        popup.setNumber(points);
    }

    public void setNumber(int number)
    {
        fraction_num = number;
        changeNUM();
        RemoveSprite();
    }

    void changeNUM()
    {
        // Pads to three digits, so 70 reads "070". A number above 999 leaves the text empty.
        if (fraction_num <= Widest)
            digits.Text = $"{fraction_num:000}";
    }

    void RemoveSprite() => Tween.Move(Transform, Axis.Y, Transform.Position.Y + Rise, RiseSeconds, snap: true)
        .Eased(Ease.Linear).Then(Owner.Destroy);
}
