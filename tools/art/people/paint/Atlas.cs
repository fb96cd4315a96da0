/*
 * Paints patches of a body into an array of pixels that can be read back or saved. Cloth, Shoes
 * and Skin each pair patches with painter functions and pass them to Paint, which visits the
 * pixels of each patch, finds the matching point on the body's surface and asks the painter for
 * its colour. A window says where the patches fall in this texture. These methods return the atlas
 * itself, so calls can be chained.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>A texture in the making, into which the parts of athletes are painted point by point.</summary>
sealed class Atlas(int width, int height)
{
    /// <summary>
    /// Four points per pixel, no two sharing a row or a column, so that edges near the upright or
    /// the level are smoothed in finer steps.
    /// </summary>
    static readonly Vector2[] Samples = [new(0.375f, 0.125f), new(0.875f, 0.375f), new(0.625f, 0.875f), new(0.125f, 0.625f)];

    /// <summary>
    /// Stored row by row; whatever no part covers stays grey.
    /// </summary>
    readonly SKColor[] pixels = [.. Enumerable.Repeat(SKColors.Gray, width * height)];

    public Atlas Cloth(Window window, Kit kit, bool keeper = false)
    {
        var painter = new KitPainter(kit, keeper);
        return Paint(window, Body.Parts(keeper), new()
        {
            [Patch.Shirt] = painter.Shirt, [Patch.Sleeve] = painter.Sleeve, [Patch.Shorts] = painter.Shorts,
            [Patch.Sock] = painter.Sock,
        });
    }

    public Atlas Shoes(Window window, Kit kit) =>
        Paint(window, Body.Parts(false), new() { [Patch.Boot] = new KitPainter(kit, false).Boot });

    public Atlas Skin(Window window, Person person, Haircut haircut, Color? gloves = null)
    {
        using var painter = new SkinPainter(person, haircut, gloves);

        // Patches that this man doesn't use still show at a distance, where the texture blurs.
        var parts = Body.Parts(gloves != null).Concat(Skull.Parts(haircut))
            .Concat(Body.Parts(false)).Concat(Skull.Parts(Haircut.Swept));
        return Paint(window, parts.DistinctBy(part => part.Patch), new()
        {
            [Patch.Head] = painter.Head, [Patch.Hair] = painter.Hair, [Patch.Neck] = painter.Neck, [Patch.Nose] = painter.Nose,
            [Patch.Ear] = painter.Ear, [Patch.Arm] = painter.Arm, [Patch.Leg] = painter.Leg, [Patch.Hand] = painter.Hand,
            [Patch.Thumb] = painter.Thumb,
        });
    }

    /// <summary>The colour at a uv, blended from the four nearest pixels.</summary>
    public Color At(Vector2 uv)
    {
        // Pixel centres lie at halves, hence the -0.5. The upper limit keeps the neighbour at +1
        // inside: at a width of 1024, x stops at 1022.99 and blends pixels 1022 and 1023.
        float x = Math.Clamp(uv.X * width - 0.5f, 0, width - 1.01f), y = Math.Clamp(uv.Y * height - 0.5f, 0, height - 1.01f);
        return Color.Lerp(Row((int)y), Row((int)y + 1), y % 1);

        Color Row(int row) => Color.Lerp(Pixel(row * width + (int)x), Pixel(row * width + (int)x + 1), x % 1);
        Color Pixel(int index) => Color.Hex((uint)pixels[index] & 0xffffff);
    }

    public Atlas Save(string asset)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque) { Pixels = pixels };
        Output.Picture(asset, bitmap);
        return this;
    }

    Atlas Paint(Window window, IEnumerable<BodyPart> parts, Dictionary<Patch, Func<Spot, Color>> painters)
    {
        var size = new Vector2(width, height);
        // Parts without a painter are skipped, so callers can pass the whole body and paint just a
        // few patches.
        foreach (var part in parts.Where(part => painters.ContainsKey(part.Patch)))
        {
            var (patch, painter) = (part.Patch, painters[part.Patch]);
            Vector2 from = window.ToTexture(patch.Corner) * size, to = window.ToTexture(patch.Corner + patch.Size) * size;
            // Rows run in parallel and each writes only its own pixels. Painters are called from
            // several threads at once, so they must not change shared state. The patch has to fall
            // inside the texture, as the index isn't checked against the width.
            Parallel.For((int)from.Y, (int)to.Y, y =>
            {
                for (var x = (int)from.X; x < (int)to.X; x++)
                {
                    var middle = UvAt(new Vector2(x + 0.5f, y + 0.5f));
                    // The normal is taken once at the pixel's middle and shared by the four
                    // samples; only the surface point differs between them.
                    var (normal, sum) = (part.Normal(middle.X, middle.Y), Vector3.Zero);
                    foreach (var sample in Samples)
                    {
                        var uv = UvAt(new Vector2(x, y) + sample);
                        var colour = painter(new Spot(part.Surface(uv.X, uv.Y), normal, uv.X));
                        sum += new Vector3(colour.R, colour.G, colour.B) / Samples.Length;
                    }
                    pixels[y * width + x] = (SKColor)new SKColorF(sum.X, sum.Y, sum.Z).Clamp();
                }
            });

            Vector2 UvAt(Vector2 pixel)
            {
                var uv = patch.FromSheet(patch.Corner + (pixel - from) / (to - from) * patch.Size);
                // The pixel range is cut to whole numbers, so a sample can lie just before the
                // patch: with a start at 10.6, the first is at 10.125. Clamping keeps v within the
                // part.
                return uv with { Y = Maths.Clamp01(uv.Y) };
            }
        }
        return this;
    }
}
