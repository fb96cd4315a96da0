using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>The game's textures on the device.</summary>
sealed class TextureCache : IDisposable
{
    /// <summary>A texture of this many pixels is scenery or an atlas. Keeping all those would double the game's memory.</summary>
    const int Large = 1_000_000;

    const int FramesToKeepSmall = 45 * 120, FramesToKeepLarge = 0;

    /// <summary>Once a frame has spent this long on pictures that it doesn't show, the rest wait for the next.</summary>
    static readonly TimeSpan UploadsAhead = TimeSpan.FromMilliseconds(3);

    // A patch is handed over only once, yet its texture may be needed anew: after a long rest, or on another device.
    static readonly ConditionalWeakTable<Texture, byte[]> PatchedPixels = [];

    readonly GraphicsDevice device;
    readonly GpuCache<Texture, GpuPicture> small, large;
    readonly GpuCache<Texture, Texture2D> patched;

    TimeSpan uploading;

    public TextureCache(GraphicsDevice device)
    {
        this.device = device;
        small = new(texture => new GpuPicture(device, texture), FramesToKeepSmall);
        large = new(texture => new GpuPicture(device, texture), FramesToKeepLarge);
        patched = new(UploadPatched, FramesToKeepLarge);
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

    public Texture2D Get(Texture texture)
    {
        if (!texture.IsPatched)
            return PictureOf(texture).Copy;

        var copy = patched[texture];
        while (texture.Patches.TryDequeue(out var patch))
            Apply(patch, texture, copy);
        return copy;
    }

    public void EndFrame()
    {
        uploading = TimeSpan.Zero;
        small.EndFrame();
        large.EndFrame();
        patched.EndFrame();
    }

    public void Dispose()
    {
        small.Dispose();
        large.Dispose();
        patched.Dispose();
    }

    static bool IsLarge(Texture texture) => texture.Width * texture.Height >= Large;

    static byte[] PixelsOf(Texture texture) =>
        PatchedPixels.GetValue(texture, static texture => new byte[texture.Width * texture.Height * 4]);

    static void Apply(TexturePatch patch, Texture texture, Texture2D copy)
    {
        var rowBytes = patch.Width * 4;
        if (rowBytes * patch.Height == 0)
            return;

        var pixels = PixelsOf(texture);
        for (var row = 0; row < patch.Height; row++)
            Array.Copy(patch.Pixels, row * rowBytes, pixels, ((patch.Y + row) * texture.Width + patch.X) * 4, rowBytes);
        copy.SetData(0, new Xna.Rectangle(patch.X, patch.Y, patch.Width, patch.Height), patch.Pixels, 0, rowBytes * patch.Height);
    }

    Texture2D UploadPatched(Texture texture)
    {
        var copy = new Texture2D(device, texture.Width, texture.Height);
        copy.SetData(PixelsOf(texture));
        return copy;
    }

    GpuPicture PictureOf(Texture texture) => (IsLarge(texture) ? large : small)[texture];
}
