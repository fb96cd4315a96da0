namespace FreeKick.Platform;

/// <summary>Lays out the canvases, hands them the pointer and turns them into quads.</summary>
public sealed partial class UiSystem
{
    readonly UiDrawList drawList = new();

    /// <summary>Whether widgets get the pointer at all.</summary>
    public bool InputEnabled { get; set; } = true;

    public UiDrawList Draw() => drawList;

    internal void HandleInput(Engine engine) { }

    internal void Layout(ScreenInfo screen) { }
}
