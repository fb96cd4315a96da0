namespace FreeKick.Platform;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>The look of a surface: texture × colour, times the lighting when lit and the vertex colours when not.</summary>
public sealed record Material
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public bool Lit { get; set; }

    /// <summary>Multiplies the colour, beyond white if need be.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>The strength of a lit surface's highlight, from 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Whether a see-through surface also shows where something stands before it.</summary>
    public bool IgnoresDepth { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Whether the texture tiles beyond uv 0..1 instead of stretching its edge.</summary>
    public bool Repeat { get; set; }

    /// <summary>Added to every uv.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// Lower is drawn first among the solid surfaces, and among the see-through ones (which else go far to near).
    /// Shadows fall on the see-through ones below 0, as they should on marks on the ground.
    /// </summary>
    public int Order { get; set; }
}
