namespace FreeKick.Game;

/// <summary>Takes a named, placed copy from a pool.</summary>
public static class EXSpawnPool
{
    /// <summary>
    /// The component of a copy named <paramref name="fixname"/> + <paramref name="name"/>; null if it has none.
    /// </summary>
    public static T? CloneSpawnPoolCom<T>(this SpawnPool pool, Template template, string name, string fixname, Node parent)
        where T : Component
    {
        var copy = pool.Spawn(template);
        copy.SetParent(parent);
        if (copy.Get<T>() is { } component)
        {
            copy.Name = fixname + name;
            return component;
        }

        Debug.LogErrorFormat("CloneSpawnPoolCom Null : {0}, {1}", template.Name, name);
        pool.Despawn(copy);
        return null;
    }

    /// <exception cref="InvalidOperationException">The pool has no template of that name.</exception>
    public static T? CloneSpawnPoolCom<T>(this SpawnPool pool, string templateName, string name, string fixname, Node parent)
        where T : Component =>
        pool.CloneSpawnPoolCom<T>(pool.Templates.First(template => template.Name == templateName), name, fixname, parent);
}
