using System.Globalization;

namespace FreeKick.Game;

/// <summary>Keeps a label showing a slider's value.</summary>
public sealed class SliderLinkText : Component
{
    /// <summary>When the scene gives none, the one on the same node.</summary>
    public Slider? slider;

    public Label text = null!;
    public string unit = "";
    public byte decimals = 2;

    /// <summary>Whether <see cref="FormatString"/> is used instead of the decimals and the unit.</summary>
    public bool ISStringFormat;

    /// <summary>Its arguments are the value and then the one limit in use, or with both: minimum, value, maximum.</summary>
    public string FormatString = "";

    public bool ISMaxValUse, ISMinValUse;

    Slider Watched => slider ??= Node.Get<Slider>()!;

    public void ChangeValue(float value) => text.Text = $"{value.ToString($"n{decimals}", CultureInfo.CurrentCulture)} {unit}";

    public void ChangeFormatVal(float value)
    {
        object[] arguments = (ISMinValUse, ISMaxValUse) switch
        {
            (true, true) => [Watched.Min, value, Watched.Max],
            (true, false) => [value, Watched.Min],
            (false, true) => [value, Watched.Max],
            _ => [value],
        };
        text.Text = string.Format(CultureInfo.CurrentCulture, FormatString, arguments);
    }

    protected override void OnShown()
    {
        Watched.Changed += Write;
        Write(Watched.Value);
    }

    protected override void OnHidden() => Watched.Changed -= Write;

    void Write(float value)
    {
        if (ISStringFormat)
            ChangeFormatVal(value);
        else
            ChangeValue(value);
    }
}
