namespace FreeKick.Game;

/// <summary>Holds the build's version and number as one text. It can't be switched off.</summary>
public sealed class VersionSyncUpdate_Com : Singleton_Mono<VersionSyncUpdate_Com>
{
    public string BundleVersion = "";
    public int AndroidBundleVersionCode;

    public string CurrentVersion { get; private set; } = "";

    public void UpdateCurrentVersionData() => CurrentVersion = $"{BundleVersion}.{AndroidBundleVersionCode}";

    protected override void OnHidden() => Enabled = true;
}
