using System.Diagnostics;
using static System.FormattableString;

namespace FreeKick.Game;

// Small sums on colours, integers and chance.
public partial class csUtil
{
    public static Color convertColor255(Color color) => color * new Color(255, 255, 255, 255);

    public static Color convertColor1(Color color) => new(color.R / 255, color.G / 255, color.B / 255, color.A / 255);

    /// <summary>The remainder with the divisor's sign: -1 by 9 leaves 8.</summary>
    public int modInt(int number, int divisor) => (int)((number % (long)divisor + divisor) % divisor);

    /// <summary>The two sizes in their lowest terms: 1920 by 1080 is 16 by 9.</summary>
    public static Vector2 getApectSize(int width, int height)
    {
        var divisor = Math.Max(1, (int)BigInteger.GreatestCommonDivisor(width, height));
        LogColor($"{width},{height}=={width / divisor}:{height / divisor}", "c");
        return new Vector2(width / divisor, height / divisor);
    }

    public static Vector2 RandomOnUnitCircle2(float radius)
    {
        var (sine, cosine) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        return new Vector2(cosine, sine) * radius;
    }

    public static Vector3 RandomOnUnitSphere(float radius) => Dice.Direction() * radius;

    /// <summary>The numbers from <paramref name="from"/> on. It is also the first position that is swapped.</summary>
    public static int[] getRandomSuffle1(int from, int count, int seed)
    {
        var (numbers, random) = (Enumerable.Range(from, count).ToArray(), new Random(seed));
        for (var i = Math.Max(0, from); i < count; i++)
        {
            var other = random.Next(count);
            (numbers[i], numbers[other]) = (numbers[other], numbers[i]);
        }
        return numbers;
    }

    public static void TimeCheckRandomSuffle()
    {
        const int count = 10_000;
        var watch = Stopwatch.StartNew();
        RandomSuffle2(count, 0);
        Print(Invariant($"RandomSuffle1: {watch.Elapsed.TotalSeconds}"));

        watch.Restart();
        getRandomSuffle1(0, count, 0);
        Print(Invariant($"RandomSuffle2: {watch.Elapsed.TotalSeconds}"));
    }

    public static void ReplaceInList<T>(List<T> list, int index, T item) => list[index] = item;
}
