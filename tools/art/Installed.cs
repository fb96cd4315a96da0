/*
 * Finds files and runs programs that the art tools need, and turns a missing one into an error
 * that names the Debian package to install.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace FreeKick.Art;

/// <summary>The programs and files that come from Debian packages. A missing one is told by its package.</summary>
static class Installed
{
    public static string File(string path, string package) => Path.Exists(path) ? path : throw Missing(path, package);

    public static void Run(string program, string package, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            // Read to the end before waiting: a program that fills the error pipe stops until
            // someone reads it, and waiting first could hang both.
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{program} failed with code {process.ExitCode}: {complaints}");
        }
        catch (Win32Exception)
        {
            throw Missing(program, package);
        }
    }

    static FileNotFoundException Missing(string what, string package) =>
        new($"This needs {what}. Install the Debian package {package}.");
}
