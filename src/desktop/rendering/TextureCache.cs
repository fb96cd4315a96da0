using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>The game's textures on the device.</summary>
sealed class TextureCache : IDisposable
{
    // A picture is slow to decode again. A patched texture is large, and soon replaced once it is full.
    const int FramesToKeepPictures = 45 * 120, FramesToKeepPatched = 45;

    // A patch is handed over only once, yet its texture may be needed anew: after a long rest, or on another device.
    static readonly ConditionalWeakTable<Texture, byte[]> PatchedPixels = [];

    readonly GraphicsDevice device;
    readonly Mipmaps mipmaps = new();
    readonly GpuCache<(Texture Texture, bool Cutout), Texture2D> pictures;
    readonly GpuCache<Texture, Texture2D> patched;

    public TextureCache(GraphicsDevice device)
    {
        this.device = device;
        pictures = new(key => Upload(key.Texture, key.Cutout), FramesToKeepPictures);
        patched = new(UploadPatched, FramesToKeepPatched);
    }

    public Texture2D Get(Texture texture, bool cutout = false)
    {
        if (!texture.IsPatched)
            return pictures[(texture, cutout)];

        var copy = patched[texture];
        while (texture.Patches.TryDequeue(out var patch))
            Apply(patch, texture, copy);
        return copy;
    }

    public void EndFrame()
    {
        pictures.EndFrame();
        patched.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        patched.Dispose();
    }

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

    Texture2D Upload(Texture texture, bool cutout)
    {
        using var bitmap = texture.Decode();
        var levels = mipmaps.Chain(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);
        if (cutout)
            Mipmaps.Straighten(levels);

        var copy = new Texture2D(device, bitmap.Width, bitmap.Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (level, (pixels, _, _)) in levels.Index())
            copy.SetData(level, null, pixels.Array, pixels.Offset, pixels.Count);
        return copy;
    }
}
