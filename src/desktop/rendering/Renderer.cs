using Microsoft.Xna.Framework.Graphics;

namespace FreeKick.Desktop;

/// <summary>Draws a game's picture into the device's current target: the scene, then the UI over it.</summary>
sealed class Renderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly TextureCache textures;
    readonly ScenePass scene;
    readonly UiPass ui;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureCache(device);
        scene = new ScenePass(device, textures);
        ui = new UiPass(device, textures);
    }

    public void Draw(Engine engine)
    {
        engine.MakeCurrent();
        var quads = engine.Ui.Draw();
        var camera = quads.HidesScene ? null : Camera.Showing;

        device.Clear(new Xna.Color((camera?.Background ?? Color.Black).WithAlpha(1).Packed()));
        if (camera != null)
            scene.Draw(engine, camera);
        ui.Draw(quads, engine.Screen);
        textures.EndFrame();
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        textures.Dispose();
    }
}
