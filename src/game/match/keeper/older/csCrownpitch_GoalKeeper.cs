namespace FreeKick.Game;

/// <summary>A keeper for show, who punches at random when he is told to.</summary>
public sealed class csCrownpitch_GoalKeeper : Component
{
    static readonly string[] _namesL = ["punch_6L", "punch_7L", "punch_8L", "punch_9L"];
    static readonly string[] _namesR = ["punch_6R", "punch_7R", "punch_8R", "punch_9R"];

    /// <summary>Requests for the next frame.</summary>
    public bool useReset, usePunch;

    Animator _animator = null!;

    public void reset() => _animator.Play(KeeperMoves.Stand);

    public void playRandom() => _animator.Play(Dice.Pick(Dice.Range(0, 2) == 1 ? _namesL : _namesR));

    protected override void OnFirstFrame() => _animator = Node.Get<Animator>()!;

    protected override void OnFrame()
    {
        if (useReset)
            reset();
        if (usePunch)
            playRandom();
        useReset = usePunch = false;
    }
}
