using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>The game's textures on the device.</summary>
sealed class TextureCache : IDisposable
{
    const int FramesToKeep = 45 * 120;

    // A patch is handed over only once, yet its texture may be needed anew: after a long rest, or on another device.
    static readonly ConditionalWeakTable<Texture, byte[]> PatchedPixels = [];

    readonly GraphicsDevice device;
    readonly GpuCache<(Texture Texture, bool Cutout), Texture2D> copies;

    public TextureCache(GraphicsDevice device)
    {
        this.device = device;
        copies = new(key => key.Texture.IsPatched ? UploadPatched(key.Texture) : Upload(key.Texture, key.Cutout), FramesToKeep);
    }

    public Texture2D Get(Texture texture, bool cutout = false)
    {
        var copy = copies[(texture, cutout && !texture.IsPatched)];
        while (texture.Patches.TryDequeue(out var patch))
            Apply(patch, texture, copy);
        return copy;
    }

    public void EndFrame() => copies.EndFrame();

    public void Dispose() => copies.Dispose();

    static byte[] PixelsOf(Texture patched) =>
        PatchedPixels.GetValue(patched, static texture => new byte[texture.Width * texture.Height * 4]);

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
        var levels = Mipmaps.Chain(new(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray(), bitmap.Width, bitmap.Height));
        if (cutout)
            Mipmaps.Straighten(levels);

        var copy = new Texture2D(device, bitmap.Width, bitmap.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < levels.Count; level++)
            copy.SetData(level, null, levels[level].Pixels, 0, levels[level].Pixels.Length);
        return copy;
    }
}
