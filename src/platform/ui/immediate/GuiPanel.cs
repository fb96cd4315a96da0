namespace FreeKick.Platform;

/// <summary>A component that draws an immediate-mode GUI in its node's rectangle, anew in every frame.</summary>
public abstract class GuiPanel : Component
{
    Gui? gui;

    public required IGuiSkin skin { get; init; }

    protected abstract void OnGui(Gui gui);

    protected internal override void OnLateFrame() => (gui ??= new Gui(Node, skin)).Pass(OnGui);

    protected internal override void OnHidden() => gui?.Pass(_ => { });
}
