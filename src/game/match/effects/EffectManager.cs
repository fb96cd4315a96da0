namespace FreeKick.Game;

/// <summary>Lights the pitch's effects, and clears them away for each new turn.</summary>
public sealed class EffectManager : Singleton_Mono<EffectManager>
{
    const int FireworkCount = 5;

    /// <summary>The fireworks, which stand in the scene and play each time they are shown.</summary>
    public List<Node> PrefabEffectList = [];

    /// <summary>The pairs of fountains beside the goal.</summary>
    public List<Node> SquibLeftEffectList = [], SquibRightEffectList = [];

    public Node RootLeftSquibPos = null!, RootRightSquibPos = null!, RootShotEffectTrans = null!;

    /// <summary>Its copies may outlast the turn, so each must remove itself.</summary>
    public Template BonusGoldEffect = null!;

    public List<Template> GoalInEffectList = [], BallChangeEffectList = [], ShootEffectList = [], GoalPosterHitEffectList = [];
    public List<Template> GoalPathLineEffectList = [], GoalPathLineHitEffectList = [];
    public float LocalCloneScaleSize = 0.5f;

    readonly List<Node> ResetDestroyEffectList = [];

    // A kick and a goal would each build their effects anew. The copies that have played wait, hidden, to play again.
    readonly List<(Node Copy, Template Template, Node Parent)> played = [];
    readonly Dictionary<(Template, Node), Stack<Node>> spares = [];

    int m_SquibRandomIndex = -1;

    static Vector3 BallPosition => ShootAI.shareAI.Node.Position;

    public void PlayRandomGoalParticleEffect()
    {
        NewSoundManager.share?.ShotSoundSFX(SOUND_NAME.InGame_FireCracker);
        foreach (var firework in PrefabEffectList.Take(FireworkCount))
            firework.Show();
    }

    public void PlayBonusGoldEffect() => CopyAt(BonusGoldEffect, RootShotEffectTrans, BallPosition);

    public void ShootingEffect() => PlayAt(ShootEffectList, BallPosition);

    public void SetHitGoalPostEffect(Vector3 contactPoint) => PlayAt(GoalPosterHitEffectList, contactPoint);

    public void BallChangeEffect(int p_balltype)
    {
        if (!ShootAI.shareAI.IsShoot)
            PlayAt(BallChangeEffectList, BallPosition);
    }

    public void PlaySquibEffect()
    {
        StopAllSquibEffect();
        m_SquibRandomIndex = Dice.Range(0, SquibLeftEffectList.Count);
        SetSquibs(true);
    }

    /// <summary>Sets off an effect on each side of the goal. It fits the judge's detailed goal event.</summary>
    public void SetGoalEffect(Area area, Area post, eTarget ring, eTarget badge, eBonusMode badgeKind)
    {
        if (csStatic.instance.Mode == eMode.Bonus)
            return;

        var template = GoalInEffectList.RandomRange();
        Play(template, RootLeftSquibPos);
        Play(template, RootRightSquibPos);
    }

    /// <summary>A hidden copy, for this turn, of what a waiting marker looks like.</summary>
    public Node CloneGoalPathLineEffect(Node target)
    {
        var copy = HiddenCopy(GoalPathLineEffectList, target);
        copy.LocalScale = new Vector3(LocalCloneScaleSize);
        return copy;
    }

    /// <summary>A hidden copy, for this turn, of what a passed marker looks like.</summary>
    public Node CloneGoalPathLineHitEffect(Node target) => HiddenCopy(GoalPathLineHitEffectList, target);

    public void ResetAllEffect()
    {
        StopAllSquibEffect();
        StopRandomParticleEffect();
        ResetDestroyAllEffectList();
    }

    public void StopAllSquibEffect()
    {
        if (m_SquibRandomIndex >= 0)
            SetSquibs(false);
        m_SquibRandomIndex = -1;
    }

    public void StopRandomParticleEffect() => PrefabEffectList.ForEach(firework => firework.Hide());

    public void ResetDestroyAllEffectList()
    {
        foreach (var (copy, template, parent) in played)
        {
            copy.Hide();
            if (!spares.TryGetValue((template, parent), out var waiting))
                spares[(template, parent)] = waiting = new Stack<Node>();
            waiting.Push(copy);
        }
        played.Clear();
        csUtil.RemoveListByCount(ResetDestroyEffectList, 0);
    }

    protected override void OnCreate()
    {
        foreach (var effect in PrefabEffectList.Concat(SquibLeftEffectList).Concat(SquibRightEffectList))
            effect.Hide();
        Shoot.EventShoot += ShootingEffect;
    }

    protected override void OnDestroy() => Shoot.EventShoot -= ShootingEffect;

    void SetSquibs(bool lit)
    {
        SquibLeftEffectList[m_SquibRandomIndex].SetActive(lit);
        SquibRightEffectList[m_SquibRandomIndex].SetActive(lit);
    }

    void PlayAt(List<Template> choices, Vector3 point) => Play(choices.RandomRange(), RootShotEffectTrans, point);

    // A copy of its own wakes only when it is whole, and so in its place. One that has played is where a new one would be.
    void Play(Template template, Node parent, Vector3? point = null)
    {
        Node? copy = null;
        while (spares.GetValueOrDefault((template, parent)) is { Count: > 0 } waiting && copy == null)
            copy = waiting.Pop() is { IsDestroyed: false } spare ? spare : null;

        if (copy != null)
        {
            copy.SetParent(parent);
            (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            if (point is { } place)
                copy.Position = place;
            copy.Show();
        }
        played.Add((copy ?? CopyAt(template, parent, point), template, parent));
    }

    Node CopyAt(Template template, Node parent, Vector3? point) => Scenes.Build(() =>
    {
        var copy = template.Copy(parent);
        if (point is { } place)
            copy.Position = place;
        return copy;
    });

    Node HiddenCopy(List<Template> choices, Node parent) => Scenes.Build(() =>
    {
        var copy = choices.RandomRange().Copy(parent);
        copy.Hide();
        ResetDestroyEffectList.Add(copy);
        return copy;
    });
}
