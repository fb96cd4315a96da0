namespace FreeKick.Playtest;

/// <summary>What aiming at each spot of the goal mouth is worth on average, to a hand whose shots scatter.</summary>
sealed class AimMap
{
    const float Cell = 0.1f;

    /// <summary>Into how many upright strips the mouth is cut; each offers its best aim.</summary>
    const int Strips = 3;

    static readonly int Columns = (int)MathF.Round(GoalView.Mouth.Size.X / Cell);
    static readonly int Rows = (int)MathF.Round(GoalView.Mouth.Size.Y / Cell);

    readonly float[,] worth = new float[Columns, Rows];

    /// <param name="goalAt">The worth of a goal at a point.</param>
    /// <param name="miss">The worth of a miss.</param>
    /// <param name="scatter">The standard deviation of a shot, in metres.</param>
    public AimMap(Func<Vector2, float> goalAt, float miss, float scatter)
    {
        foreach (var (column, row) in Cells)
            worth[column, row] = goalAt(CentreOf(column, row));

        var reach = (int)MathF.Ceiling(2.5f * scatter / Cell);
        float[] bell =
            [.. Enumerable.Range(-reach, 2 * reach + 1).Select(step => MathF.Exp(-MathF.Pow(step * Cell / scatter, 2) / 2))];
        var total = bell.Sum();
        foreach (var (across, up) in new[] { (1, 0), (0, 1) })
        {
            var blurred = new float[Columns, Rows];
            foreach (var (column, row) in Cells)
            {
                for (var step = -reach; step <= reach; step++)
                {
                    var (x, y) = (column + step * across, row + step * up);
                    var inside = x >= 0 && x < Columns && y >= 0 && y < Rows;
                    blurred[column, row] += (inside ? worth[x, y] : miss) * bell[step + reach] / total;
                }
            }
            worth = blurred;
        }
    }

    static IEnumerable<(int Column, int Row)> Cells =>
        Enumerable.Range(0, Columns * Rows).Select(cell => Math.DivRem(cell, Rows));

    /// <summary>The best aim on the left, in the middle and on the right, the best of them first.</summary>
    public IEnumerable<(Vector2 Aim, float Worth)> BestAims() =>
        Cells.GroupBy(cell => cell.Column * Strips / Columns, cell => Option(cell.Column, cell.Row))
            .Select(strip => strip.MaxBy(option => option.Worth)).OrderByDescending(option => option.Worth);

    static Vector2 CentreOf(int column, int row) => GoalView.Mouth.Min + new Vector2(column + 0.5f, row + 0.5f) * Cell;

    // Where many spots will do, he takes the one nearest the middle.
    (Vector2 Aim, float Worth) Option(int column, int row)
    {
        var aim = CentreOf(column, row);
        return (aim, worth[column, row] * (1 - 0.001f * Vector2.Distance(aim, GoalView.Mouth.Center)));
    }
}
