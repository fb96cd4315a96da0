namespace FreeKick.Game;

/// <summary>The multiplier badge: a goal through it multiplies the score, or wins a ball or time.</summary>
public sealed class csTargetShoot_Bonus : GlidingTarget
{
    public const float HitRadius = 0.48600411f;

    /// <summary>The lit and the unlit picture of each <see cref="eBonusMode"/>.</summary>
    public Texture?[] t2xOn = [], t2xOff = [];

    /// <summary>The kind of the last badge shown.</summary>
    public eBonusMode mode;

    public Way4 dir;

    protected override float FullRadius => HitRadius;

    public bool ISTargetShootBonusUse() => Node.ActiveSelf;

    /// <summary>Decides whether the new turn has a badge, and of which kind.</summary>
    public void SetTargetShootBonusRandomVisible()
    {
        Node.SetActive(Chance(IsMultiMode ? 0 : Rules[eMisCSV.ModeBonusPesent]));
        if (!Node.ActiveSelf)
            return;

        var anyKind = (eBonusMode)Dice.Range(0, 4);
        var kind = Chance(Rules[eMisCSV.ModeBonusVisiblePesent])
            ? csStatic.ConvertModeBonus2BonusInMis((eBonusInMission)Rules[eMisCSV.ModeBonus])
            : anyKind;
        var againstTheClock = Rules[eMisCSV.ModeGame] == (int)eModeInMission.timeattack;
        beginTargetAndSet(kind == eBonusMode.Ball && againstTheClock ? eBonusMode.Time : kind);
    }

    /// <summary>Sends a badge of a fresh size gliding from one half of the mouth to the other.</summary>
    public void beginTargetAndSet(eBonusMode md)
    {
        mode = md;
        mt.Texture = t2xOff[(int)mode];
        setScale(Dice.Range(1f, 2f));
        setSpeed(Dice.Range(0.0001f, 0.0005f));

        var (firstHalf, secondHalf) = Dice.Range(0, 2) == 1 ? (0.5f, 0f) : (0f, 0.5f);
        setRange(firstHalf + Dice.Range(0, 0.5f), Dice.Range(0.4f, 0.8f), secondHalf + Dice.Range(0, 0.5f),
            Dice.Range(0.4f, 0.8f));
        calcRangeUV();
        beginTarget(true);
    }

    public void calcRangeUV() => (_PosA, _PosB) = (OffsetAt(new(minNormalX, minNormalY)), OffsetAt(new(maxNormalX, maxNormalY)));

    public void setSpeed(float speed) => incDelt = speed;

    public void setLerpPositionByNomalize(Vector2 place) => MoveTo(OffsetAt(place));

    public void endTarget() => isIng = false;

    /// <summary><c>Yellow</c>, with the badge lit, when the goal went through it; else <c>None</c>.</summary>
    public eTarget getDistanceAndProcess()
    {
        var hit = IsGoalWithin(HitRadius);
        mt.Texture = (hit ? t2xOn : t2xOff)[(int)mode];
        return hit ? eTarget.Yellow : eTarget.None;
    }

    public void changeBonusMode(eBonusMode m)
    {
        csStatic.instance.ModeBonus = m;
        if (m is eBonusMode.x2 or eBonusMode.x4 or eBonusMode.x6 or eBonusMode.Time)
            return;

        csStatic.instance.Bonus.Node.Hide();
        rd.Enabled = m == eBonusMode.Ball && HasStageRow;
        if (rd.Enabled)
            beginTargetAndSet(eBonusMode.x2);
    }

    /// <summary>Sends the badge round the edge of the goal mouth, fifty times as fast as it glides.</summary>
    public void WalkTheEdge() => Run(EdgeWalk());

    protected override void OnShown() => mt.Texture = t2xOff[(int)mode];

    Vector2 OffsetAt(Vector2 place) => resultMin + (resultMax - resultMin) * place;

    IEnumerator<Wait> EdgeWalk()
    {
        incDelt *= 50;
        while (Enum.IsDefined(dir))
        {
            // Offsets fall to the right and upward.
            var (step, next) = dir switch
            {
                Way4.E => (-Vector2.UnitX, Way4.N),
                Way4.N => (-Vector2.UnitY, Way4.W),
                Way4.W => (Vector2.UnitX, Way4.S),
                _ => (Vector2.UnitY, Way4.E),
            };
            var wanted = curOff + step * incDelt;
            MoveTo(Vector2.Clamp(wanted, resultMax, resultMin));
            if (curOff != wanted)
                dir = next;
            yield return Wait.Frame;
        }
    }
}
