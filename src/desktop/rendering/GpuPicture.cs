using Microsoft.Xna.Framework.Graphics;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>A picture on its way to the device, or on it. Another thread decodes it, so that no frame need wait.</summary>
/// <param name="large">
/// Whether it is one of the pictures that are tens of megabytes while they are decoded. A new stadium brings several at
/// once, and those are decoded one after another, since together they would swell the game's memory.
/// </param>
sealed class GpuPicture(GraphicsDevice device, Texture texture, PictureForm form, bool large) : IDisposable
{
    static readonly SemaphoreSlim DecodingLarge = new(1);

    Task<Mipmaps>? decoding;
    Texture2D? copy;

    public bool IsUploaded => copy != null;

    /// <summary>Its copy on the device, waited for if need be.</summary>
    public Texture2D Copy => copy ?? Upload();

    /// <summary>Starts the decoding, if nothing has yet, and says whether only the upload is left to do.</summary>
    public bool AwaitsUpload() =>
        copy == null && (decoding ??= Decode()).IsCompletedSuccessfully;

    public Texture2D Upload()
    {
        using var mipmaps = decoding?.GetAwaiter().GetResult() ?? new Mipmaps(texture, form);
        decoding = null;
        copy = new Texture2D(device, texture.Width, texture.Height, form.Mipmapped, mipmaps.Format);
        for (var level = 0; level < mipmaps.Levels.Count; level++)
        {
            if (mipmaps.IsPacked)
                copy.SendBlocks(mipmaps.Levels[level], level);
            else
                copy.Send(mipmaps.Levels[level], level);
        }
        return copy;
    }

    Task<Mipmaps> Decode() => !large ? Task.Run(() => new Mipmaps(texture, form)) : Task.Run(async () =>
    {
        await DecodingLarge.WaitAsync();
        try
        {
            return new Mipmaps(texture, form);
        }
        finally
        {
            DecodingLarge.Release();
        }
    });

    public void Dispose()
    {
        decoding?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        copy?.Dispose();
    }
}
