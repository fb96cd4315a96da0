namespace FreeKick.Game;

/// <summary>Two shortcuts that the whole game uses.</summary>
public static class ShortcutExtensions
{
    /// <summary>Shows or hides an object that may be missing.</summary>
    public static void SetActiveSelf(this Node? node, bool flag)
    {
        if (node == null)
            Debug.LogError("SetActive Null GameObj :");
        else
            node.SetActive(flag);
    }

    public static void SetActiveSelf(this Component? component, bool flag) => SetActiveSelf(component?.Node, flag);
}
