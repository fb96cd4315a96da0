namespace FreeKick.Platform;

/// <summary>The UI's kinds of asset.</summary>
public static class UiAssets
{
    /// <summary>The picture at a path without its extension, or null.</summary>
    public static Sprite? Sprite(this AssetLibrary assets, string path) =>
        assets.Texture(path) is { } texture ? assets.Derive(path, () => Platform.Sprite.FromTexture(texture)) : null;
}
