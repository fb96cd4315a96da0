namespace FreeKick.Game;

/// <summary>A marker that the ball must pass. It is shown either by effects, new each turn, or by its plain sprites.</summary>
public sealed class GoalPathElement_Com() : GoalPathPoint(aniSec: 0.5f)
{
    public bool m_ISParticleUse = true;
    public MeshView? ChildLineSpriteRenderer;

    Node? m_LinkHitLineEffect;

    public override void SetResetPath()
    {
        base.SetResetPath();
        ChildSpriteRenderer?.Node.SetActive(!m_ISParticleUse);
        ChildLineSpriteRenderer?.Node.SetActive(!m_ISParticleUse);
        if (!m_ISParticleUse)
            return;

        EffectManager.GetI.CloneGoalPathLineEffect(Node).Show();
        m_LinkHitLineEffect = EffectManager.GetI.CloneGoalPathLineHitEffect(Node);
    }

    public override void SetUnUse()
    {
        base.SetUnUse();
        m_LinkHitLineEffect = null;
    }

    protected override void OnPassed()
    {
        Debug.Log(Node.Name);
        m_LinkHitLineEffect?.Show();
    }
}
