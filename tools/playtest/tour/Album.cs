namespace FreeKick.Playtest;

/// <summary>Keeps the pictures of a tour, what was wrong with the texts in them, and what the games noted.</summary>
/// <param name="save">Saves a picture of the game under a name.</param>
public sealed class Album(Action<Engine, string> save)
{
    public List<string> Pictures { get; } = [];
    public SortedSet<string> MissingTexts { get; } = [];
    public SortedSet<string> MissingGlyphs { get; } = [];
    public SortedSet<string> Overflows { get; } = [];

    /// <summary>The errors that the games noted in themselves and the lines that they reported.</summary>
    public ErrorTally Noted { get; } = new();

    public IEnumerable<string> Faults =>
    [
        .. MissingTexts.Select(key => $"No text for \"{key}\""),
        .. MissingGlyphs.Select(text => $"A glyph is missing in {text}"),
        .. Overflows.Select(text => $"No room for {text}"),
        .. Noted.Errors.Keys.Select(error => $"The error \"{error}\""),
        .. Noted.Reports.Keys.Select(line => $"The report \"{line}\""),
    ];

    /// <summary>Notes from now on each key that the game asks for in vain, and what the game notes and reports.</summary>
    /// <param name="game">The game.</param>
    /// <param name="excusing">The beginnings of the lines that the game was set up to report.</param>
    public T Watching<T>(T game, params string[] excusing) where T : Driver
    {
        game.Engine.MakeCurrent();
        Noted.Watch(game, excusing);
        Texts.Missed += key => MissingTexts.Add(key);

        // These were looked up while the scene was built.
        MissingTexts.UnionWith(Scenes.All<KeyedText>().Select(text => text.Key).Where(key => Texts.Get(key) == null));
        return game;
    }

    /// <summary>Lets what moves come to rest, and takes a picture.</summary>
    public void Take(Driver game, string name, float afterSeconds = 0.6f)
    {
        game.Seconds(afterSeconds);
        Pictures.Add(name);
        save(game.Engine, $"{Pictures.Count:00}-{name}");
        foreach (var label in game.ShowingLabels)
            Proofread(label);
    }

    /// <summary>Checks every text that a label may come to show.</summary>
    public void Proofread(Label label, IEnumerable<string> texts)
    {
        var shown = label.Text;
        foreach (var text in texts)
        {
            label.Text = text;
            Proofread(label);
        }
        label.Text = shown;
    }

    void Proofread(Label label)
    {
        var place = $"\"{label.Text}\" ({label.Node.Parent?.Name}/{label.Node.Name})";
        if (label.MissingGlyphs > 0)
            MissingGlyphs.Add(place);
        if (label.Overflows)
            Overflows.Add(place);
    }
}
