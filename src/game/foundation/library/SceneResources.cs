namespace FreeKick.Game;

/// <summary>Resources by path that are made in code and not read from a file: templates and animator controllers.</summary>
public static class SceneResources
{
    static readonly PerGame<OrderedDictionary<string, object>> ByPath = new(() => []);

    public static void Add(string path, object resource) => ByPath.Value[path] = resource;

    public static T? Load<T>(string path) where T : class => ByPath.Value.GetValueOrDefault(path) as T;

    /// <summary>What lies at a path or anywhere under it, in the order in which it was added.</summary>
    public static IEnumerable<T> LoadAll<T>(string path) => ByPath.Value
        .Where(entry => entry.Key == path || entry.Key.StartsWith(path + "/", StringComparison.Ordinal))
        .Select(entry => entry.Value)
        .OfType<T>();
}
