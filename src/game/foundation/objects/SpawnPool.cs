namespace FreeKick.Game;

/// <summary>Hands out copies of templates, and keeps those that come back, hidden under its node, for the next time.</summary>
public sealed class SpawnPool : Component
{
    /// <summary>The templates that can be asked for by name.</summary>
    public readonly List<Template> Templates = [];

    readonly Dictionary<Node, Template> lent = [];
    readonly List<(Template Template, Node Copy)> spare = [];

    public Node Spawn(Template template)
    {
        var index = spare.FindLastIndex(entry => entry.Template == template && !entry.Copy.IsDestroyed);
        var copy = index < 0 ? template.Copy(Node) : spare[index].Copy;
        if (index >= 0)
            spare.RemoveAt(index);

        lent[copy] = template;
        copy.Show();
        return copy;
    }

    /// <summary>Takes a copy back. Any other node is left alone.</summary>
    public void Despawn(Node copy)
    {
        if (!lent.Remove(copy, out var template) || copy.IsDestroyed)
            return;

        copy.Hide();
        copy.SetParent(Node);
        spare.Add((template, copy));
    }
}
