/*
 * Switches a keeper between ability levels: setLevel looks the level up in a fixed table, swaps in
 * the animator controller of the same index and then tells the subscribers. GoalKeeperRootMotion,
 * for one, takes its sliding speed from that event. A level outside the table changes nothing and
 * only logs a warning.
 */
namespace FreeKick.Game;

/// <summary>
/// A ladder of keeper levels with an animator controller for each. The top one is for a keeper whom a player steers.
/// </summary>
public sealed class GoalKeeperLevel : Component
{
    static readonly PerGame<GoalKeeperLevel> Shared = new();
    static readonly PerGame<Action<LevelGK, int>?> LevelChanged = new();

    static readonly LevelGK[] _levels =
    [
        new(2, 4, 5), new(2, 4, 5), new(3, 4, 5), new(3, 4, 5), new(4, 4, 5), new(4, 4, 5), new(5, 4, 5),
        new(5, 5, 5), new(5, 5, 6), new(6, 5, 6), new(6, 5, 6), new(6, 5, 6), new(6, 6, 6), new(7, 7, 7),
    ];

    /// <summary>
    /// Indexed by level, so it needs an entry for each row of _levels, in the same order.
    /// </summary>
    public AnimatorController[] _animatorControllers = [];
    public Animator _animator = null!;

    int _previousLevel;

    public static GoalKeeperLevel share => Shared.Value;
    public static Action<LevelGK, int>? EventChangeLevel { get => LevelChanged.Value; set => LevelChanged.Value = value; }

    public int _level { get; private set; }

    public int getMaxLevel() => _levels.Length - 1;

    public LevelGK? getLevelGK(int level)
    {
        if (level >= 0 && level < _levels.Length)
            return _levels[level];

        Debug.LogWarning($"Level {level} excceed tha max level : {_levels.Length}");
        return null;
    }

    public void setLevel(int level)
    {
        if (getLevelGK(level) is not { } abilities)
            return;

        // The top level is never remembered: from level 3, setGKControlByHuman called twice still
        // leaves 3 to go back to.
        if (_level != getMaxLevel())
            _previousLevel = _level;
        _level = level;
        _animator.Controller = _animatorControllers[level];
        EventChangeLevel?.Invoke(abilities, level);
    }

    public void setGKControlByHuman() => setLevel(getMaxLevel());

    public void setGKPreviousLevel() => setLevel(_previousLevel);

    protected override void OnCreate() => Shared.Value = this;
}
