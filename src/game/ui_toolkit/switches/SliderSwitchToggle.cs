namespace FreeKick.Game;

/// <summary>A slider switch whose caption follows every change.</summary>
public sealed class SliderSwitchToggle : SliderSwitch
{
    /// <summary>The state. What the scene sets is applied at the first frame.</summary>
    public bool m_IsOn;

    public Label? SwitchLabel;
    public string OffLabelVal = "Off", OnLabelVal = "On";

    public bool IsOn
    {
        get => m_LinkSlider == null ? m_IsOn : m_LinkSlider.Value != 0;
        set => SetToggleVal(value);
    }

    public override void SetToggleVal(bool p_flag) => Throw(m_LinkSlider, m_IsOn = p_flag);

    public override void SetChangeSliderVal(float p_val)
    {
        base.SetChangeSliderVal(p_val);
        m_IsOn = p_val != 0;
        SwitchLabel?.Text = m_IsOn ? OnLabelVal : OffLabelVal;
    }

    /// <summary>The captions from the next change on.</summary>
    public void SettingOnNOffLabel(string p_onlabel, string p_offlabel) => (OnLabelVal, OffLabelVal) = (p_onlabel, p_offlabel);

    protected override void Flip() => IsOn = !IsOn;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetToggleVal(m_IsOn);
    }
}
