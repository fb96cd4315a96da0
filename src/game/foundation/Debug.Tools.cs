namespace FreeKick.Game;

// What acts only in a game started with the developer tools: the console, the pause and lines drawn into the scene.
public static partial class Debug
{
    const float LineWidth = 0.02f;

    public static bool developerConsoleVisible
    {
        get => isDebugBuild && DeveloperConsole.Current.Visible;
        set => DeveloperConsole.Current.Visible = value;
    }

    public static void ClearDeveloperConsole() => DeveloperConsole.Current.Lines.Clear();

    /// <summary>Stops game time until something sets the time scale again.</summary>
    public static void Break()
    {
        if (isDebugBuild)
            Time.Scale = 0;
    }

    /// <summary>Shows a line for some game time; without a duration, for one frame.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true)
    {
        if (!isDebugBuild)
            return;

        var line = Scenes.Root.Child("DebugLine")
            .Add(new Line { Points = [start, end], Colors = [color ?? Color.White], Widths = [LineWidth] });
        line.Material.IgnoresDepth = !depthTest;
        line.StartRoutine(csTimer.Start(duration, line.Node.Destroy));
    }

    public static void DrawRay(
        Vector3 start, Vector3 direction, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + direction, color, duration, depthTest);
}
