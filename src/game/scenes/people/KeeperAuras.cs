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
        // All of it is behind him, so that it outlines him and never veils him.
        var aura = athlete["Spine"].Child($"Aura{rank + 1}", new Vector3(0, 0, -0.45f), active: false);
        var halo = aura.Child("Halo");
        halo.LocalScale = new Vector3(2.4f + 0.15f * rank);
        halo.Add(new MeshView
        {
            Mesh = Shapes.Quad, FacesCamera = true, Material = Glowing("glow") with { Color = level.Color.WithAlpha(0.3f) },
        });
        foreach (var side in new[] { -1, 1 })
        {
            aura.Child("Motes", new Vector3(side * 0.62f, -0.2f, 0)).Add(new ParticleEmitter
            {
                Material = Painted(level.Mote), Colors = [level.Color, Color.Lerp(level.Color, Cream, 0.4f)], Loops = true,
                Rate = 9 + 3 * rank, Shape = EmitterShape.Box, BoxSize = new Vector3(0.3f, 1.5f, 0.1f), Speed = (0.05f, 0.2f),
                Gravity = -2.2f, Life = (0.5f, 0.8f), Size = (0.16f, 0.32f), SizeOverLife = [0, 1, 0.7f, 0],
                ColorOverLife = LateFade,
            });
        }
        return aura;
    })];
}
