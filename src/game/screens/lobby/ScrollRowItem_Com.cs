namespace FreeKick.Game;

/// <summary>The base of a list row: it knows its size.</summary>
public class ScrollRowItem_Com : Component
{
    /// <summary>Zero until <see cref="InitSettingRowItemCom"/> has read it.</summary>
    public Vector2 RotItemComSize { get; private set; }

    public virtual void InitSettingRowItemCom() => RotItemComSize = Node.Size;
}
