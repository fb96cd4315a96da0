namespace FreeKick.Game;

/// <summary>The colours and sizes of every screen. Sizes are in the units of a 540 × 960 canvas.</summary>
public static class Theme
{
    public static readonly Color Navy = Color.Hex(0x0d1b3d);
    public static readonly Color Panel = Color.Hex(0x17306b);
    public static readonly Color PanelLight = Color.Hex(0x21429a);
    public static readonly Color Blue = Color.Hex(0x2456c4);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Go = Color.Hex(0x3ecf5c);
    public static readonly Color Sky = Color.Hex(0x38b6ff);
    public static readonly Color Red = Color.Hex(0xff5252);
    public static readonly Color SoftText = Color.Hex(0xa9bdf0);

    /// <summary>The face of a button that throws something away for good: never the inviting green.</summary>
    public static readonly Color Destructive = Red;

    /// <summary>A hollow in a panel, for a number or a list.</summary>
    public static readonly Color Well = Color.Hex(0x08122e, 0.72f);

    /// <summary>A block of the HUD, through which the pitch shows.</summary>
    public static readonly Color Glass = Color.Hex(0x0d1b3d, 0.8f);

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static readonly Color Scrim = Color.Hex(0x050b1e, 0.66f);

    public const float Width = 540, Height = 960;
    public const float Margin = 20, Gap = 16, Radius = 18;
    public const float DialogWidth = 460, DialogInnerWidth = 404, ButtonHeight = 76;
    public const float HalfButtonWidth = (DialogInnerWidth - Gap) / 2;
    public const float HeadlineSize = 52, TitleSize = 34, ButtonTextSize = 28, TextSize = 22, SmallTextSize = 17;
}
