namespace FreeKick.Desktop.Tests;

/// <summary>A test that needs Xvfb, and so is skipped on other systems.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
