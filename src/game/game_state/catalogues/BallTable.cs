/*
 * Turns comma-separated text into rows of nine texts and searches them by column. Load must run
 * first; until then the list is empty and searches find nothing. Each Find method returns the
 * first hit of its FindAll partner, or null if there is none. Cells are never parsed as numbers,
 * so matching is by exact text.
 */
namespace FreeKick.Game;

/// <summary>A list of balls read from comma-separated text. The balls in play come from <see cref="BallDataManager"/>.</summary>
public sealed class BallTable
{
    const int ColumnCount = 9;

    readonly List<Row> rowList = [];
    bool isLoaded;

    /// <summary>Replaces the rows by those of the text. The cells that a short line lacks are empty.</summary>
    public void Load(string csv)
    {
        // The same list is refilled, so one obtained earlier from GetRowList shows the new rows
        // too.
        rowList.Clear();
        // The first line is skipped as the header, so text with a single line gives no rows.
        foreach (var line in CsvText.Lines(csv).Skip(1))
        {
            // Appending nine empty cells makes the indexes 0 to 8 valid for any line. A line of 3
            // cells grows to 12, of which cells 3 to 8 are empty; cells past the ninth are
            // ignored.
            string[] cells = [.. line.Cells, .. Enumerable.Repeat("", ColumnCount)];
            rowList.Add(new Row(cells[0], cells[1], cells[2], cells[3], cells[4], cells[5], cells[6], cells[7], cells[8]));
        }
        // Set last, so a first Load that throws leaves it false.
        isLoaded = true;
    }

    public bool IsLoaded() => isLoaded;

    /// <summary>
    /// Hands out the live list, not a copy; changes made by the caller affect later searches.
    /// </summary>
    public List<Row> GetRowList() => rowList;

    public int NumRows() => rowList.Count;

    /// <summary>
    /// Gives null for a negative index or one past the end.
    /// </summary>
    public Row? GetAt(int i) => rowList.ElementAtOrDefault(i);

    public Row? Find_Name(string find) => FindAll_Name(find).FirstOrDefault();
    /// <summary>
    /// Case and spaces count in the comparison. The result is a new list, empty if nothing matches,
    /// which the caller may change freely.
    /// </summary>
    public List<Row> FindAll_Name(string find) => rowList.FindAll(row => row.Name == find);

    public Row? Find_Price(string find) => FindAll_Price(find).FirstOrDefault();
    /// <summary>
    /// The price is compared as written: "100" does not find "0100".
    /// </summary>
    public List<Row> FindAll_Price(string find) => rowList.FindAll(row => row.Price == find);

    public Row? Find_Xp(string find) => FindAll_Xp(find).FirstOrDefault();
    public List<Row> FindAll_Xp(string find) => rowList.FindAll(row => row.Xp == find);

    public Row? Find_Energy(string find) => FindAll_Energy(find).FirstOrDefault();
    public List<Row> FindAll_Energy(string find) => rowList.FindAll(row => row.Energy == find);

    public Row? Find_Coin(string find) => FindAll_Coin(find).FirstOrDefault();
    public List<Row> FindAll_Coin(string find) => rowList.FindAll(row => row.Coin == find);

    public Row? Find_Ticket(string find) => FindAll_Ticket(find).FirstOrDefault();
    public List<Row> FindAll_Ticket(string find) => rowList.FindAll(row => row.Ticket == find);

    public Row? Find_Bonus(string find) => FindAll_Bonus(find).FirstOrDefault();
    public List<Row> FindAll_Bonus(string find) => rowList.FindAll(row => row.Bonus == find);

    public Row? Find_Score(string find) => FindAll_Score(find).FirstOrDefault();
    public List<Row> FindAll_Score(string find) => rowList.FindAll(row => row.Score == find);

    public Row? Find_GameMode(string find) => FindAll_GameMode(find).FirstOrDefault();
    public List<Row> FindAll_GameMode(string find) => rowList.FindAll(row => row.GameMode == find);

    /// <summary>One ball, as texts.</summary>
    public sealed record Row(
        string Name, string Price, string Xp, string Energy, string Coin,
        string Ticket, string Bonus, string Score, string GameMode)
    {
        /// <summary>
        /// Replaces the record's default text, which would name each property, by the bare values
        /// in column order.
        /// </summary>
        public override string ToString() =>
            $"{{{Name}, {Price}, {Xp}, {Energy}, {Coin}, {Ticket}, {Bonus}, {Score}, {GameMode}}}";
    }
}
