using Microsoft.Xna.Framework.Graphics;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>Draws a game's picture: the scene, then the UI over it.</summary>
sealed class Renderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly TextureCache textures;
    readonly SceneBuffer sceneBuffer;
    readonly ScenePass scene;
    readonly UiPass ui;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureCache(device);
        sceneBuffer = new SceneBuffer(device);
        scene = new ScenePass(device, textures);
        ui = new UiPass(device, textures);
    }

    /// <summary>The pictures of a scene that is on its way in, to be made ready meanwhile.</summary>
    public IReadOnlyList<Texture> Upcoming { get; set; } = [];

    /// <summary>Whether the UI left nothing of the scene to be seen in the last picture.</summary>
    public bool SceneIsCovered { get; private set; }

    /// <summary>Whether large pictures are kept packed into blocks, which the device can read.</summary>
    public bool PacksLargePictures => textures.CanPack;

    public bool Holds(Texture picture) => textures.Holds(picture);

    /// <summary>Draws into a target of the screen's size, or without one into the window.</summary>
    public void Draw(Engine engine, RenderTarget2D? target = null)
    {
        engine.MakeCurrent();
        ExpectPictures(engine);
        var quads = engine.Ui.Draw();
        SceneIsCovered = quads.HidesScene;
        if (!SceneIsCovered && Camera.Showing is { } camera)
        {
            DrawScene(engine, camera, target);
        }
        else
        {
            device.SetRenderTarget(target);
            device.Clear(Xna.Color.Black);
        }
        ui.Draw(quads, engine.Screen);
        textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[ui, scene, sceneBuffer, textures])
            part.Dispose();
    }

    // Also while the UI hides the scene: a fade is the time to fetch the next stadium.
    void ExpectPictures(Engine engine)
    {
        for (var i = 0; i < Upcoming.Count; i++)
            textures.Expect(Upcoming[i]);
        foreach (var view in engine.Scenes.All<MeshView>())
        {
            if (TextureCache.WorthKeeping(view) is { } texture)
                textures.Expect(texture);
        }
    }

    void DrawScene(Engine engine, Camera camera, RenderTarget2D? target)
    {
        sceneBuffer.Begin(engine.Screen);
        try
        {
            device.Clear(new Xna.Color(camera.Background.WithAlpha(1).Packed()));
            scene.Draw(engine, camera, inHurry: target == null);
        }
        finally
        {
            // A window can't be shown while the buffer is the target, and it must outlive a fault in the scene.
            device.SetRenderTarget(target);
        }
        sceneBuffer.CopyOut();
    }
}
