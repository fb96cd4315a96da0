namespace FreeKick.Game;

/// <summary>Gives its node's surface a place in the order of drawing.</summary>
public sealed class ChangeRenderQueue : Component
{
    public int renderQueuePosition = 100;

    protected override void OnFirstFrame() => Node.Get<MeshView>()?.Material.Order = renderQueuePosition;
}
