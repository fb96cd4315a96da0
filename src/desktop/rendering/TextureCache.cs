using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>The game's textures on the device.</summary>
sealed class TextureCache : IDisposable
{
    /// <summary>A texture of this many pixels is scenery. Keeping all those would double the game's memory.</summary>
    const int Large = 1_000_000;

    /// <summary>From this many pixels, an opaque texture in the scene is packed: the ball's and the players' skins.</summary>
    const int Skin = 512 * 512;

    const int FramesToKeepSmall = 45 * 30, FramesToKeepLarge = 0;

    /// <summary>Once a frame has spent this long on pictures that it doesn't show, the rest wait for the next.</summary>
    static readonly TimeSpan UploadsAhead = TimeSpan.FromMilliseconds(3);

    readonly GraphicsDevice device;
    readonly GpuCache<(Texture, PictureForm), GpuPicture> small, large;
    readonly GpuAtlas atlas;

    TimeSpan uploading;

    public TextureCache(GraphicsDevice device)
    {
        this.device = device;
        small = new(key => new GpuPicture(device, key.Item1, key.Item2, large: false), FramesToKeepSmall);
        large = new(key => new GpuPicture(device, key.Item1, key.Item2, large: true), FramesToKeepLarge);
        atlas = new GpuAtlas(device);
        CanPack = Sdl.GlExtensionSupported("GL_EXT_texture_compression_s3tc") != 0;
    }

    /// <summary>Whether large scenery is packed into blocks. A device without them keeps it whole, as all the rest.</summary>
    public bool CanPack { get; }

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

    /// <summary>A picture in the scene, which is drawn at every distance.</summary>
    public Texture2D Get(Texture texture) => texture.IsPatched ? atlas.CopyOf(texture) : PictureOf(texture).Copy;

    /// <summary>
    /// A picture of the UI. The UI draws one from its own texture only when it is shown large, so only one more than
    /// twice that large is ever drawn smaller than half its size.
    /// </summary>
    public Texture2D GetFlat(Texture texture) => texture.IsPatched ? atlas.CopyOf(texture) : PictureOf(texture, new(
        Packing.None, Mipmapped: Math.Max(texture.Width, texture.Height) > 2 * Image.LargestInAtlas)).Copy;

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

    // Photographs of the ground are the bulk of the memory, and the skins of the ball and the players most of the rest.
    // Those are all opaque; what is see-through and smaller than scenery may be lettering. The device decodes blocks of
    // four by four pixels.
    PictureForm SceneForm(Texture texture)
    {
        var packing = !CanPack || texture.Width % 4 != 0 || texture.Height % 4 != 0 ? Packing.None
            : IsLarge(texture) ? Packing.All
            : texture.Width * texture.Height >= Skin ? Packing.Opaque
            : Packing.None;
        return new PictureForm(packing, Mipmapped: true);
    }

    GpuPicture PictureOf(Texture texture) => PictureOf(texture, SceneForm(texture));

    GpuPicture PictureOf(Texture texture, PictureForm form) => (IsLarge(texture) ? large : small)[(texture, form)];
}
