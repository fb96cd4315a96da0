using FreeKick.Release;

// What the packing script needs that no tool on a Linux machine does for it:
//   seal APP                       signs a macOS application ad hoc, bundle and all, then checks it as "check" does
//   check APP                      reads a sealed application back and names every fault
//   windows-names EXE [FILE-NAME]  names the program FILE-NAME in its version resource, and prints the resource's texts
//   player-readme SYSTEM VERSION   prints the README.txt of the archive for SYSTEM, made in the project's folder from
//                                  README.md and tools/release/player-readme.txt
try
{
    switch (args)
    {
        case ["seal", var app]:
            new Bundle(app).Seal();
            return Check(app);
        case ["check", var app]:
            return Check(app);
        case ["windows-names", var program, .. var rest] when rest.Length <= 1:
            var bytes = File.ReadAllBytes(program);
            if (rest is [var name])
            {
                VersionResource.Replace(bytes, "OriginalFilename", name, program);
                VersionResource.Replace(bytes, "InternalName", name, program);
                File.WriteAllBytes(program, bytes);
            }
            foreach (var (key, value) in VersionResource.Read(bytes, program))
                Console.WriteLine($"{key}: {value}");
            return 0;
        case ["player-readme", var system, var version]:
            Console.Write(PlayerReadme.Make(
                File.ReadAllText("tools/release/player-readme.txt"), File.ReadAllText("README.md"), system, version));
            return 0;
        default:
            Console.Error.WriteLine("Usage: seal APP | check APP | windows-names EXE [FILE-NAME] | player-readme SYSTEM VERSION");
            return 2;
    }
}
catch (Exception e) when (e is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

static int Check(string app)
{
    var report = new Bundle(app).Check();
    foreach (var fault in report.Faults)
        Console.Error.WriteLine(fault);
    if (report.Faults.Count > 0)
        return 1;
    var least = report.MinimumSystem?.ToString(report.MinimumSystem.Build == 0 ? 2 : 3);
    Console.WriteLine($"{Path.GetFileName(Path.TrimEndingDirectorySeparator(app))} sealed: {report.Files} files, " +
        $"{report.Libraries} of them libraries; Info.plist bound; LSMinimumSystemVersion {report.StatedSystem}, " +
        $"and its code needs macOS {least}");
    return 0;
}
