using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FreeKick.Platform;

/// <summary>
/// Opens the game's files as plain files and as nothing else of their names. A pipe in a save's place would keep the game
/// waiting for ever, and a link would have it write over whatever file the link points at. So a folder, a pipe or a
/// device is refused, and a file that the game writes is never reached through a link: neither a symbolic one nor a
/// second name of a file that has another, such as the save.
/// </summary>
public static class PlainFile
{
    const int AlreadyThere = 17;
    const int WindowsAlreadyThere = unchecked((int)0x80070050);

    /// <summary>Opens a file to read. A link is followed: reading through it harms nothing.</summary>
    /// <exception cref="IOException">There is no such file, or it is not a plain file.</exception>
    public static FileStream OpenToRead(string path) => Open(path, FileAccess.Read, followLink: true, held: false);

    /// <summary>The whole of a file, read as <see cref="OpenToRead"/> opens it.</summary>
    /// <exception cref="IOException">There is no such file, it is not a plain file, or it is too large to be held.</exception>
    public static byte[] ReadAll(string path)
    {
        using var file = OpenToRead(path);
        var contents = new byte[file.Length <= Array.MaxLength ? file.Length : throw new IOException($"{path} is too large to be read.")];
        file.ReadExactly(contents);
        return contents;
    }

    /// <summary>Opens a file to write, from its start; never through a link.</summary>
    /// <exception cref="IOException">There is no such file, or it is not a plain file.</exception>
    public static FileStream OpenToWrite(string path) => Open(path, FileAccess.Write, followLink: false, held: false);

    /// <summary>Makes a new file, in place of a file, a link or a pipe of that name. It is made afresh, never through a link.</summary>
    /// <exception cref="IOException">The file can't be made, or there is a folder of that name.</exception>
    public static FileStream Create(string path)
    {
        if (Directory.Exists(path) && !IsLink(path))
            throw new NotAFileException(path, NotAFile.Folder);
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }

    /// <summary>
    /// Opens a file that only the game makes, such as its lock or its log, to write from its start, and makes it when it
    /// is missing. Anything else of that name, such as a link or a pipe, is none of the game's: it is replaced by a new
    /// file, and what it was is given back. A folder is refused.
    /// </summary>
    /// <param name="held">Whether no other copy of the game may hold the file at the same time, as with a lock.</param>
    /// <exception cref="IOException">The file can't be opened or made, or another copy holds it.</exception>
    public static (FileStream File, NotAFile? Replaced) OpenOwn(string path, bool held)
    {
        try
        {
            return (OpenOrCreate(path, held), null);
        }
        catch (NotAFileException problem) when (problem.What != NotAFile.Folder)
        {
            File.Delete(path);
            return (OpenOrCreate(path, held), problem.What);
        }
    }

