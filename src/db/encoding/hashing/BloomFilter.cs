using System.Collections;

namespace Vorbix;

public static class BloomFilter
{
    /// <summary>A set that may say yes by mistake but never says no by mistake. It is not thread-safe.</summary>
    public sealed class Filter<T> where T : notnull
    {
        static readonly double Ln2 = Math.Log(2);

        readonly int hashFunctionCount;
        readonly BitArray hashBits;
        readonly HashFunction getHashSecondary;

        /// <summary>An item's second hash, beside its own hash code. Texts and ints have one built in.</summary>
        public delegate int HashFunction(T input);

        /// <summary>A filter that is wrong about once in <paramref name="capacity"/> times when full.</summary>
        public Filter(int capacity, HashFunction? hashFunction = null) : this(capacity, 1f / capacity, hashFunction) { }

        public Filter(int capacity, float errorRate, HashFunction? hashFunction = null)
            : this(capacity, errorRate, hashFunction, BestM(capacity, errorRate), BestK(capacity, errorRate)) { }

        /// <summary>A filter of <paramref name="m"/> bits that sets <paramref name="k"/> for each item.</summary>
        public Filter(int capacity, float errorRate, HashFunction? hashFunction, int m, int k)
        {
            if (capacity < 1)
                throw new ArgumentOutOfRangeException(nameof(capacity), capacity, "capacity must be > 0");
            if (errorRate is not (> 0 and < 1))
            {
                throw new ArgumentOutOfRangeException(
                    nameof(errorRate), errorRate, $"errorRate must be between 0 and 1, exclusive. Was {errorRate}");
            }
            if (m < 1)
            {
                throw new ArgumentOutOfRangeException(null,
                    "The provided capacity and errorRate values would result in an array of length > int.MaxValue. "
                    + $"Please reduce either of these values. Capacity: {capacity}, Error rate: {errorRate}");
            }
            getHashSecondary = hashFunction ?? BuiltInHash() ?? throw new ArgumentNullException(
                nameof(hashFunction), "Please provide a hash function for your type T, when T is not a string or int.");
            hashFunctionCount = k;
            hashBits = new BitArray(m);
        }

        /// <summary>The share of bits that are set.</summary>
        public double Truthiness => (double)hashBits.Cast<bool>().Count(isSet => isSet) / hashBits.Length;

        public void Add(T item)
        {
            foreach (var position in PositionsOf(item))
                hashBits[position] = true;
        }

        public bool Contains(T item) => PositionsOf(item).All(hashBits.Get);

        /// <summary>The number of bits; 0, which the constructor refuses, when there would be too many.</summary>
        static int BestM(int capacity, float errorRate) =>
            Math.Ceiling(-capacity * Math.Log(errorRate) / (Ln2 * Ln2)) is <= int.MaxValue and var m ? (int)m : 0;

        static int BestK(int capacity, float errorRate) => (int)Math.Round(Ln2 * BestM(capacity, errorRate) / capacity);

        static HashFunction? BuiltInHash() =>
            typeof(T) == typeof(string) ? item => HashString((string)(object)item)
            : typeof(T) == typeof(int) ? item => HashInt32((uint)(int)(object)item)
            : null;

        /// <summary>The one-at-a-time hash, over code units.</summary>
        static int HashString(string text)
        {
            var hash = 0;
            foreach (var codeUnit in text)
            {
                hash += codeUnit;
                hash += hash << 10;
                hash ^= hash >> 6;
            }
            hash += hash << 3;
            hash ^= hash >> 11;
            return hash + (hash << 15);
        }

        /// <summary>Wang's 32-bit shift hash.</summary>
        static int HashInt32(uint x)
        {
            x = ~x + (x << 15);
            x ^= x >> 12;
            x += x << 2;
            x ^= x >> 4;
            x *= 2057;
            return (int)(x ^ x >> 16);
        }

        IEnumerable<int> PositionsOf(T item)
        {
            var (primary, secondary) = (item.GetHashCode(), getHashSecondary(item));
            for (var i = 0; i < hashFunctionCount; i++)
                yield return Math.Abs((primary + i * secondary) % hashBits.Length);
        }
    }
}
