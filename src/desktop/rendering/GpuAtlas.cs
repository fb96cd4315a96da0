using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>The device's copy of the patched texture in use. There is one at a time, and the next takes over its room.</summary>
sealed class GpuAtlas(GraphicsDevice device) : IDisposable
{
    Texture? held;
    Texture2D? copy;
    int applied;

    public Texture2D CopyOf(Texture texture)
    {
        if (copy == null || (copy.Width, copy.Height) != (texture.Width, texture.Height))
        {
            copy?.Dispose();
            copy = new Texture2D(device, texture.Width, texture.Height);
        }
        if (held != texture)
            (held, applied) = (texture, 0);
        if (applied < texture.Patches.Count)
            Apply(texture.Patches, copy);
        return copy;
    }

    public void Dispose() => copy?.Dispose();

    // A screen that opens brings dozens of pictures at once, and each has a file to decode. A label that changes in play
    // brings one, which is painted at once: sharing it out among the cores would cost more, in garbage too.
    void Apply(List<TexturePatch> all, Texture2D to)
    {
        const int FewestToShare = 4;
        if (all.Count - applied < FewestToShare)
        {
            while (applied < all.Count)
            {
                var patch = all[applied++];
                using var pixels = patch.Paint();
                to.Send(pixels, level: 0, patch.X, patch.Y);
            }
            return;
        }

        var patches = all[applied..];
        applied = all.Count;
        var painted = new SKBitmap[patches.Count];
        Parallel.ForEach(Partitioner.Create(patches, loadBalance: true), (patch, _, index) => painted[index] = patch.Paint());
        foreach (var (patch, pixels) in patches.Zip(painted))
        {
            using (pixels)
                to.Send(pixels, level: 0, patch.X, patch.Y);
        }
    }
}
