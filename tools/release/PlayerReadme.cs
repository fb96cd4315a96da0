using System.Text;
using System.Text.RegularExpressions;

namespace FreeKick.Release;

/// <summary>
/// The README.txt at the top of each archive. Its frame is a template in which <c>{name}</c> stands for a piece of the
/// project's README.md, and a line <c>[osx-* ...]</c> starts lines that only the systems which match get, up to the next
/// such line. Everything that it says about starting, playing, the save and the system is taken from README.md, so the two
/// can't say different things.
/// </summary>
static partial class PlayerReadme
{
    public static string Make(string template, string markdown, string system, string version)
    {
        var readme = new Markdown(markdown);
        var name = system switch
        {
            _ when system.StartsWith("linux-") => "Linux",
            _ when system.StartsWith("win-") => "Windows",
            _ when system.StartsWith("osx-") => "macOS",
            _ => throw new InvalidDataException($"There is no README for the system {system}."),
        };
        var install = readme.Part($"### {name}", within: "## Install");
        var save = readme.Part("## Your save");
        var pieces = new Dictionary<string, string>
        {
            ["version"] = version,
            ["tagline"] = readme.Part("# Free Kick").FirstSentence(),
            ["how to play"] = readme.Part("## How to play").List(),
            ["first start"] = install.Labelled("The first start."),
            ["needs"] = install.Labelled("What it needs."),
            ["save folder"] = save.Row(name),
            ["save"] = save.FirstParagraph(),
        };

        string Piece(Match placeholder) => pieces.GetValueOrDefault(placeholder.Groups[1].Value)
            ?? throw new InvalidDataException($"The README's template asks for \"{placeholder.Value}\", which isn't a piece.");

        var text = new StringBuilder();
        var shown = true;
        foreach (var line in template.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n'))
        {
            if (Guard().Match(line) is { Success: true } guard)
            {
                shown = guard.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Any(pattern => Matches(system, pattern));
                continue;
            }
            if (shown)
                text.Append(Placeholder().Replace(line, Piece)).Append('\n');
        }
        return text.ToString();
    }

    static bool Matches(string system, string pattern) =>
        pattern.EndsWith('*') ? system.StartsWith(pattern[..^1], StringComparison.Ordinal) : system == pattern;

    [GeneratedRegex(@"^\[([a-z0-9*\- ]+)\]$")]
    private static partial Regex Guard();

    [GeneratedRegex(@"\{([a-z ]+)\}")]
    private static partial Regex Placeholder();
}
