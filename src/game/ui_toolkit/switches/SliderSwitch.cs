namespace FreeKick.Game;

/// <summary>Makes the slider on its node, which runs from 0 (off) to 1 (on), a switch that a tap on its handle flips.</summary>
public abstract class SliderSwitch : Component, IPressTarget, IDragTarget
{
    /// <summary>Whether the press under way has moved the slider, so that its click must not flip it back.</summary>
    bool m_ISBeginDrag;

    /// <summary>The slider on its node, from the first frame on.</summary>
    protected Slider? m_LinkSlider { get; private set; }

    public abstract void SetToggleVal(bool p_flag);

    public virtual void SetChangeSliderVal(float p_val) => m_ISBeginDrag = true;

    void IPressTarget.OnClick(Vector2 screenPoint)
    {
        if (!m_ISBeginDrag)
            Flip();
        m_ISBeginDrag = false;
    }

    void IDragTarget.OnDragBegin(Vector2 screenPoint) => m_ISBeginDrag = true;

    void IDragTarget.OnDrag(Vector2 screenPoint) { }

    void IDragTarget.OnDragEnd(Vector2 screenPoint) => m_ISBeginDrag = false;

    protected abstract void Flip();

    /// <summary>Moves a slider to an end without its counting as the pointer's doing.</summary>
    protected void Throw(Slider? slider, bool on)
    {
        slider?.Value = on ? 1 : 0;
        m_ISBeginDrag = false;
    }

    protected override void OnFirstFrame()
    {
        m_LinkSlider = Node.Get<Slider>()!;
        m_LinkSlider.Changed += SetChangeSliderVal;
    }

    protected override void OnDestroy() => m_LinkSlider?.Changed -= SetChangeSliderVal;
}