    static FileStream OpenOrCreate(string path, bool held)
    {
        // Made anew, the file is never made through a link: a name that is taken, even by a link to nothing, refuses it.
        for (var tries = 1; ; tries++)
        {
            try
            {
                return Open(path, FileAccess.Write, followLink: false, held);
            }
            catch (FileNotFoundException)
            {
                // Then it is made.
            }

            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, held ? FileShare.None : FileShare.Read);
            }
            catch (IOException exception) when (tries < 3 && exception.HResult is AlreadyThere or WindowsAlreadyThere)
            {
                // Made by someone else between the two steps: opened as it is at the next try.
            }
        }
    }

    static FileStream Open(string path, FileAccess access, bool followLink, bool held)
    {
        var share = held ? FileShare.None : FileShare.Read;
        if (Unix.Flags is not { } flags)
        {
            // Where there are no such flags, a link is looked for before the file is opened.
            if (!followLink && IsLink(path))
                throw new NotAFileException(path, NotAFile.Link);
            if (Directory.Exists(path))
                throw new NotAFileException(path, NotAFile.Folder);
            var opened = new FileStream(path, FileMode.Open, access, share);
            if (access == FileAccess.Write && OperatingSystem.IsWindows() && Windows.Names(opened.SafeFileHandle) > 1)
            {
                opened.Dispose();
                throw new NotAFileException(path, NotAFile.SecondName);
            }
            return opened;
        }

        // Opened without waiting, a pipe is there at once to be seen for what it is.
        var descriptor = Unix.Open(path, flags.For(access, followLink));
        if (descriptor < 0)
            throw Unix.Failure(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        FileStream? file = null;
        try
        {
            if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
                throw new NotAFileException(path, NotAFile.Folder);

            // Counted on the file that is open, not on its name, so that a name added in between can't slip past.
            if (access == FileAccess.Write && Unix.Names(handle) > 1)
                throw new NotAFileException(path, NotAFile.SecondName);
            file = new FileStream(handle, access);
            if (!file.CanSeek)
                throw new NotAFileException(path, NotAFile.PipeOrDevice);
            if (held)
                Unix.Hold(handle, path);
            return file;
        }
        catch
        {
            if (file != null)
                file.Dispose();
            else
                handle.Dispose();
            throw;
        }
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>Linux and macOS, whose flags open a file without following a link and a pipe without waiting for it.</summary>
    static class Unix
    {
        const int ReadOnly = 0, WriteOnly = 1;
        const int NoSuchFile = 2, NoSuchDevice = 6, AccessDenied = 13, NotPermitted = 1;
        const int Exclusive = 2, NoWait = 4;

        public static readonly OpenFlags? Flags =
            OperatingSystem.IsMacOS() ? new(NonBlocking: 0x4, NoFollow: 0x100, CloseOnExec: 0x100_0000)
            : OperatingSystem.IsLinux() ? new(NonBlocking: 0x800, NoFollow: LinuxNoFollow, CloseOnExec: 0x8_0000)
            : null;

        // The one flag whose value differs between Linux's processors.
        static int LinuxNoFollow => RuntimeInformation.ProcessArchitecture
            is Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x2_0000;

        public sealed record OpenFlags(int NonBlocking, int NoFollow, int CloseOnExec)
        {
            public int For(FileAccess access, bool followLink) =>
                (access == FileAccess.Write ? WriteOnly : ReadOnly) | NonBlocking | CloseOnExec | (followLink ? 0 : NoFollow);
        }

        /// <summary>Holds the file as the runtime does for a file that is shared with no one.</summary>
        public static void Hold(SafeFileHandle handle, string path)
        {
            if (Lock(handle, Exclusive | NoWait) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                throw new IOException($"{path} is held by another process: {Marshal.GetPInvokeErrorMessage(error)}", error);
            }
        }

        public static Exception Failure(string path, int error)
        {
            if (error == NoSuchFile)
                return new FileNotFoundException($"There is no file {path}.", path);
            if (error is AccessDenied or NotPermitted)
                return new UnauthorizedAccessException($"Access to {path} is denied.");
            if (IsLink(path))
                return new NotAFileException(path, NotAFile.Link);
            if (Directory.Exists(path))
                return new NotAFileException(path, NotAFile.Folder);

            // A pipe with no reader refuses to be opened to write, as a socket does.
            return error == NoSuchDevice
                ? new NotAFileException(path, NotAFile.PipeOrDevice)
                : new IOException($"{path} can't be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        /// <summary>How many names the open file has in all; null where the system can't tell.</summary>
        public static uint? Names(SafeFileHandle handle)
        {
            if (OperatingSystem.IsMacOS())
            {
                // The stat of 64-bit inodes, which x86 macOS gives under a name of its own; its count of names is 16 bits.
                Span<byte> stat = stackalloc byte[512];
                bool read = RuntimeInformation.ProcessArchitecture == Architecture.X64
                    ? StatOfX64Mac(handle, ref stat[0]) == 0
                    : StatOfMac(handle, ref stat[0]) == 0;
                return read ? MemoryMarshal.Read<ushort>(stat[6..]) : null;
            }

            // Linux's extended stat has the same layout on every processor, as its plain stat has not.
            const int OfTheFileItself = 0x1000, CountOfNames = 0x4;
            Span<byte> status = stackalloc byte[256];
            try
            {
                return ExtendedStat(handle, "", OfTheFileItself, CountOfNames, ref status[0]) == 0
                    && (MemoryMarshal.Read<uint>(status) & CountOfNames) != 0
                    ? MemoryMarshal.Read<uint>(status[16..])
                    : null;
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
        }

        // Called with no third argument, which macOS would look for elsewhere than it was given: no file is made here.
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open(string path, int flags);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        static extern int Lock(SafeFileHandle file, int operation);

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        static extern int ExtendedStat(SafeFileHandle folder, string path, int flags, int mask, ref byte status);

        [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
        static extern int StatOfMac(SafeFileHandle file, ref byte stat);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        static extern int StatOfX64Mac(SafeFileHandle file, ref byte stat);
    }

    static class Windows
    {
        const int LinksAt = 40, InformationSize = 52;

        /// <summary>How many names the open file has in all; null where the system can't tell.</summary>
        public static uint? Names(SafeFileHandle handle)
        {
            Span<byte> information = stackalloc byte[InformationSize];
            return GetFileInformationByHandle(handle, ref information[0])
                ? MemoryMarshal.Read<uint>(information[LinksAt..])
                : null;
        }

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        static extern bool GetFileInformationByHandle(SafeFileHandle file, ref byte information);
    }
}
