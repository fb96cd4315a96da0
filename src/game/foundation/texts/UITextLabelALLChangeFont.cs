namespace FreeKick.Game;

/// <summary>A developer's aid that puts one font on every text of the scene.</summary>
public sealed class UITextLabelALLChangeFont : Singleton_Mono<UITextLabelALLChangeFont>
{
    /// <summary>Hidden texts are changed too. A name that no font has changes nothing.</summary>
    public static void AllFontChangeCustomProcess(string fontName)
    {
        if (Font.All.FirstOrDefault(font => font.Name == fontName) is not { } font)
            return;

        foreach (var label in Scenes.All<Canvas>().SelectMany(canvas => canvas.Node.AllInChildren<Label>()))
            label.Font = font;
    }
}
