namespace FreeKick.Desktop;

/// <summary>What the command line can choose.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FreeKick");

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>By default the 9:16 size that fits the monitor.</summary>
    public WindowSize? Size { get; init; }

    public bool Development { get; init; }
}
