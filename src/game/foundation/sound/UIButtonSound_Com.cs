namespace FreeKick.Game;

/// <summary>Gives the button on its node a click sound.</summary>
public sealed class UIButtonSound_Com : Component
{
    public E_ButtonSoundType ButtonSoundType = E_ButtonSoundType.Max;

    Button? m_LinkButton;

    protected override void OnCreate() => (m_LinkButton = Node.Get<Button>())?.Feedback += Click;

    protected override void OnDestroy() => m_LinkButton?.Feedback -= Click;

    // The first scene has buttons but no sound manager.
    void Click() => NewSoundManager.share?.OnClick_ButtonType(ButtonSoundType, Node.Name);
}
