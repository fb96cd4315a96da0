using System.Text.RegularExpressions;

namespace FreeKick.Release;

/// <summary>
/// A part of a text in Markdown under one heading, and its pieces as plain text: inline marks go, what was in italics
/// is quoted, paragraphs and the items of lists are wrapped anew, and a block of code is indented. Its blocks are what
/// blank lines part, a block of code whole.
/// </summary>
sealed partial class Markdown
{
    const int Width = 120;

    readonly List<string[]> blocks;
    readonly string where;

    public Markdown(string text, string where = "README.md") : this(Blocks(text.ReplaceLineEndings("\n").Split('\n')), where)
    {
    }

    Markdown(List<string[]> blocks, string where) => (this.blocks, this.where) = (blocks, where);

    /// <summary>
    /// The blocks under <paramref name="heading"/>, up to the next heading of its level or above. A heading that goes on
    /// after a colon or a space is found by its start, as "### Linux" finds "### Linux: the archive".
    /// </summary>
    public Markdown Part(string heading, string? within = null)
    {
        var whole = within == null ? this : Part(within);
        var level = Level(heading);
        var start = whole.blocks.FindIndex(block => block is [var line] && Level(line) == level
            && (line == heading || line.StartsWith(heading + ":") || line.StartsWith(heading + " ")));
        if (start < 0)
            throw new InvalidDataException($"{where} has no \"{heading}\"{(within == null ? "" : $" under \"{within}\"")}.");
        var end = whole.blocks.FindIndex(start + 1, block => block is [var line] && Level(line) is > 0 and var next
            && next <= level);
        return new Markdown(whole.blocks[(start + 1)..(end < 0 ? whole.blocks.Count : end)], where);
    }

    /// <summary>The first sentence of the first paragraph.</summary>
    public string FirstSentence()
    {
        var paragraph = string.Join(' ', Find(IsParagraph, "paragraph"));
        var end = paragraph.IndexOf(". ", StringComparison.Ordinal);
        return Wrap(Inline(end < 0 ? paragraph : paragraph[..(end + 1)]), "");
    }

    public string FirstParagraph() => Plain(Find(IsParagraph, "paragraph"));

    public string List() => Plain(Find(block => block[0].StartsWith("- "), "list"));

    /// <summary>The second cell of the row of the first table that <paramref name="name"/> heads.</summary>
    public string Row(string name)
    {
        var row = Find(block => block[0].StartsWith('|'), "table")
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .FirstOrDefault(cells => cells.Length > 3 && cells[1] == name)
            ?? throw new InvalidDataException($"{where}: its table has no row for {name}.");
        return Inline(row[2]);
    }

    /// <summary>
    /// The paragraph that begins with <paramref name="label"/> in bold, without it, and the blocks after it up to the next
    /// one that begins in bold.
    /// </summary>
    public string Labelled(string label)
    {
        var mark = $"**{label}**";
        var start = blocks.FindIndex(block => block[0].StartsWith(mark, StringComparison.Ordinal));
        if (start < 0)
            throw new InvalidDataException($"{where} has no paragraph that begins with \"{mark}\".");
        var end = blocks.FindIndex(start + 1, block => block[0].StartsWith("**"));
        var taken = blocks[start..(end < 0 ? blocks.Count : end)];
        taken[0] = [taken[0][0][mark.Length..].TrimStart(), .. taken[0][1..]];
        return string.Join('\n', taken.Select(Plain));
    }

    string[] Find(Predicate<string[]> kind, string what) =>
        blocks.Find(kind) ?? throw new InvalidDataException($"{where} has no {what} there.");

    static bool IsParagraph(string[] block) =>
        !IsCode(block) && Level(block[0]) == 0 && block[0][0] is not ('<' or '|' or '-');

    static bool IsCode(string[] block) => block[0].StartsWith("```");

    static int Level(string line)
    {
        var level = line.Length - line.TrimStart('#').Length;
        return level > 0 && line.Length > level && line[level] == ' ' ? level : 0;
    }

    static string Plain(string[] block)
    {
        if (IsCode(block))
            return string.Join('\n', block[1..^1].Select(line => "  " + line));
        if (!block[0].StartsWith("- "))
            return Wrap(Inline(string.Join(' ', block.Select(line => line.Trim()))), "");

        var items = new List<string>();
        foreach (var line in block)
        {
            if (line.StartsWith("- "))
                items.Add(line);
            else
                items[^1] += " " + line.Trim();
        }
        return string.Join('\n', items.Select(item => Wrap(Inline(item), "  ")));
    }

    // Breaks a line between words, so that none is longer than the width unless one word is.
    static string Wrap(string text, string indent)
    {
        var (lines, line) = (new List<string>(), "");
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > Width)
                (lines, line) = ([.. lines, line], indent);
            line += (line.Trim().Length > 0 ? " " : "") + word;
        }
        return string.Join('\n', [.. lines, line]);
    }

    static string Inline(string text) => Marks().Replace(text, mark =>
        mark.Groups["code"].Success ? mark.Groups["code"].Value
        : mark.Groups["bold"].Success ? Inline(mark.Groups["bold"].Value)
        : mark.Groups["italic"].Success ? $"\"{Inline(mark.Groups["italic"].Value)}\""
        : Inline(mark.Groups["link"].Value));

    [GeneratedRegex(@"`(?<code>[^`]*)`|\*\*(?<bold>.+?)\*\*|\*(?<italic>[^*\s][^*]*?)\*|\[(?<link>[^\]]*)\]\([^)]*\)")]
    private static partial Regex Marks();

    // Blank lines part the blocks, except in a block of code; a heading is a block of its own.
    static List<string[]> Blocks(string[] lines)
    {
        var (blocks, block, inCode) = (new List<string[]>(), new List<string>(), false);
        void Close()
        {
            if (block.Count > 0)
                blocks.Add([.. block]);
            block.Clear();
        }

        foreach (var line in lines)
        {
            if (!inCode && Level(line) > 0)
            {
                Close();
                block.Add(line);
                Close();
            }
            else if (!inCode && line.Trim().Length == 0)
                Close();
            else
            {
                block.Add(line);
                if (line.StartsWith("```") && (inCode = !inCode) == false)
                    Close();
            }
        }
        Close();
        return blocks;
    }
}
