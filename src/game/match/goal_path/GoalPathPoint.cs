namespace FreeKick.Game;

/// <summary>A point of a goal path that notices the kicked ball; its sprite, if it has one, then swells.</summary>
public abstract class GoalPathPoint(float aniSec) : Component, ITriggerListener
{
    public MeshView? ChildSpriteRenderer;
    public float m_AniSec = aniSec, m_AniSizeMulti = 1.5f;
    public Color m_AniColor = Color.White;

    (Color Color, Vector3 Size)? atRest;

    /// <summary>Whether the ball has passed it this turn.</summary>
    public bool ISCollision { get; private set; }

    /// <summary>Whether it is shown this turn.</summary>
    public bool ISUse { get; private set; }

    public virtual void SetResetPath()
    {
        Node.Show();
        (ISUse, ISCollision) = (true, false);
        if (ChildSpriteRenderer is not { } sprite)
            return;

        sprite.Node.KillTweens();
        (sprite.Material.Color, sprite.Node.LocalScale) = atRest ??= (sprite.Material.Color, sprite.Node.LocalScale);
    }

    public virtual void SetUnUse()
    {
        Node.Hide();
        (ISUse, ISCollision) = (false, false);
    }

    public void Editor_SetGoalPath() => Node.GetInParents<GoalPathDrawLine_Com>()?.Editor_SetChildTransformList();

    public void OnTriggerEnter(Node other)
    {
        if (ISCollision || other.Get<Shoot>() is not { IsShoot: true })
            return;

        ISCollision = true;
        OnPassed();
        if (ChildSpriteRenderer is not { } sprite)
            return;

        sprite.Node.TweenValue(() => sprite.Material.Color, color => sprite.Material.Color = color, m_AniColor, m_AniSec);
        sprite.Node.TweenScale(sprite.Node.LocalScale * m_AniSizeMulti, m_AniSec);
    }

    protected virtual void OnPassed() { }
}
