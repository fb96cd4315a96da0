using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace FreeKick.Game;

/// <summary>Splits comma-separated text into lines of cells.</summary>
public static class CsvText
{
    /// <summary>The lines that aren't blank, each with the number (from 1) of the file's line on which it starts.</summary>
    public static IEnumerable<(int Number, string[] Cells)> Lines(string text)
    {
        // A quote in the middle of a cell is plain text, and blank lines must be seen to be counted.
        var format = new CsvConfiguration(CultureInfo.InvariantCulture) { BadDataFound = null, IgnoreBlankLines = false };
        using var parser = new CsvParser(new StringReader(text), format);
        for (int number = 1; parser.Read(); number = parser.RawRow + 1)
        {
            var cells = parser.Record!;
            if (!cells.All(string.IsNullOrWhiteSpace))
                yield return (number, Array.ConvertAll(cells, cell => cell.ReplaceLineEndings("\r\n")));
        }
    }
}
