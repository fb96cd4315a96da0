namespace FreeKick.Game;

/// <summary>
/// The goalkeeper. Once in each shot he reads where the ball is headed and throws himself there;
/// whether that saves it is up to his colliders alone.
/// </summary>
public sealed partial class GoalKepperGenelicAI_Com : Component, IContactListener
{
    const float LevelOfTopSpeed = 5, LevelOfTopReach = 15;
    const float OffTheLine = 0.5f, ShadowHeight = 0.015f;

    static readonly PerGame<GoalKepperGenelicAI_Com> Shared = new();
    static readonly PerGame<Action?> BallHit = new();

    /// <summary>The level auras, of which at most one shows.</summary>
    public List<Node> effect = [];

    public Animator m_Animator = null!;
    public MeshView GoalKepperMesh = null!;

    /// <summary>The soft shade under him, and the bone that it follows.</summary>
    public MeshView? ShadowRenderer;
    public Node GoalKepperTargetTrans = null!;

    public Collider[] MemGoalKepperBoxCols = [];

    /// <summary>What his hands can get to. It grows with the level.</summary>
    public Collider MemGoalKepperSphereCol = null!;

    public float AnimatorMinSpeed = 1, AnimatorMaxSpeed = 1.5f;
    public float SpColliderMinSize = 0.48f, SpColliderMaxSize = 2;

    public static GoalKepperGenelicAI_Com share => Shared.Value;

    /// <summary>The ball has touched him during a shot.</summary>
    public static Action? EventBallHitGK { get => BallHit.Value; set => BallHit.Value = value; }

    public Node m_Ball => Shoot.share.Node;
    public int m_CurrentLV { get; private set; }

    public void SetGoalKepperLV(int level)
    {
        m_CurrentLV = level;
        for (var i = 0; i < effect.Count; i++)
            effect[i].SetActive(level > 0 && i == (level - 1) % effect.Count);
        MemGoalKepperSphereCol.Radius = GetGoalKeeperLVVal(SpColliderMinSize, SpColliderMaxSize);
    }

    public float GetGoalKeeperLVVal(float from, float to) => Maths.Lerp(from, to, m_CurrentLV / LevelOfTopReach);

    /// <summary>Stands him in the middle of his goal, facing the ball.</summary>
    public void ResetPosNRotNAnimationGoalKepperAni()
    {
        if (m_Animator == null)
        {
            Debug.LogError("ResetPosNRot Animator Null : ");
            return;
        }

        m_ISShoot = false;
        Node.LocalPosition = new Vector3(0, 0, -OffTheLine);
        Node.LocalEuler = new Vector3(0, MathF.Atan2(m_Ball.Position.X, m_Ball.Position.Z) * Maths.RadToDeg, 0);
        m_Animator.Play(KeeperMoves.Stand);
    }

    public void SetGoalKepperColsState(bool solid)
    {
        foreach (var box in MemGoalKepperBoxCols)
            box.Enabled = solid;
        MemGoalKepperSphereCol.Enabled = solid;
    }

    public void SetGoalKepperColsSize(float size)
    {
        foreach (var box in MemGoalKepperBoxCols)
            box.Size = new Vector3(size);
    }

    public void SetChangeMaterial(Texture? kit) => GoalKepperMesh.Material.Texture = kit;

    public void SetVisibleByMode() => GoalKeeperDataManager.GetI.SetVisibleByMode();

    public void OnContact(Contact contact)
    {
        if (contact.Tag == Tags.Ball && m_ISShoot)
            EventBallHitGK?.Invoke();
    }

    protected override void OnCreate() => Shared.Value = this;

    protected override void OnShown() => ShadowRenderer?.Node.Show();

    protected override void OnHidden() => ShadowRenderer?.Node.Hide();

    protected override void OnFirstFrame()
    {
        Shoot.EventShoot += eventShoot;
        GoalDetermine.EventFinishShoot += finishShoot;
    }

    protected override void OnDestroy()
    {
        Shoot.EventShoot -= eventShoot;
        GoalDetermine.EventFinishShoot -= finishShoot;
    }

    protected override void OnFrame()
    {
        if (m_ISShoot)
            WatchTheBall();
        if (GoalKepperMesh.Material.Texture == null)
            GoalKeeperDataManager.GetI.GetRandomGoalKeeperData();
    }

    protected override void OnLateFrame() =>
        ShadowRenderer?.Node.Position = GoalKepperTargetTrans.Position with { Y = ShadowHeight };
}
