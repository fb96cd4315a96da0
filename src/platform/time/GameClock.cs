namespace FreeKick.Platform;

/// <summary>Game time, which the time scale slows or stops, and real time, which it doesn't. All in seconds.</summary>
public sealed class GameClock
{
    public const float PhysicsStep = 1f / 120;

    /// <summary>A longer frame counts as this long, so that a stall never skips play.</summary>
    public const float LongestFrame = 1f / 30;

    double now, realNow, unsimulated;

    public float Scale { get; set; } = 1;

    /// <summary>The game time of this frame.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }
    public float Now => (float)now;
    public float RealNow => (float)realNow;
    public long Frame { get; private set; }

    /// <summary>How far this frame lies past the last physics step, in steps from 0 to 1.</summary>
    public float PhysicsFraction => Maths.Clamp01((float)(unsimulated / PhysicsStep));

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        realNow += RealDelta;
        now += Delta;
        unsimulated += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsStep || Scale <= 0)
            return false;

        unsimulated -= PhysicsStep;
        return true;
    }
}
