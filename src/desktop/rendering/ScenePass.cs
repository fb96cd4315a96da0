using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Blend = FreeKick.Platform.Blend;

namespace FreeKick.Desktop;

/// <summary>Finds what a camera sees and has it painted in order.</summary>
sealed class ScenePass(GraphicsDevice device, TextureCache textures) : IDisposable
{
    const int FramesToKeepMeshes = 45 * 20;

    /// <summary>Shadows lie this far above the ground, clear of what is painted on it.</summary>
    const float ShadowHeight = 0.02f;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(device, mesh), FramesToKeepMeshes);
    readonly SurfacePainter painter = new(device, textures);
    readonly Flush startFilling = Marshal.GetDelegateForFunctionPointer<Flush>(Sdl.GetGlFunction("glFlush"));
    readonly Lighting daylight = new();
    readonly List<SceneItem> items = [];
    Matrix4x4 toClip, ontoGround;
    string rehearsedScene = "";

    /// <summary>Draws one picture. In a hurry, an effect whose texture isn't ready starts a frame or two late.</summary>
    public void Draw(Engine engine, Camera camera, bool inHurry)
    {
        var lighting = ShowingLighting(engine);
        toClip = camera.View * camera.Projection;
        ontoGround = Flattening(lighting.SunDirection);

        var views = engine.Scenes.All<MeshView>();
        items.Clear();
        if (rehearsedScene != engine.Scenes.Current)
            Rehearse(views);
        rehearsedScene = engine.Scenes.Current;

        for (var i = 0; i < views.Count; i++)
        {
            if (!views[i].IsRunning || (camera.LayerMask & 1 << views[i].Node.Layer) == 0)
                continue;

            engine.Guard((View: views[i], Camera: camera), static call => call.View.PrepareToDraw(call.Camera));
            if (!(inHurry && views[i].Material is { Blend: not Blend.Opaque } effect && textures.IsLate(effect.Texture)))
                Collect(views[i], camera);
        }

        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        painter.Begin(camera, lighting);
        for (var i = 0; i < sorted.Length; i++)
        {
            // Without a graphics card one core places the triangles and the others fill them, but only once told to start.
            // So the scenery, which is mostly filling, is filled while the figures and their shadows are placed.
            if (i > 0 && sorted[i - 1].Run == SceneRun.Scenery && sorted[i].Run != SceneRun.Scenery)
                startFilling();
            painter.Paint(sorted[i], ontoGround);
        }
        meshes.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        painter.Dispose();
    }

    static Matrix4x4 Flattening(Vector3 light)
    {
        var slide = light / MathF.Max(-light.Y, 0.05f);
        return Matrix4x4.Identity with { M21 = slide.X, M22 = 0, M23 = slide.Z, M42 = ShadowHeight };
    }

    static Matrix4x4 Placement(MeshView view, Camera camera)
    {
        if (view.InWorldSpace || view is SkinnedMeshView)
            return Matrix4x4.Identity;
        if (!view.FacesCamera)
            return view.Node.WorldMatrix;

        var facing = Matrix4x4.CreateScale(view.Node.Scale) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
        return facing with { Translation = view.Node.Position };
    }

    static bool IsLit(MeshView view) => view.Material.Lit || view is SkinnedMeshView;

    static SceneRun SolidRun(MeshView view) => IsLit(view) ? SceneRun.Figures : SceneRun.Scenery;

    /// <summary>Whether the mesh's box may reach into the picture.</summary>
    static bool InSight(GpuMesh mesh, in Matrix4x4 toClip)
    {
        var axes = Matrix4x4.Transpose(toClip);
        foreach (var plane in (ReadOnlySpan<Vector4>)[axes.Z, axes.W + axes.X, axes.W - axes.X, axes.W + axes.Y, axes.W - axes.Y])
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, mesh.Center) + Vector3.Dot(Vector3.Abs(normal), mesh.Reach) + plane.W < 0)
                return false;
        }
        return true;
    }

    Lighting ShowingLighting(Engine engine) =>
        engine.Scenes.All<Lighting>().FindLast(static light => light.IsRunning) ?? daylight;

    /// <summary>
    /// Draws each hidden surface of a new scene once, at no size. The driver builds its shaders on first use, and that
    /// pause belongs here and not at the first kick or goal. Large textures are scenery, which may never be shown.
    /// </summary>
    void Rehearse(List<MeshView> views)
    {
        var quad = meshes[Shapes.Quad];
        quad.Refresh();
        var nowhere = Matrix4x4.CreateScale(0);
        foreach (var view in views)
        {
            if (view.IsRunning || view.Material.Texture is { Width: > 256 } or { Height: > 256 })
                continue;

            items.Add(new SceneItem(SolidRun(view), 0, items.Count, quad, view.Material, nowhere, IsLit(view)));
            if (view.CastsShadow)
                items.Add(items[^1] with { Run = SceneRun.Shadows });
        }
    }

    void Collect(MeshView view, Camera camera)
    {
        var material = view.Material;
        var seeThrough = material.Blend is Blend.Alpha or Blend.Additive;
        if (view.Mesh is not { IndexCount: >= 3 } || seeThrough && material.Color.A <= 0 && !view.CastsShadow)
            return;

        var mesh = meshes[view is SkinnedMeshView skinned ? skinned.Posed() : view.Mesh];
        mesh.Refresh();
        var world = Placement(view, camera);

        if (view.CastsShadow && InSight(mesh, world * ontoGround * toClip))
            items.Add(new SceneItem(SceneRun.Shadows, 0, items.Count, mesh, material, world, Lit: false));

        if (InSight(mesh, world * toClip) && !(seeThrough && material.Color.A <= 0))
        {
            var run = !seeThrough ? SolidRun(view) : material.Order < 0 ? SceneRun.GroundMarks : SceneRun.SeeThrough;
            var distance = seeThrough ? Vector3.Distance(Vector3.Transform(mesh.Center, world), camera.Node.Position) : 0;
            items.Add(new SceneItem(run, distance, items.Count, mesh, material, world, IsLit(view)));
        }
    }

    delegate void Flush();
}
