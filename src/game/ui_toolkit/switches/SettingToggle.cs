namespace FreeKick.Game;

/// <summary>Shows one set of graphics or another, from the first change of its node's toggle on.</summary>
public sealed class SettingToggle : Component
{
    public Graphic?[] OnGraphicArray = [], OffGraphicArray = [];

    public void OnValueChanged(bool value)
    {
        Array.ForEach(OffGraphicArray, graphic => graphic?.Enabled = !value);
        Array.ForEach(OnGraphicArray, graphic => graphic?.Enabled = value);
    }

    protected override void OnCreate() => Node.Get<Toggle>()!.Changed += OnValueChanged;

    protected override void OnDestroy() => Node.Get<Toggle>()?.Changed -= OnValueChanged;
}
