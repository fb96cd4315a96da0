namespace FreeKick.Game;

/// <summary>
/// Slides a keeper along his line as his animator's "move" parameter says, at the pace of his <see cref="LevelGK"/>.
/// </summary>
public sealed class GoalKeeperRootMotion : Component
{
    static readonly PerGame<GoalKeeperRootMotion> Shared = new();

    public float baseSpeed = 0.4f;
    public bool _shouldMove = true;

    Animator? _animator;
    LevelGK? _levelGK;

    public static GoalKeeperRootMotion share => Shared.Value;

    protected override void OnCreate()
    {
        Shared.Value = this;
        GoalKeeperLevel.EventChangeLevel += OnChangeLevel;
    }

    protected override void OnDestroy() => GoalKeeperLevel.EventChangeLevel -= OnChangeLevel;

    protected override void OnFirstFrame() => _animator = Node.Get<Animator>();

    protected override void OnAnimate()
    {
        if (_animator != null && _levelGK != null && _shouldMove)
            Node.Position -= Vector3.UnitX * baseSpeed * _levelGK._moveSpeed * Time.Delta * _animator.GetInteger("move");
    }

    void OnChangeLevel(LevelGK level, int index) => _levelGK = level;
}
