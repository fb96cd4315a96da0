namespace FreeKick.Game;

/// <summary>The defensive wall: lines its men up between the ball and a post, and sets them off at the kick.</summary>
public sealed partial class Wall : Component
{
    static readonly PerGame<Wall> Shared = new();

    /// <summary>The men who are not in the wall this turn.</summary>
    public List<Node> _bodiesEditor = [];

    public List<WallActor> WallActorList = [];
    public List<Collider> MemWallCols = [], MemWallHeadCols = [];

    /// <summary>The fire of the wall as a whole, and that of each man of <see cref="WallActorList"/>.</summary>
    public List<Node> FireWallEffect = [], FireWallEffects = [];

    bool _isWall, m_ISUpdateBallPosAni;
    float m_BallMoveDepthVal;

    public static Wall share => Shared.Value;

    /// <summary>The men who are in the wall this turn, in the order of their placing.</summary>
    public List<Node> _bodies { get; } = [];

    /// <summary>Whether the wall stands this turn.</summary>
    public bool IsWall
    {
        get => _isWall;
        set => SetActiveWall(_isWall = value);
    }

    public void SetActiveWall(bool active)
    {
        foreach (var body in _bodies.Concat(_bodiesEditor))
            body.SetActive(active);
    }

    public void OnToggle_Wall(bool active) => SetActiveWall(active);

    public void SetWallColState(bool solid)
    {
        for (var i = 0; i < MemWallCols.Count; i++)
            MemWallCols[i].Enabled = MemWallHeadCols[i].Enabled = solid;
    }

    public void ResetEffecets()
    {
        PutOutFire();
        SetTextureFireOff();
    }

    public void EventShoot() => m_ISUpdateBallPosAni = true;

    public void SetUpdateCampareAni(bool _) => EventShoot();

    protected override void OnCreate()
    {
        Shared.Value = this;
        IsWall = false;
    }

    protected override void OnFirstFrame() => Shoot.EventShoot += EventShoot;

    protected override void OnDestroy() => Shoot.EventShoot -= EventShoot;

    protected override void OnFrame()
    {
        if (!m_ISUpdateBallPosAni || Shoot.share.Node.Position.Z < m_BallMoveDepthVal)
            return;

        m_ISUpdateBallPosAni = false;
        if (csStatic.instance.IsArmed(Skill.FireShot))
            CatchFire();
        else
            Defend();
    }

    void Defend()
    {
        foreach (var man in WallActorList.Where(man => man.Node.Active))
        {
            var move = (E_WallDefanceAniType)Dice.Range((int)E_WallDefanceAniType.Jump01, (int)E_WallDefanceAniType.Max);
            man.SetWallActorAnimation(move, Dice.Range(0f, 0.3f));
        }
    }

    void CatchFire()
    {
        SetTextureFireOn();
        foreach (var fire in FireWallEffect)
            fire.Show();
        for (var i = 0; i < WallActorList.Count; i++)
            FireWallEffects[i].SetActive(WallActorList[i].Node.Active);
    }

    void PutOutFire()
    {
        foreach (var fire in FireWallEffect.Concat(FireWallEffects))
            fire.Hide();
    }
}
