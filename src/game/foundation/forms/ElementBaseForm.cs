namespace FreeKick.Game;

/// <summary>The base of a screen element that is known by a member of an enumeration, and is entered and left.</summary>
public class ElementBaseForm<TEnum> : Component where TEnum : struct, Enum
{
    public TEnum m_EnumType;

    public virtual TEnum EnumType => m_EnumType;

    public virtual void EnterForm()
    {
        Debug.LogFormat("Enter Form : {0}, {1}, {2}", Node.Name, Node.ActiveSelf, Node.Active);
        Node.Show();
    }

    public virtual void LeaveForm() => Node.Hide();
}
