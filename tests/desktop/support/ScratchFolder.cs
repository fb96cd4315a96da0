using System.Runtime.InteropServices;

namespace FreeKick.Desktop.Tests;

/// <summary>A folder that lasts for one test. Its name has a space and a letter beyond ASCII, as players' folders do.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("freistoß test ").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public string Write(string file, string text)
    {
        File.WriteAllText(PathOf(file), text);
        return PathOf(file);
    }

    /// <summary>Makes a named pipe, which keeps whoever opens it waiting until someone opens its other end.</summary>
    public string MakePipe(string file)
    {
        const int ReadAndWrite = 0x1B6;
        if (MakeFifo(PathOf(file), ReadAndWrite) != 0)
            throw new IOException($"No pipe could be made: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return PathOf(file);
    }

    /// <summary>Gives a file a second name in this folder.</summary>
    public void HardLink(string existing, string file)
    {
        if (Link(existing, PathOf(file)) != 0)
            throw new IOException($"No hard link could be made: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    /// <summary>A file's text; empty while there is no such file.</summary>
    public string Read(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo(string path, int mode);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    static extern int Link(string existing, string path);
}
