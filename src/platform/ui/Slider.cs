namespace FreeKick.Platform;

/// <summary>A value that is dragged along its node's width.</summary>
public sealed class Slider : Component, IPressTarget, IDragTarget
{
    float shown;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Hears every change, by the pointer or by <see cref="Value"/>.</summary>
    public Action<float>? Changed { get; set; }

    public Image? Bar { get; set; }

    /// <summary>A child that is anchored at the value's place.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => shown;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (shown == value)
                return;

            shown = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a value as it is, even one beyond the ends, and tells no listener.</summary>
    public void SetSilently(float value) => shown = value;

    void IPressTarget.OnPress(Vector2 screenPoint) => OnDrag(screenPoint);

    public void OnDrag(Vector2 screenPoint)
    {
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Node.ScreenRect.Min.X, Node.ScreenRect.Max.X, screenPoint.X));
    }

    protected internal override void OnLateFrame()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
