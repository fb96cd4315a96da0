/*
 * Builds the flat playing surface and the boards round it in the venue's shared surfaces. The near
 * goal stands at the origin and the pitch runs from it toward negative z, in metres. LayPitch lays
 * the mown grass, then has MarkHalf paint one half and, through a half turn, the other.
 * RaiseBoards adds the four sides of boards with their tops and backs. A venue varies the result
 * through Mown, Chalk, Wear and Turf.
 */
namespace FreeKick.Art;

// The grass, its markings and the boards round it.
abstract partial class Venue
{
    const float Stripe = 2.75f, Column = 5.5f, Length = 105, HalfWidth = 34, Paint = 0.12f, PaintHeight = 0.003f;

    /// <summary>The brightness that the mower leaves on a cell of the pitch.</summary>
    protected virtual float Mown(int stripe, int column) => stripe % 2 == 0 ? 1 : 0.86f;

    protected virtual Color Chalk => Color.White;

    /// <summary>How much of the earth shows in the goal mouth, and its colour.</summary>
    protected virtual Color Wear => Color.White.WithAlpha(0.8f);

    void LayPitch()
    {
        for (var stripe = 0; stripe < 46; stripe++)
        {
            // Stripe 4 starts at 11 - 4 * 2.75 = 0, so stripe edges fall on the goal line and on
            // the area lines at 5.5 and 16.5. From stripe 20, at z = -44, one quad spans five
            // columns and Mown sees only columns 0, 5 and 10.
            var (far, step) = (11 - stripe * Stripe, stripe < 20 ? 1 : 5);
            for (var column = 0; column < 15; column += step)
            {
                var mown = Mown(stripe, column);
                float left = (column - 7.5f) * Column, right = left + step * Column, near = far - Stripe;
                ground.Quad(Grass(left, far, mown), Grass(right, far, mown), Grass(right, near, mown), Grass(left, near, mown));
            }
        }

        MarkHalf(point => point);
        // A half turn about the centre spot, not a mirror image, so the winding of the quads is
        // kept.
        MarkHalf(point => new Vector2(-point.X, -Length - point.Y));
        // At 0.006 the wear lies above the paint at 0.003.
        Props.Patch(new Vector3(0, 0.006f, -1.1f), 8, 5, PropArt.Cell(Prop.Wear), Wear);
        foreach (var x in new[] { -HalfWidth, HalfWidth })
            Flag(new Vector3(x, 0, 0), 1.6f, 0.5f, TrimArt.CornerFlag, Vector3.UnitX);
    }

    Vertex Grass(float x, float z, float mown)
    {
        var point = new Vector3(x, 0, z);
        var underBoards = float.Lerp(1, 0.6f, Shading.Ramp(0, 5.5f, z));

        // The picture is stretched toward the goal: foreshortened, its specks then look like upright blades.
        return Surface.Corner(point, Turf(point).Shaded(mown * underBoards), x / 4.4f, z / 7.2f);
    }

    void MarkHalf(Func<Vector2, Vector2> place)
    {
        Line(new(-HalfWidth, 0), new(HalfWidth, 0));
        // Only half of the halfway line: the half turn supplies the rest.
        Line(new(0, -Length / 2), new(HalfWidth, -Length / 2));
        Area(9.16f, 5.5f);
        Area(20.16f, 16.5f);
        foreach (var side in new[] { -1, 1 })
        {
            Line(new(side * HalfWidth, 0), new(side * HalfWidth, -Length / 2));
            Arc(new(side * HalfWidth, 0), 1, 135 + side * 45, 225 + side * 45, 4);
        }
        // Angles run from +z toward +x. At 127 degrees z is -11 + 9.15 * cos 127 = -16.5, where
        // the arc meets the area's front line.
        Arc(new(0, -11), 9.15f, 127, 233, 28);
        // The radius equals half the paint's width, so the inner edge shrinks to a point and the
        // strip fills a disc.
        Arc(new(0, -11), Paint / 2, 0, 360, 10);
        Arc(new(0, -Length / 2), 9.15f, -90, 90, 20);

        void Area(float half, float depth)
        {
            Line(new(-half - Paint / 2, -depth), new(half + Paint / 2, -depth));
            Line(new(-half, 0), new(-half, -depth));
            Line(new(half, 0), new(half, -depth));
        }

        void Line(Vector2 from, Vector2 to)
        {
            var left = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            lines.Sheet((int)(Vector2.Distance(from, to) / 8) + 1, 1,
                (u, v) => Edge(Vector2.Lerp(from, to, u), left * (1 - 2 * v)));
        }

        void Arc(Vector2 middle, float radius, float from, float to, int pieces) => lines.Sheet(pieces, 1, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, u) / 180);
            return Edge(middle + new Vector2(sin, cos) * radius, new Vector2(sin, cos) * (1 - 2 * v));
        });

        // The normal leads from the middle of the line to this edge; the game widens far lines along it.
        Vertex Edge(Vector2 middle, Vector2 outward)
        {
            var point = place(middle + outward * Paint / 2);
            // Measured after placing, so that the normal turns with the far half.
            var reach = point - place(middle);
            var corner = Surface.Corner(new Vector3(point.X, PaintHeight, point.Y), Chalk, point.X, point.Y / 2);
            return corner with { Normal = new Vector3(reach.X, 0, reach.Y) };
        }
    }

    void RaiseBoards()
    {
        Vector3[] corners = [new(-38, 0, 6), new(38, 0, 6), new(38, 0, -111), new(-38, 0, -111)];
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var count = side % 2 == 0 ? 19 : 29;
            // The cross product points away from the pitch: on the goal's side, +x by +y gives +z.
            var behind = Vector3.Cross(to - from, Vector3.UnitY).Normalized() * 0.25f;
            for (var i = 0; i < count; i++)
            {
                Vector3 left = Vector3.Lerp(from, to, (float)i / count), right = Vector3.Lerp(from, to, (i + 1f) / count);
                // Boards are 4 m wide here, so those centred at -8, -4, 0, 4 and 8 pass. The last
                // two start right of the middle and are mirrored.
                var isBehindGoal = side == 0 && MathF.Abs(left.X + right.X) / 2 < 10;
                var uv = TrimArt.Board(isBehindGoal ? TrimArt.QuietBoard : 1 + (i + 3) % 7);
                if (isBehindGoal && left.X > 0)
                    (uv.Left, uv.Right) = (uv.Right, uv.Left);
                trim.Quad(left + Vector3.UnitY, right + Vector3.UnitY, right, left, BoardLight, uv);
            }
            Vector3 start = from + Vector3.UnitY, end = to + Vector3.UnitY;
            Plain.Quad(start + behind, end + behind, end, start, _ => Livery.Deep);
            Plain.Quad(end + behind, start + behind, from + behind, to + behind, _ => Livery.Deep.Shaded(0.6f));
        }

        static Color BoardLight(Vector3 point) => Color.White.Shaded(point.Z > 0 && MathF.Abs(point.X) < 15 ? 0.72f : 0.92f);
    }
}
