namespace FreeKick.Platform;

/// <summary>The game's seeded chance: one seed and the same input give the same game.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A number between the two, given in either order.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>
    /// A whole number from <paramref name="from"/> up to but without <paramref name="to"/>; an empty range gives its start.
    /// </summary>
    public int Range(int from, int to) => from <= to ? random.Next(from, to) : random.Next(to, from) + 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point of the unit sphere's surface.</summary>
    public Vector3 Direction()
    {
        float y = Range(-1f, 1f), turn = Range(0f, MathF.Tau), radius = MathF.Sqrt(1 - y * y);
        return new Vector3(radius * MathF.Cos(turn), y, radius * MathF.Sin(turn));
    }
}
