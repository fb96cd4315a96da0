using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FreeKick.Desktop;

/// <summary>
/// Takes pictures of games that have no window, through the window's own renderer. It needs a display (Xvfb will do),
/// and all of a process's pictures must be taken on one thread.
/// </summary>
public sealed class Photographer : IDisposable
{
    readonly GraphicsWindow hiddenWindow;
    readonly Renderer renderer;

    /// <exception cref="StartupException">There is no display to draw with.</exception>
    public Photographer()
    {
        hiddenWindow = GraphicsWindow.Open(new WindowSize(64, 64));
        renderer = new Renderer(hiddenWindow.GraphicsDevice);
    }

    /// <summary>Whether the device keeps large pictures packed into blocks.</summary>
    public bool PacksLargePictures => renderer.PacksLargePictures;

    /// <summary>The game as it stands, at the size of its screen. The caller disposes the bitmap.</summary>
    public SKBitmap Take(Engine engine)
    {
        var (device, width, height) = (hiddenWindow.GraphicsDevice, engine.Screen.Width, engine.Screen.Height);
        using var target = new RenderTarget2D(device, width, height);
        renderer.Draw(engine, target);
        device.SetRenderTarget(null);

        // The device only frees what was disposed when it shows a frame.
        device.Present();

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Save(Engine engine, string pngPath)
    {
        using var picture = Take(engine);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        renderer.Dispose();
        hiddenWindow.Dispose();
    }
}
