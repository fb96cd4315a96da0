namespace FreeKick.Game;

/// <summary>The target of three coloured rings. It also switches the goal mouth between the play modes.</summary>
public sealed class csTargetShoot : GlidingTarget
{
    public const float YellowRadius = 0.35515681f, RedRadius = 0.70823282f, BlueRadius = 1.13300204f;

    const float SpeedUnit = 0.0005f;
    const int MultiModeChance = 30;

    public Texture? tYellow, tRed, tBlue, tDefault;

    /// <summary>The rings' tint when any of them will do, and when the stage asks for one.</summary>
    public Color DefaultColor = Color.White, BlinkColor = Color.White;

    public TargetShootBlink_Com LinkTargetShootBlickCom = null!;

    protected override float FullRadius => BlueRadius;

    public bool ISTargetShootUse() => Node.ActiveSelf;

    public void changeMode(eMode m)
    {
        var hub = csStatic.instance;
        hub.Mode = m;
        hub.Bonus.Node.SetActive(m == eMode.Bonus);

        var isPractice = m is eMode.Shoot or eMode.TimeAttack;
        rd.Enabled = isPractice || m == eMode.Mission && HasStageRow;
        if (isPractice)
            beginTargetAndSet();
    }

    /// <summary>Decides whether the new turn has a ring.</summary>
    public void SetTargetShootRandomVisible()
    {
        LinkTargetShootBlickCom.StopTargetColorBlink();
        if (!Chance(IsMultiMode ? MultiModeChance : Rules[eMisCSV.ModeTargetPesent]))
        {
            Node.Hide();
            return;
        }

        // The mode may have been set before the stage was loaded, and a ring that scores must be seen.
        rd.Enabled |= csStatic.instance.Mode == eMode.Mission;
        beginTargetAndSet();
    }

    /// <summary>Shows the ring with the stage's size, pace, range and colour.</summary>
    public void beginTargetAndSet()
    {
        Node.Show();
        if (IsMultiMode)
        {
            setScale(Dice.Range(0.5f, 1.5f));
            setSpeed(Dice.Range(0f, 10f));
            SetRangeFromColumns(0, 0, 10, 10);
        }
        else
        {
            var scales = csStatic.instance.mis.curTargetScale;
            setScale(Dice.Range(scales[0], scales[1]));
            setSpeed(Rules[eMisCSV.ModeTargetSpeed]);
            SetRangeFromColumns(
                Rules[eMisCSV.ModeTargetMinX], Rules[eMisCSV.ModeTargetMinY],
                Rules[eMisCSV.ModeTargetMaxX], Rules[eMisCSV.ModeTargetMaxY]);
        }
        calcRangeUV();

        var wanted = (eColorInMission)Rules[eMisCSV.ModeTarget];
        mt.Texture = tDefault;
        mt.Color = wanted is eColorInMission.empty or eColorInMission.none ? DefaultColor : BlinkColor;
        LinkTargetShootBlickCom.StartTargetColorBlinkDuration(wanted, TileScale);
        beginTarget(true);
    }

    public void calcRangeUV() => (_PosA, _PosB) = (new Vector2(minNormalX, minNormalY), new Vector2(maxNormalX, maxNormalY));

    public void setSpeed(float speed) => incDelt = speed * SpeedUnit;

    public void StopTarget()
    {
        (isIng, lerpAB) = (false, 0);
        LinkTargetShootBlickCom.StopTargetColorBlink();
    }

    public void EndTarget()
    {
        lerpAB = 0;
        Node.Hide();
    }

    /// <summary>Names the ring that the goal went through, and lights it.</summary>
    public eTarget getDistanceAndProcess()
    {
        (var hit, mt.Texture) =
            IsGoalWithin(YellowRadius) ? (eTarget.Yellow, tYellow)
            : IsGoalWithin(RedRadius) ? (eTarget.Red, tRed)
            : IsGoalWithin(BlueRadius) ? (eTarget.Blue, tBlue)
            : (eTarget.None, tDefault);
        if (hit != eTarget.None)
            mt.Color = DefaultColor;
        return hit;
    }

    protected override void MoveTo(Vector2 offset)
    {
        base.MoveTo(offset);
        LinkTargetShootBlickCom.SetLinkTargetUpdateMoveVal(rd.Place);
    }

    void SetRangeFromColumns(int minX, int minY, int maxX, int maxY)
    {
        // One scale puts the right post at offset 0; that ring simply glides to the post.
        var farEnd = resultMax.X == 0 ? 0 : TileScale / resultMax.X;
        setRange(0.5f - minX * 0.1f, 0.5f - minY * 0.05f, farEnd - maxX * 0.1f, 0.5f - maxY * 0.05f);
    }
}
