/*
 * Sets the device up for one draw call of the scene at a time. Begin must come first for each
 * picture, as it puts the camera and the lights into effects that live as long as the painter.
 * Paint then picks an effect by the item's run and lighting, sets the device's states and has the
 * mesh drawn. Surfaces share their effects, so PrepareSurface writes whatever depends on the
 * material anew for each item, or the last one's values would show.
 */
using Microsoft.Xna.Framework.Graphics;
using Blend = FreeKick.Platform.Blend;

namespace FreeKick.Desktop;

/// <summary>
/// Turns materials and light into the device's effects and states. The camera's matrices are left-handed
/// and the effects take them as they are, so nothing else needs converting.
/// </summary>
sealed class SurfacePainter(GraphicsDevice device, TextureCache textures) : IDisposable
{
    readonly BasicEffect unlit = new(device) { VertexColorEnabled = true };
    readonly BasicEffect lit = new(device) { LightingEnabled = true, SpecularPower = 24 };
    readonly BasicEffect shadow = new(device);
    readonly DeviceStates states = new(device);

    public void Begin(Camera camera, Lighting lighting)
    {
        foreach (var effect in (ReadOnlySpan<IEffectMatrices>)[unlit, lit, shadow])
            (effect.View, effect.Projection) = (camera.View, camera.Projection);

        lit.AmbientLightColor = Rgb(lighting.Ambient);
        Aim(lit.DirectionalLight0, lighting.SunDirection, lighting.Sun);
        Aim(lit.DirectionalLight1, lighting.FillDirection, lighting.Fill);
        lit.DirectionalLight0.SpecularColor = Vector3.One;
        (shadow.DiffuseColor, shadow.Alpha) = (Rgb(lighting.Shadow), lighting.Shadow.A);
    }

    public void Paint(in SceneItem item, in Matrix4x4 ontoGround)
    {
        var effect = item.Run == SceneRun.Shadows ? PrepareShadow(item.World * ontoGround) : PrepareSurface(item);
        // A mirrored world reverses the winding of the triangles, so a determinant below zero
        // swaps the side that is culled. The item's own world is tested, since flattening makes
        // the determinant zero.
        device.RasterizerState = item.Material.DoubleSided ? RasterizerState.CullNone
            : item.World.GetDeterminant() < 0 ? RasterizerState.CullClockwise
            : RasterizerState.CullCounterClockwise;
        // Apply hands the effect's values to the device, so it must follow every change made while
        // preparing.
        effect.CurrentTechnique.Passes[0].Apply();
        item.Mesh.Draw(item.Material.TextureOffset);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[unlit, lit, shadow, states])
            resource.Dispose();
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    static void Aim(DirectionalLight light, Vector3 direction, Color color) =>
        (light.Enabled, light.Direction, light.DiffuseColor) = (true, direction.Normalized(), Rgb(color));

    BasicEffect PrepareShadow(Matrix4x4 flattened)
    {
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, states.OncePerPixel);
        shadow.World = flattened;
        return shadow;
    }

    BasicEffect PrepareSurface(in SceneItem item)
    {
        var material = item.Material;
        // DepthRead tests depth without writing it, so a blended surface doesn't hide what is
        // painted after it. Opaque materials take no notice of IgnoresDepth.
        var seeThrough = material.IgnoresDepth ? DepthStencilState.None : DepthStencilState.DepthRead;
        (device.BlendState, device.DepthStencilState) = material.Blend switch
        {
            Blend.Alpha => (BlendState.AlphaBlend, seeThrough),
            Blend.Additive => (states.Additive, seeThrough),
            _ => (BlendState.Opaque, DepthStencilState.Default),
        };
        device.SamplerStates[0] = material.Repeat ? states.Tiling : states.Clamping;

        var texture = material.Texture == null ? null : textures.Get(material.Texture);
        var effect = item.Lit ? lit : unlit;
        (effect.World, effect.Texture, effect.TextureEnabled) = (item.World, texture, texture != null);
        effect.DiffuseColor = Rgb(material.Color) * material.Exposure;
        // Runs up to Figures are solid: a colour with alpha 0.5 is painted there with 1, but in
        // GroundMarks or SeeThrough with 0.5.
        effect.Alpha = item.Run <= SceneRun.Figures ? 1 : material.Color.A;
        effect.SpecularColor = new Vector3(material.Gloss);

        // Lighting each pixel is dear, and only a strong highlight shows the difference.
        effect.PreferPerPixelLighting = item.Lit && material.Gloss >= 0.25f;
        return effect;
    }
}
