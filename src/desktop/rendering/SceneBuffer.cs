using Microsoft.Xna.Framework.Graphics;

namespace FreeKick.Desktop;

/// <summary>
/// The multisampled picture that the scene is drawn into. The window itself has one sample a pixel: the UI's pictures
/// bring their own smooth edges, and without a graphics card they cost half as much that way.
/// </summary>
sealed class SceneBuffer(GraphicsDevice device) : IDisposable
{
    const int Samples = 4;

    readonly SpriteBatch copier = new(device);
    RenderTarget2D? target;

    public void Begin(ScreenInfo screen)
    {
        if (target == null || (target.Width, target.Height) != (screen.Width, screen.Height))
        {
            target?.Dispose();
            target = new RenderTarget2D(
                device, screen.Width, screen.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, Samples,
                RenderTargetUsage.PreserveContents);
        }
        device.SetRenderTarget(target);
    }

    /// <summary>Fills the device's current target with the picture.</summary>
    public void CopyOut()
    {
        copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        copier.Draw(target, Xna.Vector2.Zero, Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        copier.Dispose();
        target?.Dispose();
    }
}
