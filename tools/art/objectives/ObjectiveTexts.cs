using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;
using FreeKick.Game;

namespace FreeKick.Art;

/// <summary>Writes the mission table's objective columns from its rule columns, so that the two can't drift apart.</summary>
public static class ObjectiveTexts
{
    const int RuleColumns = (int)MissionColumn.Languge_Ko;

    /// <summary>The language of each objective column: the table puts Korean before English.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["ko", .. LanguageCodes.All.Where(code => code != "ko")];

    public static void Make()
    {
        string path = Output.PathOf(MissionTable.FileName);
        File.WriteAllText(path, Rewrite(File.ReadAllText(path)));
    }

    /// <summary>The table with fresh objectives. A new row may end after its rule columns.</summary>
    /// <exception cref="InvalidDataException">A row can't be played.</exception>
    public static string Rewrite(string csv)
    {
        var lines = CsvText.Lines(csv).Select(line => line.Cells).ToList();
        var (header, rows) = (lines[0], lines[1..]);
        string Table(Func<int, IEnumerable<string>> objectivesOf) =>
            Write([header, .. rows.Select((cells, i) => cells.Take(RuleColumns).Concat(objectivesOf(i)))]);

        var table = MissionTable.Parse(Table(_ => Languages.Select(_ => "")));
        if (table.Faults.FirstOrDefault(fault => fault.BarsStage) is { } fault)
            throw new InvalidDataException(fault.ToString());

        var books = Languages.Select(language => new Phrasebook(language)).ToList();
        return Table(i => books.Select(book => new Objective(table.GetAt(i)!.Stage!.Values, book).Sentence()));
    }

    static string Write(List<IEnumerable<string>> lines)
    {
        var text = new StringWriter();
        using var writer = new CsvWriter(text, new CsvConfiguration(CultureInfo.InvariantCulture) { NewLine = "\n" });
        foreach (var cells in lines)
        {
            foreach (string cell in cells)
                writer.WriteField(cell);
            writer.NextRecord();
        }
        return text.ToString();
    }
}
