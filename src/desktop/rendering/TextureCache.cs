using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>The game's textures on the device.</summary>
sealed class TextureCache : IDisposable
{
    /// <summary>A texture of this many pixels is scenery. Keeping all those would double the game's memory.</summary>
    const int Large = 1_000_000;

    const int FramesToKeepSmall = 45 * 30, FramesToKeepLarge = 0;

    /// <summary>Once a frame has spent this long on pictures that it doesn't show, the rest wait for the next.</summary>
    static readonly TimeSpan UploadsAhead = TimeSpan.FromMilliseconds(3);

    readonly GraphicsDevice device;
    readonly GpuCache<Texture, GpuPicture> small, large;
    readonly GpuAtlas atlas;

    TimeSpan uploading;

    public TextureCache(GraphicsDevice device)
    {
        this.device = device;
        small = new(texture => new GpuPicture(device, texture), FramesToKeepSmall);
        large = new(texture => new GpuPicture(device, texture), FramesToKeepLarge);
        atlas = new GpuAtlas(device);
    }

    /// <summary>A view's picture, unless that is large and the view hidden.</summary>
    public static Texture? WorthKeeping(MeshView view) =>
        view.Material.Texture is { } texture && (view.IsRunning || !IsLarge(texture)) ? texture : null;

    /// <summary>Has a picture made ready in good time, and keeps it for as long as this is said every frame.</summary>
    public void Expect(Texture texture)
    {
        if (texture.IsPatched || !PictureOf(texture).AwaitsUpload() || uploading > UploadsAhead)
            return;

        var start = Stopwatch.GetTimestamp();
        PictureOf(texture).Upload();
        uploading += Stopwatch.GetElapsedTime(start);

        // The new texture is left bound, while the device believes that the last one drawn still is.
        device.Textures[0] = null;
    }

    public bool Holds(Texture picture) => PictureOf(picture).IsUploaded;

    /// <summary>Whether it is a small picture that is still on its way.</summary>
    public bool IsLate(Texture? picture) => picture is { IsPatched: false } && !IsLarge(picture) && !Holds(picture);

    public Texture2D Get(Texture texture) => texture.IsPatched ? atlas.CopyOf(texture) : PictureOf(texture).Copy;

    public void EndFrame()
    {
        uploading = TimeSpan.Zero;
        small.EndFrame();
        large.EndFrame();
    }

    public void Dispose()
    {
        small.Dispose();
        large.Dispose();
        atlas.Dispose();
    }

    static bool IsLarge(Texture texture) => texture.Width * texture.Height >= Large;

    GpuPicture PictureOf(Texture texture) => (IsLarge(texture) ? large : small)[texture];
}
