namespace FreeKick.Playtest;

/// <summary>
/// Finds the swipe for a shot. It works in the kicker's frame (x right, y up, z at the goal, from the ground under the ball),
/// where the ball goes forward at a fixed speed and each finger movement adds a push whose effect grows with time.
/// So it flies the ball in thought, spreads what is still amiss over the pushes as gently as possible, and repeats.
/// </summary>
sealed class SwipePlanner
{
    /// <summary>The frames from the press to the kick.</summary>
    const int RunUp = 4;

    const int Rounds = 14;
    const float Step = GameClock.PhysicsStep;

    readonly Shoot kicker;
    readonly Quaternion heading;
    readonly Vector3 spot, touched;
    readonly Vector2 start;
    readonly float speed, kickRise, kickDepth, aimSeconds;

    public SwipePlanner(Shoot kicker, float aimSeconds)
    {
        (this.kicker, this.aimSeconds, speed, heading) = (kicker, aimSeconds, kicker._zVelocity, kicker._ballParent.Rotation);
        spot = kicker.GetWorldBallPos() with { Y = 0 };
        start = Kicker.OnScreen(kicker.GetWorldBallPos());

        // Long enough to kick even when an unsteady hand falls short.
        kickRise = kicker.minDistance * 1.15f;
        touched = GroundUnder(start);
        kickDepth = GroundUnder(start + new Vector2(0, kickRise)).Z - touched.Z;
    }

    public SwipePlan Plan(Shot shot)
    {
        var goal = ToLocal(new Vector3(shot.X, shot.Y, 0));
        Vector3[] points = [goal, .. shot.Through.Select(ToLocal).Where(point => point.Z > 1)];
        var attempt = Solve(points, shaped: points.Length > 1);
        if (points.Length == 1 && (shot.Bend != 0 || shot.Lob != 0))
        {
            points = [goal, attempt.At(goal.Z / 2) + new Vector3(shot.Bend, shot.Lob, 0)];
            attempt = Solve(points, shaped: true);
        }

        var swipe = attempt.Swipe;
        while (swipe.Count > RunUp + 1 && Vector2.Distance(swipe[^1], swipe[^2]) < 0.02f)
            swipe.RemoveAt(swipe.Count - 1);
        return new SwipePlan(
            swipe, [.. attempt.Flight.Select(ToWorld).Where(point => point.Z <= 0)],
            aimSeconds + (RunUp + 1) * Driver.FrameSeconds + goal.Z / speed,
            points.Max(point => Vector3.Distance(point, attempt.At(point.Z))));
    }

    Attempt Solve(Vector3[] points, bool shaped)
    {
        var depth = points.Max(point => point.Z);
        var pushes = new Vector2[(int)(depth / speed / Driver.FrameSeconds) + 3];
        var attempt = Fly(pushes, depth);

        // The kick alone aims a plain shot, and the follow-through gives it its height.
        var freedom = pushes.Select((_, frame) =>
            frame == 0 ? new Vector2(shaped ? 30 : 1e4f, 0) : new Vector2(1, shaped ? 1 : MathF.Exp(-frame / 3f))).ToArray();
        for (var round = 0; round < Rounds; round++)
        {
            for (var axis = 0; axis < 2; axis++)
            {
                for (var frame = 0; frame < pushes.Length; frame++)
                {
                    // A push that the window's edge or the end of steering cut short is not to be counted on.
                    if (frame >= attempt.SteeredFrames || (round > 0 && MathF.Abs(pushes[frame][axis] - attempt.Pushes[frame][axis]) > 0.01f))
                        freedom[frame][axis] *= frame >= attempt.SteeredFrames ? 0 : 0.2f;
                }
                Correct(pushes, attempt, points, freedom, axis);
            }
            attempt = Fly(pushes, depth);
        }
        return attempt;
    }

    /// <summary>The least change of the pushes along one axis that mends the errors, the one at the goal above all.</summary>
    void Correct(Vector2[] pushes, Attempt attempt, Vector3[] points, Vector2[] freedom, int axis)
    {
        double Lever(int point, int frame) => Math.Max(0, points[point].Z / speed - frame * Driver.FrameSeconds);

        var system = points.Select((point, row) => (double[])
        [
            .. points.Select((_, column) => (row != column ? 0 : row == 0 ? 1e-6 : 4e-3)
                + Enumerable.Range(0, pushes.Length).Sum(frame => Lever(row, frame) * Lever(column, frame) * freedom[frame][axis])),
            (point - attempt.At(point.Z))[axis],
        ]).ToArray();

        var shares = SolveLinear(system);
        for (var frame = 0; frame < pushes.Length; frame++)
        {
            var change = freedom[frame][axis] * shares.Select((share, point) => share * Lever(point, frame)).Sum();
            pushes[frame][axis] = attempt.Pushes[frame][axis] + (float)change;
        }
    }

