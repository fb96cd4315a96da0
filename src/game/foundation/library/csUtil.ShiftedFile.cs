namespace FreeKick.Game;

// One line of text in a file, with every character shifted by GameSettings.TextShift. That only keeps it from a casual look.
public partial class csUtil
{
    /// <exception cref="ArgumentException">The name is not a plain file name.</exception>
    public static string pathForDocumentsFile(string name) => SafeFiles.IsPlainName(name)
        ? Path.Combine(Host.FilesFolder, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.");

    public static string runEncrypt(string text) => Shifted(text, GameSettings.Current.TextShift);

    public static string runDecrypt(string text) => Shifted(text, -GameSettings.Current.TextShift);

    public static void writeStringToFile(string text, string name) =>
        SafeFiles.Replace(pathForDocumentsFile(name), runEncrypt(text) + "\n");

    /// <summary>The first line of what was written; null when there is no such file.</summary>
    public static string? readStringFromFile(string name)
    {
        var path = pathForDocumentsFile(name);
        if (!File.Exists(path))
            return null;

        // Lines are told apart after shifting back, since a tab can be shifted onto a line end.
        var stored = File.ReadAllText(path);
        return runDecrypt(stored.EndsWith('\n') ? stored[..^1] : stored).Split('\r', '\n')[0];
    }

    static string Shifted(string text, int shift) => string.Concat(text.Select(letter => (char)(letter + shift)));
}
