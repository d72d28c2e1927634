using System.Runtime.InteropServices;
using System.Security.Cryptography;

// Random numbers and weighted picks.
public sealed partial class MyUtil
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    [LuaHidden]
    public static int GetRandom(int min, int max) => min <= max ? Random.Shared.Next(min, max) : Random.Shared.Next(max, min) + 1;

    public static int GetIntRandom(int min, int max) => GetRandom(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float GetRandom(float min, float max) => (float)double.Lerp(min, max, Random.Shared.NextDouble());

    /// <summary>An index, drawn in proportion to its weight; 0 when no weight counts.</summary>
    /// <param name="noindex">An index that is never drawn.</param>
    public static int GetWeight(int[] values, int noindex = -1) => Math.Max(GetWeightNew(values, 0, noindex), 0);

    /// <summary>An index, drawn with the chance of its weight in <paramref name="top"/>; otherwise -1.</summary>
    public static int GetWeightNew(int[] values, int top, int noindex = -1)
    {
        long total = 0;
        for (int i = 0; i < values.Length; i++)
            total += Weight(i);

        if (total == 0)
        {
            Loger.Error("===所有权重都是0===");
            return -1;
        }

        long roll = Random.Shared.NextInt64(Math.Max(total, top));
        for (int i = 0; i < values.Length; i++)
        {
            roll -= Weight(i);
            if (roll < 0)
                return i;
        }

        return -1;

        int Weight(int index) => index == noindex ? 0 : Math.Max(values[index], 0);
    }

    /// <summary>Shuffles the list in place, seeded by the clock's millisecond.</summary>
    public static List<int> RandomSort(List<int> item)
    {
        // One draw for each position. A fixed number of true swaps would reach only half of the orders.
        new Random(Time.LocalNow.Millisecond).Shuffle(CollectionsMarshal.AsSpan(item));
        return item;
    }

    /// <summary>True <paramref name="num"/> times in a hundred.</summary>
    public static bool RandomTrue(int num) => GetRandom(0, 100) < num;

    /// <summary>Numbers from <paramref name="minnum"/> to <paramref name="maxnum"/>, both included; they may repeat.</summary>
    public static int[] RandomFunction(int count, int minnum, int maxnum)
    {
        var random = new Random(GetRandomSeed());
        int[] numbers = new int[count];
        for (int i = 0; i < count; i++)
            numbers[i] = (int)random.NextInt64(minnum, maxnum + 1L);

        return numbers;
    }

    [LuaHidden]
    public static int GetRandomSeed() => BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int)));

    /// <summary>Distinct numbers from <paramref name="minnum"/> up to but not including <paramref name="maxnum"/>.</summary>
    public static int[] RandomNoRepeat(int count, int minnum, int maxnum)
    {
        // The pool holds i at position i, except where a drawn number was replaced by the pool's last one.
        var replaced = new Dictionary<int, int>();
        int[] numbers = new int[count];
        for (int i = 0, last = maxnum - 1; i < count; i++, last--)
        {
            int position = Random.Shared.Next(minnum, last);
            numbers[i] = replaced.GetValueOrDefault(position, position);
            replaced[position] = replaced.GetValueOrDefault(last, last);
        }

        return numbers;
    }

    public static bool CheckHasIndex(List<int> ckList, int index) => ckList.Contains(index);
}
