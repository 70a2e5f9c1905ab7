/*
 * Chooses table sizes: GetPrime takes the first listed prime that is large enough and searches
 * beyond the list only for larger requests, while ExpandPrime roughly doubles a full table.
 */
namespace OnvaleGames.Tools;

/// <summary>The table sizes of <see cref="SerializableDictionary{TKey, TValue}"/>.</summary>
internal static class PrimeHelper
{
    private const int LargestSize = 0x7FEFFFFD;

    /// <summary>
    /// Must stay in ascending order, since GetPrime returns the first match.
    /// </summary>
    private static ReadOnlySpan<int> Primes =>
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327, 1597, 1931,
        2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353, 43627, 52361, 62851,
        75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689, 672827, 807403, 968897, 1162687,
        1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369,
    ];

    public static int GetPrime(int min)
    {
        if (min < 0) throw new ArgumentException("min < 0");
        foreach (var prime in Primes)
        {
            if (prime >= min) return prime;
        }

        for (var odd = min | 1; odd < int.MaxValue; odd += 2)
        {
            if (IsPrime(odd) && (odd - 1) % 101 != 0) return odd;
        }

        return min;
    }

    /// <summary>
    /// The comparison is done in long so that doubling can't overflow in it. A size of 7 asks for
    /// 14 and gets 17.
    /// </summary>
    public static int ExpandPrime(int oldSize) => 2L * oldSize > LargestSize && oldSize < LargestSize ? LargestSize : GetPrime(2 * oldSize);

    /// <summary>
    /// Tries odd divisors up to the square root: for 49 the range is 1 to 3, giving 3, 5 and 7, and
    /// 7 divides it.
    /// </summary>
    private static bool IsPrime(int candidate) => candidate % 2 == 0
        ? candidate == 2
        : Enumerable.Range(1, ((int)Math.Sqrt(candidate) - 1) / 2).All(half => candidate % (2 * half + 1) != 0);
}
