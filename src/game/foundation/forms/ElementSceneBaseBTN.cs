namespace FreeKick.Game;

/// <summary>The base of a button or a toggle that is known by a member of an enumeration.</summary>
public class ElementSceneBaseBTN<TEnum> : Component where TEnum : struct, Enum
{
    public TEnum m_EnumType;

    Button? m_LinkBTN;

    public virtual TEnum EnumType => m_EnumType;

    /// <summary>Whether a click counts: always on a button, and on a toggle while it is on.</summary>
    public virtual bool ISCurrentClickEvent => m_LinkBTN is Toggle toggle ? toggle.IsOn : m_LinkBTN != null;

    protected override void OnCreate() => m_LinkBTN = Node.Get<Button>();
}
