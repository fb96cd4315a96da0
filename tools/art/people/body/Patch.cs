namespace FreeKick.Art;

/// <summary>The three pictures that dress an athlete.</summary>
enum Sheet { Cloth, Skin, Shoes }

/// <summary>The rectangle of a sheet, in shares of it, that covers one part of the body.</summary>
sealed record Patch(Sheet Sheet, Vector2 Corner, Vector2 Size)
{
    const float Margin = 0.012f;

    public static readonly Patch
        Shirt = Of(Sheet.Cloth, 0, 0, 8, 4), Sleeve = Of(Sheet.Cloth, 0, 4, 2, 4),
        Shorts = Of(Sheet.Cloth, 2, 4, 4, 4), Sock = Of(Sheet.Cloth, 6, 4, 2, 4),
        Head = Of(Sheet.Skin, 0, 0, 5, 8), Hair = Of(Sheet.Skin, 5, 0, 3, 3),
        Neck = Of(Sheet.Skin, 5, 3, 1, 2), Nose = Of(Sheet.Skin, 6, 3, 0.5f, 2), Ear = Of(Sheet.Skin, 6.5f, 3, 0.5f, 2),
        Thumb = Of(Sheet.Skin, 7, 3, 1, 2), Arm = Of(Sheet.Skin, 5, 5, 1, 3), Leg = Of(Sheet.Skin, 6, 5, 1, 3),
        Hand = Of(Sheet.Skin, 7, 5, 1, 3), Boot = Of(Sheet.Shoes, 0, 0, 8, 8);

    /// <summary>Where a point of the part lies on the sheet. A margin keeps neighbouring patches from bleeding in.</summary>
    public Vector2 ToSheet(Vector2 uv) => Corner + new Vector2(Margin) + uv * (Size - new Vector2(2 * Margin));

    public Vector2 FromSheet(Vector2 point) => (point - Corner - new Vector2(Margin)) / (Size - new Vector2(2 * Margin));

    static Patch Of(Sheet sheet, float x, float y, float width, float height) =>
        new(sheet, new Vector2(x, y) / 8, new Vector2(width, height) / 8);
}

/// <summary>Where a sheet lies in a texture, in shares of it.</summary>
readonly record struct Window(float X, float Y, float Width, float Height)
{
    public static Window Whole => new(0, 0, 1, 1);

    /// <summary>A team's skin texture holds four men.</summary>
    public static Window OfMan(int man) => new(man % 2 / 2f, man / 2 / 2f, 0.5f, 0.5f);

    /// <summary>A keeper has one texture for everything.</summary>
    public static Window OfKeeper(Sheet sheet) => sheet switch
    {
        Sheet.Cloth => new(0, 0, 1, 0.5f),
        Sheet.Skin => new(0, 0.5f, 1, 0.375f),
        _ => new(0, 0.875f, 1, 0.125f),
    };

    public Vector2 ToTexture(Vector2 point) => new(X + point.X * Width, Y + point.Y * Height);
}
