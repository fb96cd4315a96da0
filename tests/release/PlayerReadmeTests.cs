/*
 * Checks the plain-text README that PlayerReadme.Make builds for each system's archive from a
 * template and the project's README.md. Both are the real files, found by walking up from the
 * test's folder, so rewording them can fail these tests. One test looks at the finished text, one
 * changes a line of README.md in memory to see which systems' texts follow, and one takes a piece
 * away and expects a refusal. All go through Readme, and nothing is written to disk.
 */
namespace FreeKick.Release.Tests;

public class PlayerReadmeTests
{
    /// <summary>
    /// Must stay above Template and Project: static fields are initialised in the order they are
    /// written, and both paths are built from this one.
    /// </summary>
    static readonly string Folder = ProjectFolder();
    static readonly string Template = File.ReadAllText(Path.Combine(Folder, "tools/release/player-readme.txt"));
    static readonly string Project = File.ReadAllText(Path.Combine(Folder, "README.md"));
    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    /// <summary>
    /// The fixed version 1.2.3 is the one expected in the first line of the text. A test passes a
    /// template only to try a changed one.
    /// </summary>
    static string Readme(string system, string project, string? template = null) =>
        PlayerReadme.Make(template ?? Template, project, system, "1.2.3");

    [Theory]
    // What the archive for a system says, and words of the other systems that it doesn't.
    [InlineData("linux-x64", "FreeKick.exe FreeKick.app", "Run FreeKick in the unpacked folder: ./FreeKick in a terminal",
        "~/.local/share/FreeKick, or FreeKick in $XDG_DATA_HOME where that is set.\n", "glibc 2.34 or later",
        "\nThe folder licenses")]
    [InlineData("win-x64", "glibc FreeKick.app", "start FreeKick.exe in it", "choose \"More info\", then \"Run anyway\".",
        "%LOCALAPPDATA%\\FreeKick, that is C:\\Users\\NAME\\AppData\\Local\\FreeKick.\n", "Windows 10 or 11",
        "\nThe folder licenses")]
    [InlineData("osx-arm64", "glibc FreeKick.exe", "\n  xattr -dr com.apple.quarantine /Applications/FreeKick.app\n",
        "~/Library/Application Support/FreeKick.\n", "macOS 12 (Monterey) or later", "Contents/Resources/licenses")]
    public void Each_archive_tells_its_own_system_how_to_start_where_the_save_is_and_what_it_needs_in_plain_text(
        string system, string foreign, params string[] says)
    {
        var text = Readme(system, Project);

        Assert.StartsWith("Free Kick 1.2.3\n\nFlick the ball past the wall", text);
        Assert.Contains("\nHOW TO PLAY\n- Kick: press on the ball", text);
        Assert.All(says, line => Assert.Contains(line, text));
        // The second argument of each row is a list split at spaces, so a foreign word can't
        // itself contain one.
        Assert.All(foreign.Split(' '), word => Assert.DoesNotContain(word, text));
        // Markdown marks must have been turned into plain text, and a brace left over would be a
        // piece of the template that wasn't filled in.
        Assert.All(new[] { "**", "`", "](", "{", "[" }, mark => Assert.DoesNotContain(mark, text));
        Assert.All(text.Split('\n'), line => Assert.True(line.Length <= 120, $"Too long: {line}"));
    }

    [Theory]
    // A line of README.md changed: the archives for that system say the change, and the others stay as they were.
    [InlineData("linux", "glibc 2.34 or later: Debian 12", "glibc 2.39 or later: Debian 13", "glibc 2.39 or later: Debian 13")]
    [InlineData("win", "choose *More info*, then *Run anyway*.", "choose *Run anyway*.", "choose \"Run anyway\".")]
    [InlineData("osx", "| macOS | `~/Library/Application Support/FreeKick` |", "| macOS | `~/Games/FreeKick` |",
        "\n~/Games/FreeKick.\n")]
    [InlineData("osx", "xattr -dr com.apple.quarantine", "xattr -cr", "\n  xattr -cr /Applications")]
    [InlineData("", "**Kick:** press on the ball", "**Kick:** click the ball", "\n- Kick: click the ball")]
    public void A_line_changed_in_the_projects_readme_is_what_the_archives_of_its_system_say(
        string family, string line, string changed, string says)
    {
        // Text that occurs n times splits into n + 1 parts, so one part after the first means that
        // the line occurs exactly once. This fails when README.md was reworded and the row is
        // stale, where Replace would quietly change nothing.
        Assert.Single(Project.Split(line)[1..]);
        var project = Project.Replace(line, changed);

        foreach (var system in Systems)
        {
            var (before, after) = (Readme(system, Project), Readme(system, project));
            // The family is a prefix: "osx" takes in both osx-arm64 and osx-x64, and the empty one
            // matches all four systems, for a change that every archive must show.
            if (system.StartsWith(family))
                Assert.Contains(says, after);
            else
                Assert.Equal(before, after);
        }
    }

    [Theory]
    [InlineData("osx-x64", "### macOS:", "### Mac:", "README.md has no \"### macOS\" under \"## Install\".")]
    [InlineData("win-x64", "**What it needs.** Windows", "Windows",
        "README.md has no paragraph that begins with \"**What it needs.**\".")]
    [InlineData("linux-x64", "| Linux | `~/.local", "| Linux, Debian | `~/.local", "README.md: its table has no row for Linux.")]
    [InlineData("linux-x64", "{needs}", "{system}", "The README's template asks for \"{system}\", which isn't a piece.")]
    [InlineData("freebsd-x64", "", "", "There is no README for the system freebsd-x64.")]
    public void A_readme_that_lacks_a_piece_is_refused_with_what_it_lacks(
        string system, string line, string changed, string message)
    {
        // A line that starts with a brace is a piece of the template; any other is text of
        // README.md. The empty line of the unknown system is kept from Replace, which throws on an
        // empty search text.
        var (project, template) = line.StartsWith('{')
            ? (Project, Template.Replace(line, changed))
            : (line.Length == 0 ? Project : Project.Replace(line, changed), Template);

        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Readme(system, project, template)).Message);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the first one that holds FreeKick.slnx.
    /// Parent is null above the root, which ends the loop. As a static field calls this, a failure
    /// here fails every test of the class.
    /// </summary>
    static string ProjectFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "FreeKick.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No project folder above {AppContext.BaseDirectory}.");
    }
}
