namespace FreeKick.Game;

/// <summary>A scene object of which copies are made while the game runs.</summary>
/// <param name="Name">The name of each copy.</param>
/// <param name="Build">Fills the copy's empty node.</param>
public sealed record Template(string Name, Action<Node> Build)
{
    public Node Copy(Node parent) => Scenes.Build(() =>
    {
        var copy = parent.Child(Name);
        Build(copy);
        return copy;
    });

    /// <summary>The same, with its copies at a place in the world.</summary>
    public Template Placed(Vector3 position, Quaternion rotation) => new(Name, copy =>
    {
        Build(copy);
        (copy.Position, copy.Rotation) = (position, rotation);
    });
}
