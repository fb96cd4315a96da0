using static FreeKick.Game.EffectArt;

namespace FreeKick.Game;

/// <summary>
/// Builds the five auras that tell a keeper's level: each has its own colour, and each is fiercer than the last.
/// </summary>
static class KeeperAuras
{
    static readonly (Color Color, string Mote)[] Levels =
    [
        (Sky, "glow"), (Gold, "spark"), (Color.Hex(0xff6a1e), "flame"), (Color.Hex(0xc05cff), "glow"),
        (Color.Hex(0xff2f4f), "spark"),
    ];

    public static List<Node> Build(Athlete athlete) => [.. Levels.Select((level, rank) =>
    {
        var aura = athlete["Spine"].Child($"Aura{rank + 1}", active: false);
        var halo = aura.Child("Halo", new Vector3(0, 0, -0.3f));
        halo.LocalScale = new Vector3(2.3f + 0.15f * rank);
        halo.Add(new MeshView
        {
            Mesh = Shapes.Quad, FacesCamera = true, Material = Glowing("glow") with { Color = level.Color.WithAlpha(0.45f) },
        });
        aura.Add(new ParticleEmitter
        {
            Material = Painted(level.Mote), Colors = [level.Color, Color.Lerp(level.Color, Cream, 0.6f)], Loops = true,
            Rate = 20 + 7 * rank,
            Shape = EmitterShape.Box, BoxSize = new Vector3(1.1f, 1.6f, 0.2f), Speed = (0.05f, 0.2f), Gravity = -2.2f,
            Life = (0.5f, 0.8f), Size = (0.16f, 0.32f), SizeOverLife = [0, 1, 0.7f, 0], ColorOverLife = LateFade,
        });
        return aura;
    })];
}
