namespace FreeKick.Game;

/// <summary>The scene launcher: a grid of buttons, one for each scene, and the screen's size.</summary>
public sealed class csButtonMenu : GuiPanel
{
    /// <summary>The caption of a button that quits instead of loading its scene.</summary>
    public const string Quit = "quit";

    const float Gap = 10;

    static readonly PerGame<string> Launcher = new(() => "");

    public string[] lv_nicks = [];

    /// <summary>The scene of each caption. The first is the launcher's own.</summary>
    public string[] lv_files = [];

    public int btnsize_width = 100, btnsize_heigth = 50;

    /// <summary>The name of the launcher's scene, remembered after it is left.</summary>
    public static string scene00 => Launcher.Value;

    protected override void OnCreate()
    {
        if (lv_files.Length > 1)
            Launcher.Value = lv_files[0];
    }

    protected override void OnFrame()
    {
        if (Scenes.Current != scene00 && Input.Held(Key.Escape))
            Engine.Current.Quit();
    }

    protected override void OnGui(Gui gui)
    {
        if (lv_nicks.Length == 0)
            return;

        var perRow = Math.Max(1, (int)MathF.Min(gui.Size.X, gui.Size.Y) / btnsize_width);
        var cell = default(Rect);
        foreach (var (index, caption) in lv_nicks.Index())
        {
            cell = new Rect(index % perRow * btnsize_width, index / perRow * btnsize_heigth, btnsize_width, btnsize_heigth);
            if (!gui.Button(cell.Grown(-Gap / 2), caption))
                continue;

            if (caption == Quit)
                Engine.Current.Quit();
            else
                Scenes.Load(lv_files[index]);
        }

        // In the middle, unless the buttons reach that far.
        var top = MathF.Max(gui.Size.Y / 2, cell.Max.Y + Gap);
        gui.Label("ScreenSize", new Rect(gui.Size.X / 2 - 75, top, 150, 25), $"w:{Screen.Width}  h:{Screen.Height}");
    }
}
