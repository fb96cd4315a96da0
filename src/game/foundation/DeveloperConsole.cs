namespace FreeKick.Game;

/// <summary>The latest lines that were printed for a developer, for a scene to show. Each also goes to the log.</summary>
public sealed class DeveloperConsole
{
    const int MostLines = 50;

    public static DeveloperConsole Current => Engine.Current.PerGame<DeveloperConsole>();

    public bool Visible { get; set; } = true;

    public Queue<string> Lines { get; } = [];

    public static void Print(string line)
    {
        Host.Report(line);
        Current.Lines.Enqueue(line);
        if (Current.Lines.Count > MostLines)
            Current.Lines.Dequeue();
    }
}
