namespace FreeKick.Game;

/// <summary>A developer's aid: a button for each font of the device, which sets the whole list in that font.</summary>
public sealed class exm_FontSelector : Component
{
    const float TrialSize = 32;

    /// <summary>Adds a button with a caption to the list.</summary>
    public Func<Button> AddButton = null!;

    readonly List<Label> captions = [];

    protected override void OnFirstFrame()
    {
        foreach (var font in Font.Installed())
        {
            var button = AddButton();
            button.Label.Text = "한글, " + font.Name;
            button.Clicked += () => TryOut(font);
            captions.Add(button.Label);
        }
    }

    void TryOut(Font font) => captions.ForEach(caption => (caption.Font, caption.FontSize) = (font, TrialSize));
}
