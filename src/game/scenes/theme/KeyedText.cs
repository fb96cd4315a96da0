namespace FreeKick.Game;

/// <summary>Keeps a label that no panel writes showing the text of its key.</summary>
public sealed class KeyedText : Component
{
    public required Label Label { get; init; }
    public required string Key { get; init; }

    protected override void OnCreate()
    {
        Texts.LanguageChanged += Relabel;
        Relabel();
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= Relabel;

    void Relabel() => Label.Text = LanguageM.GetTextValue(Key);
}
