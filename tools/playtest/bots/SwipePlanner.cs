namespace FreeKick.Playtest;

/// <summary>
/// Finds the swipe for a shot. It works in the kicker's frame (x right, y up, z at the goal, from the ground under the ball),
/// where the ball goes forward at a fixed speed and each finger movement adds a push whose effect grows with time.
/// So it flies the ball in thought, finds the calmest finger path inside the window that mends what was amiss, and repeats.
/// </summary>
sealed class SwipePlanner
{
    public const float SecondsToKick = (RunUp + 1) * Driver.FrameSeconds;

    /// <summary>The frames from the press to the kick.</summary>
    const int RunUp = 4;

    const int MostRounds = 10;
    const float Step = GameClock.PhysicsStep;

    /// <summary>
    /// How much the goal, and a finger step of a whole screen's height, count beside a waypoint missed by a metre.
    /// </summary>
    const double GoalWeight = 1e4, CalmWeight = 0.1;

    readonly Shoot kicker;
    readonly Shoot.Hold hold;
    readonly Quaternion heading;
    readonly Vector3 spot;
    readonly Vector2 start, straightKick;
    readonly float speed, aimSeconds, sidewaysPerPixel;

    public SwipePlanner(Shoot kicker, float aimSeconds)
    {
        (this.kicker, this.aimSeconds, speed, heading) = (kicker, aimSeconds, kicker._zVelocity, kicker._ballParent.Rotation);
        hold = kicker.HoldOfChosenKickerAndBall();
        spot = kicker.GetWorldBallPos() with { Y = 0 };
        start = Kicker.OnScreen(kicker.GetWorldBallPos());

        // Long enough to kick even when an unsteady hand falls short.
        straightKick = start + new Vector2(0, kicker.minDistance * 1.15f);
        var aim = GroundUnder(straightKick + new Vector2(100, 0)) - GroundUnder(start);
        sidewaysPerPixel = aim.X / aim.Z * speed / 100;
    }

    public SwipePlan Plan(Shot shot)
    {
        var goal = ToLocal(new Vector3(shot.X, shot.Y, 0));
        Vector3[] points = [goal, .. shot.Through.Select(ToLocal).Where(point => point.Z > 1)];
        var attempt = Solve(points);
        if (points.Length == 1 && (shot.Bend != 0 || shot.Lob != 0))
            attempt = Solve(points = [goal, attempt.At(goal.Z / 2) + new Vector3(shot.Bend, shot.Lob, 0)]);

        // The last stride to the kick is long, so that no earlier point is far enough to kick, however the swipe slants.
        var finger = attempt.Finger;
        var moving = Array.FindLastIndex(finger, point => Vector2.Distance(point, finger[^1]) > 0.02f) + 2;
        var runUp = Enumerable.Range(0, RunUp).Select(frame => Vector2.Lerp(start, finger[0], 0.18f * frame));
        return new SwipePlan(
            [.. runUp, .. finger.Take(moving)],
            [.. attempt.Flight.Select(ToWorld).Where(point => point.Z <= 0)],
            aimSeconds + SecondsToKick + goal.Z / speed,
            points.Max(point => Vector3.Distance(point, attempt.At(point.Z))));
    }

    Attempt Solve(Vector3[] points)
    {
        var depth = points.Max(point => point.Z);
        var attempt = Fly([.. Enumerable.Repeat(straightKick, (int)(depth / speed / Driver.FrameSeconds) + 1)], depth);
        for (var round = 0; round < MostRounds; round++)
        {
            var (across, up) = (Mend(attempt, points, axis: 0), Mend(attempt, points, axis: 1));
            var moves = across.Zip(up, (x, y) => new Vector2((float)x, (float)y)).ToArray();
            attempt = Fly([.. attempt.Finger.Zip(moves, Vector2.Add)], depth);
            if (moves.Max(move => move.Length()) < 0.5f)
                break;
        }
        return attempt;
    }

