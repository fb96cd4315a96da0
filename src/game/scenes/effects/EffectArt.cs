namespace FreeKick.Game;

/// <summary>The pictures, surfaces and colours that the pitch's effects are made of.</summary>
public static class EffectArt
{
    public static readonly Color Gold = Theme.Gold, Cream = Color.Hex(0xfff3c0), Sky = Theme.Sky;
    public static readonly Color Green = Color.Hex(0x5cf078), Red = Theme.Red, Pink = Color.Hex(0xff62c8);

    public static readonly Color[] Party = [Gold, Sky, Red, Green, Pink, Color.White];

    /// <summary>Whole until late in a particle's life, then gone.</summary>
    public static readonly Color[] LateFade = [Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    public static readonly Color[] Fade = [Color.White, Color.White.WithAlpha(0)];

    public static Texture? Texture(string picture) => Assets.Texture("effects/" + picture);

    /// <summary>A surface that keeps its colour against sky and grass.</summary>
    public static Material Painted(string picture, int order = 4) =>
        new() { Texture = Texture(picture), Blend = Blend.Alpha, DoubleSided = true, Order = order };

    /// <summary>A surface that adds light.</summary>
    public static Material Glowing(string picture) => Painted(picture, order: 5) with { Blend = Blend.Additive };

    /// <summary>One picture that swells and fades: a flash, or the ring of a shock wave.</summary>
    public static ParticleEmitter Flash(Material material, Color color, float size, float seconds, float delay = 0) => new()
    {
        Material = material, Colors = [color], Bursts = [new(1)], Delay = delay, Speed = 0, Size = size, Life = seconds,
        SizeOverLife = [0.3f, 0.7f, 0.9f, 1], ColorOverLife = Fade,
    };
}
