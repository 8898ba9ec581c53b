using System.Security.Cryptography;

namespace Prindle.Engine;

/// <summary>The game's only source of randomness, seeded so that a run can be replayed.</summary>
public static class Chance
{
    static Random Source => Game.Provided<Random>() ?? Game.Provide(new Random(Game.Current.Options.Seed));

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Fraction() => Source.NextSingle();

    public static bool Of(float probability) => Fraction() < probability;

    /// <summary>A whole number from the first, up or down towards the end, which is left out.</summary>
    public static int Between(int first, int end) =>
        first <= end ? Source.Next(first, end) : first - Source.Next(first - end);

    public static float Between(float low, float high) => low + (high - low) * Fraction();

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Source.Next(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    /// <summary>Bytes of cryptographic quality. They follow from the seed, so they can keep no secret.</summary>
    public static void FillStrongly(Span<byte> bytes)
    {
        Span<byte> key = stackalloc byte[SHA256.HashSizeInBytes];
        Source.NextBytes(key);
        HKDF.Expand(HashAlgorithmName.SHA256, key, bytes, info: []);
    }

    /// <summary>A point inside the sphere of radius 1.</summary>
    public static Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
