namespace FreeKick.Game;

/// <summary>One man of the wall: he fidgets at a pace of his own until he is told to jump or to block.</summary>
public sealed class WallActor : Component, IContactListener
{
    /// <summary>A slower ball than this doesn't hurt.</summary>
    const float HardShot = 12;

    public Animator m_Animator = null!;
    public Node Head = null!;

    public void ResetWallActor()
    {
        m_Animator.Speed = IdlePace();
        m_Animator.Play(nameof(E_WallDefanceAniType.Standing));
    }

    public void SetWallActorAnimation(E_WallDefanceAniType type, float delay)
    {
        if (Node.Active)
            this.StartRoutine(DelayWallActorAnimation(type, delay));
    }

    public void OnContact(Contact contact)
    {
        if (contact.Velocity.Length() < HardShot)
            return;

        this.StopRoutines();
        m_Animator.Speed = 1;
        m_Animator.SetTrigger(contact.Point.Y > Head.Position.Y ? "KnockedDown" : "Winded");
    }

    protected override void OnFirstFrame() => m_Animator.Speed = IdlePace();

    static float IdlePace() => Dice.Range(0.5f, 2f);

    IEnumerator<Wait> DelayWallActorAnimation(E_WallDefanceAniType type, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        m_Animator.Speed = 1;
        m_Animator.SetTrigger(type.ToString());
    }
}
