namespace Prindle.Bubbles;

/// <summary>A prickly bar. It turns shots in flight, and bursts plain bubbles that park or fall against it.</summary>
class ShcemeCollider(Bubble bubble, float length) : Deflector(bubble, start: 0, length, thickness: 10)
{
    const float BubbleRadius = 20;

    protected override Sound bomb => BubbleSounds.scheme;

    public static bool Pricks(Bubble other)
    {
        foreach (var piece in other.Level.Pieces)
        {
            if (other.type.IsColour && piece is ShcemeCollider bar && bar.Touches(other.Position.XY, BubbleRadius))
                return true;
        }

        return false;
    }
}
