using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop.Tests;

public sealed class MipmapsTests
{
    /// <summary>
    /// A photograph is read a band at a time, so that a stadium's never takes its whole size in pixels. Its levels must
    /// be those of the same pixels read whole: a band placed a row off, or halved across its edge, shows here.
    /// </summary>
    [Fact]
    public void A_photograph_read_in_bands_keeps_the_levels_of_the_whole_picture()
    {
        using var folder = new ScratchFolder();

        // The first's last band is shorter than the others.
        var lockers = Path.Combine(AssetFolder.Locate(), "stadiums/lobby/lockers.jpg");
        foreach (var path in (string[])[Photograph(folder, 200, 136), lockers])
        {
            var photograph = Texture.FromFile(path);
            Assert.True(photograph.DecodesInBands);
            var samePixels = Texture.Painted("whole", photograph.Width, photograph.Height, canvas =>
            {
                using var whole = photograph.Decode();
                using var image = SKImage.FromBitmap(whole);
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            });

            foreach (var packing in (Packing[])[Packing.Opaque, Packing.All])
            {
                using var inBands = new Mipmaps(photograph, new PictureForm(packing, Mipmapped: true));
                using var whole = new Mipmaps(samePixels, new PictureForm(packing, Mipmapped: true));
                Assert.Equal(SurfaceFormat.Dxt1, inBands.Format);
                Assert.Equal(whole.Format, inBands.Format);
                Assert.Equal(whole.Levels.Count, inBands.Levels.Count);
                for (var level = 0; level < whole.Levels.Count; level++)
                    Assert.True(whole.Levels[level].GetPixelSpan().SequenceEqual(inBands.Levels[level].GetPixelSpan()),
                        $"Level {level} of {Path.GetFileName(path)} differs.");
            }
        }
    }

    static string Photograph(ScratchFolder folder, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(width, height / 3f), [new SKColor(20, 60, 140), new SKColor(250, 230, 200)],
                SKShaderTileMode.Mirror),
        };
        surface.Canvas.DrawPaint(paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        var path = folder.PathOf("photograph.jpg");
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
