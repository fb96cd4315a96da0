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

    /// <summary>Sets the first label found on a button.</summary>
    public static void SetLabel(this Button button, string? label)
    {
        if (button.Node.GetInChildren<Label>() is { } caption)
            caption.Text = label;
        else
            Debug.LogError($"SetLabel NullData : {button.Node.Name}");
    }
}