    // The matrix is positive definite, so elimination needs no pivoting.
    static double[] SolveLinear(double[][] rows)
    {
        foreach (var (index, pivot) in rows.Index())
        foreach (var row in rows.Where(row => row != pivot))
        {
            var factor = row[index] / pivot[index];
            for (var column = 0; column < row.Length; column++)
                row[column] -= factor * pivot[column];
        }
        return [.. rows.Select((row, index) => row[^1] / row[index])];
    }

    /// <summary>Makes the wanted pushes as far as a finger inside the window can, frame by frame as the game would.</summary>
    Attempt Fly(Vector2[] wanted, float depth)
    {
        var (finger, sideways) = KickPoint(wanted[0].X);
        var attempt = new Attempt(wanted.Length);
        attempt.Swipe.AddRange(Enumerable.Range(0, RunUp + 1).Select(frame => Vector2.Lerp(start, finger, RunUpShare(frame))));
        attempt.Pushes[0].X = sideways;

        var velocity = new Vector3(sideways, kickRise * kicker.factorUp, speed);
        var (ball, unsimulated) = (new Vector3(0, kicker._ball.Radius, 0), UnsimulatedAtTheKick());
        attempt.Flight.Add(ball);
        for (var frame = 1; ball.Z <= depth; frame++)
        {
            velocity.Y += kicker.GrivateVal2.Y * Driver.FrameSeconds;
            for (unsimulated += Driver.FrameSeconds; unsimulated >= Step; unsimulated -= Step)
                attempt.Flight.Add(ball += velocity * Step);

            var shownZ = ToWorld(ball - velocity * (Step - (float)unsimulated)).Z;
            if (frame >= wanted.Length || shownZ >= -kicker.m_UseBallControlLimit - 0.3f)
                continue;

            var effect = new Vector2(
                kicker.factorLeftRight * kicker.SteeringStrengthAt(shownZ), wanted[frame].Y > 0 ? kicker.factorUp : kicker.factorDown);
            var next = InsideWindow(finger + wanted[frame] / effect);
            velocity += new Vector3(attempt.Pushes[frame] = (next - finger) * effect, 0);
            attempt.Swipe.Add(finger = next);
            attempt.SteeredFrames = frame + 1;
        }
        return attempt;
    }

    // The last stride is long, so that no earlier point is far enough from the start to kick, however the swipe slants.
    static float RunUpShare(int frame) => frame == RunUp ? 1 : 0.18f * frame;

    (Vector2 Finger, float Sideways) KickPoint(float sideways)
    {
        var row = start.Y + kickRise;
        var offset = Kicker.OnScreen(ToWorld(touched + new Vector3(sideways / speed, 0, 1) * kickDepth)).X - start.X;
        var finger = InsideWindow(new Vector2(start.X + Math.Clamp(offset, -0.85f * kickRise, 0.85f * kickRise), row));
        return (finger, (GroundUnder(finger).X - touched.X) / kickDepth * speed);
    }

    static double UnsimulatedAtTheKick() => ((double)Time.PhysicsFraction * Step + (RunUp + 1.0) * Driver.FrameSeconds) % Step;

    static Vector2 InsideWindow(Vector2 point) => Vector2.Clamp(point, Vector2.One, Screen.Size - Vector2.One);

    Vector3 GroundUnder(Vector2 screenPoint)
    {
        var ray = kicker._mainCam.RayThrough(screenPoint);
        return ToLocal(ray.At(-ray.Origin.Y / ray.Direction.Y));
    }

    Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(heading).Rotate(world - spot);

    Vector3 ToWorld(Vector3 local) => spot + heading.Rotate(local);

    /// <summary>One flight in thought, with the pushes that the finger really gave.</summary>
    sealed class Attempt(int frames)
    {
        public List<Vector2> Swipe { get; } = [];
        public List<Vector3> Flight { get; } = [];
        public Vector2[] Pushes { get; } = new Vector2[frames];
        public int SteeredFrames { get; set; } = 1;

        public Vector3 At(float depth)
        {
            var after = Math.Max(1, Flight.FindIndex(point => point.Z >= depth));
            return Vector3.Lerp(Flight[after - 1], Flight[after], Maths.InverseLerp(Flight[after - 1].Z, Flight[after].Z, depth));
        }
    }
}
