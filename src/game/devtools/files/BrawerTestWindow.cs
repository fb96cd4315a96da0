/*
 * Draws two buttons that first make the folders and the sample file they need, then hand them to
 * the browser.
 */
namespace FreeKick.Game;

/// <summary>Two buttons that try the file browser on the persistent data folder.</summary>
public sealed class BrawerTestWindow : GuiPanel
{
    static readonly string[] ExampleLines =
    [
        "This is an example save file.", "", "It was righten to show the ''Browser.SaveFile'' function in action.",
        "...and apparently...", "It works!!!", "", "YAY!!!!",
    ];

    public required Browser m_Browser { get; init; }

    protected override void OnGui(Gui gui)
    {
        // CreateDirectory also returns a folder that already exists, so the button works on the
        // first press and on later ones.
        if (gui.Button(new Rect(5, 5, 230, 30), "Test Browser's Open File function"))
            m_Browser.OpenFile(Directory.CreateDirectory(Host.FilesFolder).FullName);

        if (gui.Button(new Rect(5, 50, 230, 30), "Test Browser's Save File function"))
        {
            var tree = Directory.CreateDirectory(Path.Join(Host.FilesFolder, "Demo Directory Tree"));
            var example = Path.Join(Host.FilesFolder, "TempSaveFile");
            // Written anew at each press, beside the demo folder and not in it.
            File.WriteAllLines(example, ExampleLines);
            m_Browser.SaveFile(example, tree.FullName);
        }
    }
}
