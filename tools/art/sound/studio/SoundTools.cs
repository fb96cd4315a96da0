/*
 * Starts the outside programs of the sound build, waits for each and throws unless it exits with
 * 0. An instance owns a fresh temporary folder in which PathOf names files, until Dispose deletes
 * it with its contents. A missing program and a missing sound font end in the same kind of
 * exception, which names the package to install.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace FreeKick.Art;

/// <summary>Runs the outside programs that render and encode sound; an instance is a scratch folder for their files.</summary>
sealed class SoundTools : IDisposable
{
    const string SoundFontPath = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("freekick-sound");

    public static string SoundFont =>
        File.Exists(SoundFontPath) ? SoundFontPath : throw Missing(SoundFontPath, "fluid-soundfont-gm");

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public void Dispose() => folder.Delete(recursive: true);

    public static void Run(string program, string package, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            // Reading comes before waiting: a program that filled the error pipe would otherwise
            // block, and WaitForExit would never return.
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
        new($"Making the sounds needs {what}. Install the Debian package {package}.");
}
