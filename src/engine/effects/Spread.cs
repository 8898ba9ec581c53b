namespace Prindle.Engine;

/// <summary>A number that is drawn anew for each particle, written <c>2</c> or <c>(0.5, 1.5)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Least, double Most) range) =>
        new((float)range.Least, (float)range.Most);

    internal float Draw(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
