namespace FreeKick.Game;

/// <summary>Random picks from lists, and resizing them.</summary>
public static class ListExtra
{
    /// <summary>Any one element of a list that isn't empty.</summary>
    public static T RandomRange<T>(this IReadOnlyList<T> list) => Dice.Pick(list);

    public static void Resize<T>(this List<T> list, int size, T value = default!) => list.ResizeWith(size, () => value);

    public static void ResizeAutoNew<T>(this List<T> list, int size) where T : new() => list.ResizeWith(size, () => new T());

    /// <summary>
    /// Resizes a list of rows that isn't empty. Rows too many are hidden and stay in the list; new ones are copies of the
    /// template, beside the last row and shown if it is.
    /// </summary>
    public static void ResizeRows<T>(this List<T> rows, int size, Template template) where T : Component
    {
        foreach (var row in rows.Skip(size))
            row.Node.Hide();

        while (rows.Count < size)
        {
            var last = rows[^1].Node;
            var copy = template.Copy(last.Parent ?? Scenes.Root);
            copy.SetActive(last.ActiveSelf);
            rows.Add(copy.Get<T>() ?? throw new ArgumentException($"{template.Name} has no {typeof(T).Name}."));
        }
    }

    static void ResizeWith<T>(this List<T> list, int size, Func<T> make)
    {
        if (size < list.Count)
            list.RemoveRange(size, list.Count - size);
        while (list.Count < size)
            list.Add(make());
    }
}
