namespace FreeKick.Game;

/// <summary>The way back to the launcher: one tab at the screen's edge, which outlives every scene.</summary>
public sealed class csButtonBackDontDestroy : GuiPanel
{
    public const string Caption = "BacK";

    const float Width = 20, ShareOfHeight = 0.35f;

    static readonly PerGame<int> Woken = new();

    /// <summary>How many have ever woken. Only the first stays.</summary>
    public static int icount => Woken.Value;

    protected override void OnCreate()
    {
        if (Woken.Value++ == 0)
            Scenes.Keep(Node);
        else
            Node.Destroy();
    }

    protected override void OnGui(Gui gui)
    {
        var height = gui.Size.Y * ShareOfHeight;
        if (Scenes.Current != csButtonMenu.scene00 && gui.Button(new Rect(0, (gui.Size.Y - height) / 2, Width, height), Caption))
            Scenes.Load(Scenes.Names[0]);
    }
}
