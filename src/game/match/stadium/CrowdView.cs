namespace FreeKick.Game;

/// <summary>
/// The spectators, who sway, and jump with their arms up at a goal. The model is a quad for each group of neighbours,
/// and their cheering selves are half the picture further down.
/// </summary>
public sealed class CrowdView : ModelView
{
    const float CheerSeconds = 3.2f, SlowestReaction = 0.35f, JumpHeight = 0.26f;

    /// <summary>The share of a quad above the heads, which only raised arms need. Leaving it out saves much blending.</summary>
    const float Headroom = 0.23f;

    /// <summary>The dim rows behind the goal light up as they cheer, and are dim again before the next shot.</summary>
    const float LitSeconds = 1.15f, LitGrey = 200;

    float goalTime = float.NegativeInfinity;

    public override void PrepareToDraw(Camera camera)
    {
        var (seats, corners) = (Modelled.Vertices, Modelled.Indices);
        Mesh ??= Shapes.Quads(corners.Length / 6);

        var (toClip, now, drawn) = (camera.View * camera.Projection, Time.Now, 0);
        var margin = camera.Projection.M11 + camera.Projection.M22;
        for (var i = 0; i < corners.Length; i += 6)
        {
            var (topLeft, bottomRight) = (seats[corners[i]].Position, seats[corners[i + 2]].Position);
            var seen = Vector4.Transform((topLeft + bottomRight) / 2, toClip);
            if (MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) > seen.W + margin * Vector3.Distance(topLeft, bottomRight) / 2)
                continue;

            var quad = Mesh.Vertices.AsSpan(4 * drawn++, 4);
            (quad[0], quad[1], quad[2], quad[3]) =
                (seats[corners[i]], seats[corners[i + 1]], seats[corners[i + 2]], seats[corners[i + 5]]);
            Animate(quad, temper: ((uint)i * 2654435761 >> 16) / 65536f, now);
        }
        Mesh.IndexCount = 6 * drawn;
        Mesh.Changed();
    }

    protected override void OnShown() => GoalDetermine.EventFinishShoot += OnShotFinished;

    protected override void OnHidden() => GoalDetermine.EventFinishShoot -= OnShotFinished;

    static uint AtLeast(uint colour, uint grey) =>
        Math.Max(colour & 255, grey) | Math.Max(colour >> 8 & 255, grey) << 8 | Math.Max(colour >> 16 & 255, grey) << 16
        | colour & 0xff000000;

    void OnShotFinished(bool isGoal, Area area)
    {
        if (isGoal)
            goalTime = Time.Now;
    }

    /// <summary>Each group has its own temper, from 0 to 1, so that no two move alike.</summary>
    void Animate(Span<Vertex> quad, float temper, float now)
    {
        var sinceGoal = now - goalTime - temper * SlowestReaction;
        var left = CheerSeconds * (1 - 0.3f * temper) - sinceGoal;
        var celebrating = sinceGoal > 0 && left > 0;
        var armsUp = celebrating || (now * 0.035f + temper * 31) % 1 < 0.09f;

        var lift = celebrating
            ? JumpHeight * MathF.Min(left, 1) * MathF.Abs(MathF.Sin(sinceGoal * (6 + temper * 997 % 3)))
            : (armsUp ? 0.045f : 0.014f) * MathF.Sin(now * (4 + 2 * temper) + temper * 90);
        var sway = 0.055f * MathF.Sin(now * 1.9f + (quad[0].Position.X + quad[0].Position.Z) * 0.35f + temper * 2.5f);
        var lean = Vector3.Normalize(quad[1].Position - quad[0].Position) * sway;

        if (sinceGoal is > 0 and < LitSeconds)
        {
            var grey = (uint)(LitGrey * Maths.Clamp01(4 * MathF.Min(sinceGoal, LitSeconds - sinceGoal)));
            foreach (ref var corner in quad)
                corner.Color = AtLeast(corner.Color, grey);
        }

        for (var top = 0; top < 2; top++)
        {
            ref Vertex head = ref quad[top], foot = ref quad[3 - top];
            if (armsUp)
            {
                head.Uv += new Vector2(0, 0.5f);
                foot.Uv += new Vector2(0, 0.5f);
            }
            else
            {
                head.Position = Vector3.Lerp(head.Position, foot.Position, Headroom);
                head.Uv = Vector2.Lerp(head.Uv, foot.Uv, Headroom);
            }
            head.Position += lean + Vector3.UnitY * lift;
            foot.Position += Vector3.UnitY * lift;
        }
    }
}
