namespace FreeKick.Platform;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    /// <summary>Hears every change, by a click or by <see cref="IsOn"/>.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while it is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Shown while it is off.</summary>
    public Node? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
    }

    protected internal override void OnCreate() => SetSilently(isOn);

    protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
    }
}
