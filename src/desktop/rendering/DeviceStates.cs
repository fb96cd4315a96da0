using Microsoft.Xna.Framework.Graphics;
using Factor = Microsoft.Xna.Framework.Graphics.Blend;

namespace FreeKick.Desktop;

/// <summary>The states that the scene needs beyond the stock ones.</summary>
sealed class DeviceStates(GraphicsDevice device) : IDisposable
{
    /// <summary>Adds premultiplied light.</summary>
    public BlendState Additive { get; } = new() { ColorDestinationBlend = Factor.One, AlphaDestinationBlend = Factor.One };

    /// <summary>Lets only the first triangle through at each pixel, so that overlapping shadows are no darker.</summary>
    public DepthStencilState OncePerPixel { get; } = new()
    {
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Increment,
    };

    public SamplerState Tiling { get; } = Sampler(device, TextureAddressMode.Wrap, softwareBias: -1.25f);
    public SamplerState Clamping { get; } = Sampler(device, TextureAddressMode.Clamp, softwareBias: -0.5f);

    public void Dispose()
    {
        foreach (var state in (IDisposable[])[Additive, OncePerPixel, Tiling, Clamping])
            state.Dispose();
    }

    // Anisotropic filtering keeps the far pitch crisp, but without a graphics card it makes a frame six times as slow.
    // There, one mipmap on the sharp side stands in for it.
    static SamplerState Sampler(GraphicsDevice device, TextureAddressMode address, float softwareBias)
    {
        var inSoftware = device.Adapter.Description is { } name && (name.Contains("llvmpipe") || name.Contains("softpipe"));
        return new SamplerState
        {
            AddressU = address,
            AddressV = address,
            Filter = inSoftware ? TextureFilter.LinearMipPoint : TextureFilter.Anisotropic,
            MaxAnisotropy = 8,
            MipMapLevelOfDetailBias = inSoftware ? softwareBias : 0,
        };
    }
}
