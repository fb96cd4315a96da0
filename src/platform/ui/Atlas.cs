using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>
/// One texture that holds every sprite and glyph on show, each at its pixel size, so that the UI is a few draw calls.
/// </summary>
/// <remarks>
/// A picture stays, with what paints it, until the atlas is full and the UI starts a new one. So what it holds grows a
/// little with each new text shown, for a long time, but never past what its area has room for.
/// </remarks>
sealed class Atlas
{
    /// <summary>A picture by its source, pixel size and variant.</summary>
    public readonly record struct Key(object Source, int Width, int Height, int Variant = 0);

    /// <summary>Where a picture lies, in pixels from the top left, and where its own origin is within it.</summary>
    public readonly record struct Slot(int X, int Y, int Width, int Height, Vector2 Origin);

    readonly Dictionary<Key, Slot> slots = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];

    public Atlas(int size)
    {
        Texture = Texture.Patched("ui atlas", size, size);
        var white = Add(default, 4, 4, default, canvas => canvas.Clear(SKColors.White));
        WhiteUv = new Vector2(white.X + 2, white.Y + 2) / size;
    }

    public Texture Texture { get; }

    /// <summary>A point of plain white.</summary>
    public Vector2 WhiteUv { get; }

    /// <summary>Set once something didn't fit: the frame must be drawn again with a new atlas.</summary>
    public bool IsFull { get; private set; }

    public bool TryGet(in Key key, out Slot slot) => slots.TryGetValue(key, out slot);

    public Slot Add(in Key key, int width, int height, Vector2 origin, Action<SKCanvas> paint)
    {
        // A clear margin keeps neighbours from bleeding into a picture's edge.
        if (Reserve(width + 2, height + 2) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        Texture.Patches.Add(new TexturePatch(x, y, () => Texture.Paint(width + 2, height + 2, canvas =>
        {
            canvas.Translate(1, 1);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        })));
        return slots[key] = new Slot(x + 1, y + 1, width, height, origin);
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= Texture.Width);
        if (index < 0)
        {
            int top = shelves is [.., var last] ? last.Top + last.Height : 0, shelfHeight = (height + 7) / 8 * 8;
            if (top + shelfHeight > Texture.Height || width > Texture.Width)
                return null;

            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }
}
