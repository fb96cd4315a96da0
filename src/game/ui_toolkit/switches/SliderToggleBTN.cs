namespace FreeKick.Game;

/// <summary>A slider switch whose caption changes only through the operations that a scene binds.</summary>
public sealed class SliderToggleBTN : SliderSwitch
{
    public Label? btnText;

    /// <summary>The slider that it drives, as a rule the one on its own node.</summary>
    public Slider slider = null!;

    public bool isOn;

    bool m_ISDragflag;

    public override void SetToggleVal(bool p_flag) => Throw(slider, isOn = p_flag);

    public override void SetChangeSliderVal(float p_val)
    {
        base.SetChangeSliderVal(p_val);
        isOn = p_val != 0;
    }

    public void OnBeginDragEvent() => m_ISDragflag = true;

    public void OnDragMoveEvent()
    {
        isOn = slider.Value >= 1;
        WriteCaption();
    }

    public void OnDragEndEvent()
    {
        m_ISDragflag = false;
        OnDragMoveEvent();
    }

    /// <summary>Flips the switch, unless this is the click that ends a drag.</summary>
    public void OnOff()
    {
        if (!m_ISDragflag)
        {
            Flip();
            WriteCaption();
        }
        m_ISDragflag = false;
    }

    protected override void Flip() => SetToggleVal(!isOn);

    // A scene that is built with the state and the slider at odds gets the state.
    protected override void OnCreate()
    {
        if (isOn != (slider.Value != 0))
            SetToggleVal(isOn);
    }

    void WriteCaption() => btnText?.Text = isOn ? "On" : "Off";
}
