using SkiaSharp;

namespace FreeKick.Art;

// The pieces that stands are built of. A place in their cross-section is (metres behind the front wall, height).
abstract partial class Venue
{
    protected const float RowDepth = 0.8f, RowRise = 0.42f;

    const float Aisle = 0.45f, Seat = 0.6f;

    readonly List<(Bay Bay, float Back, float Height, float Shade)> rows = [];

    /// <summary>Rows of seats with people on them; <paramref name="topShade"/> darkens the last rows under a roof.</summary>
    protected void Tier(float back, float height, int count, float topShade = 1)
    {
        foreach (var bay in Bay.Ring)
        {
            terraces.Sheet(1, 2, (u, v) =>
            {
                var row = count * (1 - v);
                var point = bay.At(u, back + row * RowDepth, height + row * RowRise);
                return Surface.Corner(point, StandLight(point).Shaded(Shade(row)), u, -row);
            });
            for (var row = 0; row < count; row++)
                rows.Add((bay, back + row * RowDepth + 0.05f, height + row * RowRise, Shade(row)));
        }

        float Shade(float row) => float.Lerp(1, topShade, Shading.Ramp(count * 0.35f, count, row));
    }

    /// <summary>An upright band of the trim picture all round the ground.</summary>
    protected void Wall(TrimStrip strip, float back, float bottom, float top, Color? light = null)
    {
        foreach (var bay in Bay.Ring)
        {
            var uv = TrimArt.Strip(strip);
            var tiles = MathF.Max(1, MathF.Round(bay.Width(back) / (top - bottom) / 8)) / 2;
            var start = bay.Number % 2 / 2f;
            trim.Quad(bay.At(0, back, top), bay.At(1, back, top), bay.At(1, back, bottom), bay.At(0, back, bottom),
                point => light ?? StandLight(point), new SKRect(start, uv.Top, start + tiles, uv.Bottom));
        }
    }

    /// <summary>A plain band all round the ground, between the edges that are upper and lower as seen from the pitch.</summary>
    protected void Band(Vector2 upper, Color upperColour, Vector2 lower, Color lowerColour)
    {
        foreach (var bay in Bay.Ring)
        {
            Plain.Sheet(1, 1, (u, v) => v == 0
                ? Surface.Corner(bay.At(u, upper.X, upper.Y), upperColour)
                : Surface.Corner(bay.At(u, lower.X, lower.Y), lowerColour));
        }
    }

    /// <summary>A beam at every aisle of the goal's end.</summary>
    protected void Beams(Vector2 from, Vector2 to, float radius, Color colour)
    {
        foreach (var bay in Bay.Ring.Where(bay => bay.IsDetailed))
            Plain.Tube(bay.At(0, from.X, from.Y), bay.At(0, to.X, to.Y), radius, colour);
    }

    /// <summary>Flags that the supporters wave, clear of the goal mouth.</summary>
    protected void SupportersFlags(float back, float height)
    {
        foreach (var bay in Bay.Ring.Where(bay => bay.IsDetailed && !bay.IsBehindGoal))
            Flag(bay.At(Chance.Between(0.05f, 0.8f), back, height), 2, 1.35f, Chance.Next(TrimArt.CornerFlag), bay.Along);
    }

    /// <summary>The low rows behind the goal are dim, so that the posts, the keeper and the targets stand out.</summary>
    Color StandLight(Vector3 point)
    {
        var behindGoal =
            Shading.Ramp(26, 7, MathF.Abs(point.X)) * Shading.Ramp(-4, 4, point.Z) * Shading.Ramp(4.5f, 2.7f, point.Y);
        return Daylight * Color.Lerp(Color.White, new Color(0.24f, 0.27f, 0.4f), behindGoal);
    }

    /// <summary>One quad for each group of neighbours, the back rows first so that their soft edges blend.</summary>
    void SeatCrowd()
    {
        foreach (var (bay, back, height, shade) in rows.OrderByDescending(row => row.Height))
        {
            var width = bay.Width(back);
            var seats = (int)((width - 2 * Aisle) / Seat);
            var start = (width - seats * Seat) / 2 + Chance.Between(-0.16f, 0.16f);
            var group = bay.IsNear ? 2 : bay.IsDetailed ? 6 : 24;
            for (var seat = 0; seat < seats; seat += group)
            {
                var people = Math.Min(group, seats - seat);
                var foot = bay.At((start + (seat + people / 2f) * Seat) / width, back, height + Chance.Between(-0.1f, 0));
                var uv = CrowdArt.Group(Chance, people, away: bay.Number % 7 is 1 or 5);
                crowd.Card(foot, bay.Along, people * Seat, 2 * Seat, uv, StandLight(foot + Vector3.UnitY * 0.5f).Shaded(shade));
            }
        }
    }
}
