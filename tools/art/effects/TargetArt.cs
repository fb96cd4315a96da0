/*
 * Paints the targets: the three-banded ring, the badges and the hoops, each also in a version for
 * a hit. Shapes are centred on (50, 50) and measured from EffectAssets.Edge, the radius that the
 * game draws at scoring size, so glows and spikes go outside it and white lines inside. Make draws
 * the ring from the Bands table and hands each badge its emblem as a painting action.
 */
using FreeKick.Game;
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.EffectAssets;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The rings, badges and hoops. Their edges lie exactly where they stop scoring.</summary>
static class TargetArt
{
    /// <summary>
    /// Edge stands for the blue radius, so the inner edges keep the game's own proportions. After a
    /// change to those radii the pictures must be remade to match.
    /// </summary>
    const float RedEdge = Edge * csTargetShoot.RedRadius / csTargetShoot.BlueRadius;
    const float YellowEdge = Edge * csTargetShoot.YellowRadius / csTargetShoot.BlueRadius;

    /// <summary>The white line round each band.</summary>
    const float Chalk = 2.1f;

    /// <summary>
    /// Runs from the outside in, and Rings depends on that: it paints full discs over one another,
    /// so a wider band later in the list would hide those before it. Each inner edge is the next
    /// band's outer one.
    /// </summary>
    static readonly (string Name, float Outer, float Inner, Tone Tone)[] Bands =
    [
        ("blue", Edge, RedEdge, Tone.Blue with { Light = Tone.Sky.Mid, Mid = 0xff2b84ff }),
        ("red", RedEdge, YellowEdge, Tone.Red),
        ("yellow", YellowEdge, 0, Tone.Gold),
    ];

    public static void Make()
    {
        // At 384 pixels square the ring pictures pass Output's limit and are saved as WebP; those
        // of 256 and 192 are PNGs.
        Save("ring", 384, Rings);
        Save("ring_any", 256, canvas => Glow(canvas, Edge, Tone.White.Mid, outsideOnly: true));
        foreach (var (name, outer, inner, tone) in Bands)
        {
            Save($"ring_{name}", 384, canvas => LitBand(canvas, outer, inner, tone));
            // The order matters: the veil dims the whole ring first, then the glow and the struck
            // band go on top at full strength.
            Save($"ring_{name}_hit", 384, canvas =>
            {
                Rings(canvas);
                canvas.Fill(Round(Edge), Shade(0.35f));
                Glow(canvas, outer, Tone.Gold.Light, outsideOnly: true);
                LitBand(canvas, outer, inner, tone);
            });
        }

        Badge("x2", Tone.Green, canvas => Lettering(canvas, "2", Tone.Green));
        Badge("x4", Tone.Purple, canvas => Lettering(canvas, "4", Tone.Purple));
        Badge("x6", Tone.Pink, canvas => Lettering(canvas, "6", Tone.Pink));
        Badge("ball", Tone.Orange, canvas => Extra(canvas, ObjectiveArt.Ball));
        Badge("time", Tone.Sky, canvas => Extra(canvas, ObjectiveArt.Stopwatch));
        Badge("none", Tone.Slate, canvas => canvas.Solid(Star(50, 52, 26, 13).Grow(1.5f), Tone.White, 0, 2));

        Save("hoop", 256, canvas => Hoop(canvas, Tone.Gold, beads: 6));
        Save("hoop_hit", 256, canvas => Hoop(canvas, Tone.Green, beads: 0));
    }

    static Figure Round(float radius) => Disc(50, 50, radius);

    /// <summary>
    /// An inner radius of zero means a full disc, as for the yellow band.
    /// </summary>
    static Figure Band(float outer, float inner) => inner > 0 ? Round(outer) - Round(inner) : Round(outer);

    static void Rings(SKCanvas canvas)
    {
        canvas.Fill(Round(Edge + 0.6f), Shade(0.7f), blur: 1);
        foreach (var (_, outer, _, tone) in Bands)
        {
            canvas.Fill(Round(outer), SKColors.White);
            // The white disc ends on the scoring edge and the colour 2.1 short of it, so the line
            // belongs to the band that it surrounds.
            canvas.Solid(Round(outer - Chalk), tone, 0, 1.6f);
        }
        canvas.Gloss(Round(Edge), 0.16f);
    }

