namespace FreeKick.Game;

/// <summary>Lies over the ring target and pulses the ring that the stage asks for.</summary>
public sealed class TargetShootBlink_Com : Component
{
    public float BlinkDurationSec = 0.5f;
    public Color ToColor = Color.White;
    public Ease BlinkEaseType = Ease.Linear;
    public MouthPicture LinkMeshRenderer = null!;

    /// <summary>The pictures of one ring alone, and the one for a stage that takes any ring.</summary>
    public Texture? BlueOnlyTexture, YellowOnlyTexture, RedOnlyTexture, AlphaTexture;

    Color? m_InitMaterialColor;
    Tween? m_BlinkTween;

    Material m_LinkMaterial => LinkMeshRenderer.Material;

    public void InitSettingBlink() => m_InitMaterialColor ??= m_LinkMaterial.Color;

    public void StartTargetColorBlinkDuration(eColorInMission p_colortype, float p_scale)
    {
        InitSettingBlink();
        StopTargetColorBlink();
        if (p_colortype == eColorInMission.empty)
            return;

        Node.Show();
        LinkMeshRenderer.Radius = csTargetShoot.BlueRadius / p_scale;
        m_LinkMaterial.Color = m_InitMaterialColor!.Value;
        m_LinkMaterial.Texture = p_colortype switch
        {
            eColorInMission.yellow => YellowOnlyTexture,
            eColorInMission.blue => BlueOnlyTexture,
            eColorInMission.red => RedOnlyTexture,
            _ => AlphaTexture,
        };
        m_BlinkTween =
            Node.TweenValue(() => m_LinkMaterial.Color, color => m_LinkMaterial.Color = color, ToColor, BlinkDurationSec)
            .Ease(BlinkEaseType).Loops(Tween.Forever, LoopStyle.Yoyo);
    }

    /// <summary>Follows the ring to a <see cref="MouthPicture.Place"/>.</summary>
    public void SetLinkTargetUpdateMoveVal(Vector2 place)
    {
        if (Node.ActiveSelf)
            LinkMeshRenderer.Place = place;
    }

    public void StopTargetColorBlink()
    {
        StopBlinkTweenAni();
        Node.Hide();
    }

    public void StopBlinkTweenAni()
    {
        m_BlinkTween?.Kill();
        m_BlinkTween = null;
    }
}