    /// <summary>By how many pixels along one axis each point of the finger's path must shift.</summary>
    double[] Mend(Attempt attempt, Vector3[] points, int axis)
    {
        var finger = attempt.Finger.Select(point => (double)point[axis]).ToArray();
        var problem = new BoundedLeastSquares(finger.Length);
        foreach (var (index, point) in points.Index())
        {
            double Push(int frame) => frame == finger.Length
                ? 0
                : attempt.Effects[frame][axis] * Math.Max(0, point.Z / speed - frame * Driver.FrameSeconds);

            double[] levers = [.. finger.Select((_, frame) => Push(frame) - Push(frame + 1))];
            problem.Wish(index == 0 ? GoalWeight : 1, 0, levers, (point - attempt.At(point.Z))[axis]);
        }

        // The kick alone aims a plain shot, and a short follow-through gives it its height.
        for (var frame = 1; frame < finger.Length; frame++)
        {
            var reluctance = points.Length > 1 ? 1 : axis == 0 ? 100 : Math.Exp(Math.Min(frame / 2.5, 9));
            var weight = CalmWeight * reluctance / Math.Pow(Screen.Height, 2);
            problem.Wish(weight, frame - 1, [-1, 1], finger[frame - 1] - finger[frame]);
        }

        var slant = axis == 0 ? 0.85 * (straightKick.Y - start.Y) : 0;
        var (kick, edge) = (straightKick[axis], Screen.Size[axis] - 1);
        return problem.Solve(
            [.. finger.Select((at, frame) => Math.Min(0, (frame == 0 ? kick - slant : 1) - at))],
            [.. finger.Select((at, frame) => Math.Max(0, (frame == 0 ? kick + slant : edge) - at))]);
    }

    /// <summary>Flies the ball frame by frame and step by step, as the game would.</summary>
    Attempt Fly(Vector2[] finger, float depth)
    {
        var attempt = new Attempt(finger);
        attempt.Effects[0] = new Vector2(sidewaysPerPixel, kicker.factorUp);

        var ball = new Vector3(0, kicker._ball.Radius, 0);
        var velocity = new Vector3((finger[0] - start) * attempt.Effects[0], speed);
        var unsimulated = ((double)Time.PhysicsFraction * Step + (RunUp + 1.0) * Driver.FrameSeconds) % Step;
        attempt.Flight.Add(ball);
        for (var frame = 1; ball.Z <= depth; frame++)
        {
            velocity.Y += kicker.GrivateVal2.Y * Driver.FrameSeconds;
            for (unsimulated += Driver.FrameSeconds; unsimulated >= Step; unsimulated -= Step)
                attempt.Flight.Add(ball += velocity * Step);

            var shownZ = ToWorld(ball - velocity * (Step - (float)unsimulated)).Z;
            if (frame >= finger.Length || shownZ >= -hold.Depth)
                continue;

            var step = finger[frame] - finger[frame - 1];
            attempt.Effects[frame] = new Vector2(
                kicker.factorLeftRight * kicker.SteeringStrengthAt(shownZ, hold), step.Y >= 0 ? kicker.factorUp : kicker.factorDown);
            velocity += new Vector3(step * attempt.Effects[frame], 0);
        }
        return attempt;
    }

    Vector3 GroundUnder(Vector2 screenPoint)
    {
        var ray = kicker._mainCam.RayThrough(screenPoint);
        return ToLocal(ray.At(-ray.Origin.Y / ray.Direction.Y));
    }

    Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(heading).Rotate(world - spot);

    Vector3 ToWorld(Vector3 local) => spot + heading.Rotate(local);

    /// <summary>One flight in thought, for the finger's points from the kick on.</summary>
    sealed record Attempt(Vector2[] Finger)
    {
        public List<Vector3> Flight { get; } = [];

        /// <summary>The speed that a pixel added in each frame.</summary>
        public Vector2[] Effects { get; } = new Vector2[Finger.Length];

        public Vector3 At(float depth)
        {
            var after = Math.Max(1, Flight.FindIndex(point => point.Z >= depth));
            return Vector3.Lerp(Flight[after - 1], Flight[after], Maths.InverseLerp(Flight[after - 1].Z, Flight[after].Z, depth));
        }
    }
}
