namespace FreeKick.Playtest;

/// <summary>Finds the unknowns, each within its bounds, that best meet some weighted linear wishes.</summary>
sealed class BoundedLeastSquares(int count)
{
    // The normal equations: a row for each unknown, with the right-hand side as its last entry.
    readonly double[][] normal = [.. Enumerable.Range(0, count).Select(_ => new double[count + 1])];

    /// <summary>Asks that the unknowns from <paramref name="first"/> on, times these factors, add up to a sum.</summary>
    public void Wish(double weight, int first, ReadOnlySpan<double> factors, double sum)
    {
        for (var i = 0; i < factors.Length; i++)
        {
            for (var j = 0; j < factors.Length; j++)
                normal[first + i][first + j] += weight * factors[i] * factors[j];
            normal[first + i][count] += weight * factors[i] * sum;
        }
    }

    /// <summary>
    /// Walks from zero, which must be within the bounds, toward the best point; an unknown that meets a bound is held there.
    /// </summary>
    public double[] Solve(double[] least, double[] most)
    {
        var (x, held) = (new double[count], new bool[count]);
        for (var round = 0; round < 4 * count; round++)
        {
            var best = BestWithHeld(x, held);
            var (share, blocked) = (1.0, -1);
            for (var i = 0; i < count; i++)
            {
                var allowed = Math.Clamp(best[i], least[i], most[i]);
                if (!held[i] && allowed != best[i] && (allowed - x[i]) / (best[i] - x[i]) < share)
                    (share, blocked) = ((allowed - x[i]) / (best[i] - x[i]), i);
            }

            for (var i = 0; i < count; i++)
                x[i] = Math.Clamp(double.Lerp(x[i], best[i], share), least[i], most[i]);

            var changed = blocked >= 0 ? blocked : Enumerable.Range(0, count).FirstOrDefault(i => held[i] && PullsInward(i), -1);
            if (changed < 0)
                break;
            held[changed] = !held[changed];
        }
        return x;

        bool PullsInward(int i)
        {
            var pull = normal[i][count] - x.Select((value, j) => value * normal[i][j]).Sum();
            return pull * (least[i] + most[i] - 2 * x[i]) > 1e-9;
        }
    }

    // The matrix is positive definite, so elimination needs no pivoting.
    double[] BestWithHeld(double[] x, bool[] held)
    {
        var rows = normal.Select((row, i) => held[i] ? new double[count + 1] : [.. row]).ToArray();
        for (var i = 0; i < count; i++)
        {
            if (held[i])
                (rows[i][i], rows[i][count]) = (1, x[i]);
        }

        for (var i = 0; i < count; i++)
        foreach (var row in rows)
        {
            var factor = row == rows[i] ? 0 : row[i] / rows[i][i];
            for (var column = i; factor != 0 && column <= count; column++)
                row[column] -= factor * rows[i][column];
        }
        return [.. rows.Select((row, i) => row[count] / row[i])];
    }
}
