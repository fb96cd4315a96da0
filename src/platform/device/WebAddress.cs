using System.Diagnostics.CodeAnalysis;

namespace FreeKick.Platform;

/// <summary>The one test of what the game may open or fetch: an absolute http or https address.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
