namespace FreeKick.Game;

/// <summary>
/// A round target that glides to and fro in the goal mouth. Its place is kept as an offset, the unit of the mission table's
/// range columns: <see cref="resultMin"/> is the mouth's bottom left and <see cref="resultMax"/> its top right.
/// </summary>
public abstract class GlidingTarget : Component
{
    const float SmallestTileScale = 0.01f;

    static readonly Vector2 baseV = new(-3.02f, -1), baseOff = new(0.5f, 0.5f);

    public MouthPicture rd = null!;
    public WayAB dirAB;
    public Vector2 curOff, _PosA, _PosB;
    public float minNormalX = 0.2f, minNormalY = 0.5f, maxNormalX = 0.8f, maxNormalY = 0.5f;
    public bool isIng = true;
    public Vector3 Target3DPos, Goal3DPos;

    /// <summary>How far along its leg it is, and how much further each frame takes it.</summary>
    public float lerpAB, incDelt;

    Routine? motion;

    /// <summary>Divides every radius: the larger, the smaller the target.</summary>
    public float TileScale { get; private set; } = 1;

    public Vector2 resultMin => baseOff;
    public Vector2 resultMax => baseV * TileScale + baseOff;

    /// <summary>Its centre's share of the way across the goal mouth.</summary>
    public float lerpX => rd.Place.X;

    /// <summary>Its centre's share of the way up the goal mouth.</summary>
    public float lerpY => rd.Place.Y;

    /// <summary>The outer radius at a <see cref="TileScale"/> of 1.</summary>
    protected abstract float FullRadius { get; }

    protected Material mt => rd.Material;

    protected static MissionValues Rules => csStatic.instance.mis.curMission;

    protected static bool IsMultiMode => Rules[eMisCSV.ModeGame] == (int)eModeInMission.multimode;

    protected static bool HasStageRow => Rules[eMisCSV.ID] > 0 || Rules[eMisCSV.ModeIcnNum] > 0 || Rules[eMisCSV.ModeGame] > 0;

    public void setScale(float scale)
    {
        TileScale = MathF.Max(scale, SmallestTileScale);
        rd.Radius = FullRadius / TileScale;
    }

    public void setRange(float beginx, float beginy, float endx, float endy) =>
        (minNormalX, minNormalY, maxNormalX, maxNormalY) = (beginx, beginy, endx, endy);

    /// <summary>Starts the glide from the beginning of its current leg, or stops it.</summary>
    public void beginTarget(bool On)
    {
        (isIng, lerpAB) = (On, 0);
        Run(Glide());
    }

    public void saveGoal3D(Vector3 ball) => Goal3DPos = ball;

    /// <summary>
    /// Fixes its centre for the verdict. Each argument holds the mouth's (minimum, maximum) and the ball's depth.
    /// </summary>
    public void saveTarget3dFromBallminmax(Vector3 XMinMax, Vector3 YMinMax) =>
        Target3DPos = new Vector3(Maths.Lerp(XMinMax.X, XMinMax.Y, lerpX), Maths.Lerp(YMinMax.X, YMinMax.Y, lerpY), XMinMax.Z);

    protected static bool Chance(int percent) => Dice.Range(0, 100) < percent;

    protected bool IsGoalWithin(float radius) => Vector3.Distance(Target3DPos, Goal3DPos) < radius / TileScale;

    /// <summary>Starts a motion in place of any that is still running.</summary>
    protected void Run(IEnumerator<Wait> steps)
    {
        motion?.Stop();
        motion = this.StartRoutine(steps);
    }

    // The picture and the verdict read the same clamped place, so they agree at the ends of the range too.
    protected virtual void MoveTo(Vector2 offset)
    {
        curOff = offset;
        rd.Place = new Vector2(
            Maths.InverseLerp(resultMin.X, resultMax.X, offset.X), Maths.InverseLerp(resultMin.Y, resultMax.Y, offset.Y));
    }

    IEnumerator<Wait> Glide()
    {
        while (isIng)
        {
            MoveTo(dirAB == WayAB.A ? Vector2.Lerp(_PosA, _PosB, lerpAB) : Vector2.Lerp(_PosB, _PosA, lerpAB));
            lerpAB += incDelt;
            if (lerpAB > 1)
                (lerpAB, dirAB) = (0, dirAB == WayAB.A ? WayAB.B : WayAB.A);
            yield return Wait.Frame;
        }
    }
}