    static void LitBand(SKCanvas canvas, float outer, float inner, Tone tone)
    {
        // Reaches over the next band's white line as well, so the lit band is edged in white on
        // both sides. The yellow band has nothing inside it and gets a full disc.
        var rim = Band(outer, inner > 0 ? inner - Chalk : 0);
        canvas.Fill(rim.Grow(1), tone.Light, blur: 1.6f);
        canvas.Fill(rim, SKColors.White);
        canvas.Blend(Band(outer - Chalk, inner), tone.Light, tone.Mid, tone.Mid);
    }

    static void Glow(SKCanvas canvas, float radius, SKColor colour, bool outsideOnly = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Cutting the disc out of the clip keeps the glow off whatever lies under it; the restore
        // object ends the clip on return.
        if (outsideOnly)
            canvas.ClipPath(Round(radius).Path, SKClipOperation.Difference, true);
        canvas.Fill(Round(radius + 3.5f), colour, blur: 2.4f);
    }

    static void Badge(string kind, Tone tone, Action<SKCanvas> emblem)
    {
        Save($"badge_{kind}", 192, canvas =>
        {
            Glow(canvas, Edge + 1.5f, tone.Light);
            canvas.Fill(Round(Edge + 1.2f), tone.Dark);
            Medal(canvas, Tone.White);
        });
        Save($"badge_{kind}_hit", 192, canvas =>
        {
            Glow(canvas, Edge, Tone.Gold.Mid);
            // Twelve spikes that start at the scoring edge and reach the side of the box.
            canvas.Fill(Star(50, 50, 50, Edge, 12), Tone.Gold.Light);
            Medal(canvas, Tone.Gold);
            canvas.Twinkle(76, 22, 17);
        });

        // Shared by both versions, so that they differ only in the rim and in what lies behind or
        // over the medal.
        void Medal(SKCanvas canvas, Tone rim)
        {
            canvas.Solid(Round(Edge), rim, 0, 2);
            canvas.Blend(Round(Edge - 4), tone.Mid, tone.Mid, tone.Dark);
            canvas.Within(Round(Edge - 4), () => canvas.Fill(DecorationArt.Rays(12), White(0.12f)));
            emblem(canvas);
        }
    }

    // A far badge is some twenty pixels wide, so its digit takes all the room there is.
    static void Lettering(SKCanvas canvas, string digit, Tone tone)
    {
        var letters = Text("x", 32, 57, 24, headline: false) + Text(digit, 61, 50, 45, headline: false);
        canvas.Outline(letters, 3, tone.Dark);
        canvas.Outline(letters, 0.7f, SKColors.White);
    }

    static void Extra(SKCanvas canvas, Action<SKCanvas> thing)
    {
        // The thing is painted in its own box of 100 and shrunk to fit; the plus goes on after it,
        // over its lower right.
        canvas.Place(48, 48, 58, thing);
        canvas.Solid(GlyphArt.Plus.Scale(0.38f).Move(17, 17), Tone.Green, 2.5f, 2);
    }

    static void Hoop(SKCanvas canvas, Tone tone, int beads)
    {
        var tube = Band(Edge, Edge - 5);
        canvas.Fill(tube.Grow(1.5f), tone.Mid.WithAlpha(210), blur: 2.8f);
        canvas.Outline(tube, 0.6f, tone.Dark);
        canvas.Fill(tube, tone.Mid);
        canvas.Fill(Band(Edge - 1.6f, Edge - 3.4f), tone.Light, blur: 0.4f);
        // The beads sit on the tube's middle line, 2.5 inside the edge, and six of them are 60
        // degrees apart. With none the loop doesn't run, so the hit hoop has no sparkles.
        for (var bead = 0; bead < beads; bead++)
        {
            var point = Around(50, 50, Edge - 2.5f, bead * 360f / beads);
            canvas.Twinkle(point.X, point.Y, 7);
        }
    }
}
