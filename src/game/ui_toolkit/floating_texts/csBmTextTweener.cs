namespace FreeKick.Game;

/// <summary>Shows scores such as +5 or -3 as floating texts, from a small pool whose texts are used in turn.</summary>
public sealed class csBmTextTweener : Component
{
    const int PoolSize = 5;
    const float SecondsBetweenScores = 0.4f;

    /// <summary>From its own place to where the texts appear.</summary>
    public Vector3 Offset;

    /// <summary>One floating text, with both movers and both their billboards.</summary>
    public Template TextGo = null!;

    /// <summary>While set, a random score is shown every frame.</summary>
    public bool bRun;

    public Color coPlus = Color.White, coMinus = Color.White;

    /// <summary>Whether the texts lie flat and move sideways instead of standing and rising.</summary>
    public bool Mode2D;

    public List<Node> m_ListGo = [];
    public float SeveralFold = 1.7f, m_DefaultFontSize = 0.1551319f;

    /// <summary>The place in the pool that is used next.</summary>
    public int Index { get; private set; }

    /// <summary>A score of 0 shows nothing.</summary>
    public void RunBmText(int score)
    {
        if (score == 0)
            return;

        var text = NextText();
        text.Get<csTweenMoveX>()!.csText.txThis.CharacterSize = SeveralFold * m_DefaultFontSize;
        Show(text, score);
    }

    /// <summary>Shows the scores one after another. A 0 shows nothing and still takes its time.</summary>
    public void RunBmText(int[] scoreArr)
    {
        foreach (var (turn, score) in scoreArr.Index().Where(entry => entry.Item != 0))
        {
            var text = NextText();
            text.Get<csTweenMoveX>()!.After(turn * SecondsBetweenScores, () => Show(text, score));
        }
    }

    public void SpawnInit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var text = TextGo.Copy(Scenes.Root);
            (text.Name, text.Position, text.Rotation) = ($"Text(Spawn){i}", Node.Position + Offset, Quaternion.Identity);
            text.Hide();
            m_ListGo.Add(text);
        }
    }

    /// <summary>Fills an empty pool with five texts.</summary>
    public void SpawnInit10WithCheck() => SpawnInit(m_ListGo.Count == 0 ? PoolSize : 0);

    public void RandValue() => RunBmText(RandIntArr());

    public int[] RandIntArr() => [Dice.Range(-12, 0)];

    public void RemoveObject()
    {
        csUtil.RemoveListByCount(m_ListGo, 0);
        Index = 0;
    }

    protected override void OnFirstFrame() => SpawnInit10WithCheck();

    protected override void OnFrame()
    {
        if (bRun)
            RunBmText(Dice.Range(-10, 10));
    }

    protected override void OnDestroy() => RemoveObject();

    Node NextText()
    {
        SpawnInit10WithCheck();
        var text = m_ListGo[Index];
        Index = (Index + 1) % m_ListGo.Count;
        return text;
    }

    void Show(Node text, int score)
    {
        FloatingTextMover sideways = text.Get<csTweenMoveX>()!, rising = text.Get<csTweenMoveUP>()!;
        text.Get<csBillboardQuardZ>()!.Enabled = sideways.Enabled = Mode2D;
        text.Get<csBillboardQuardY>()!.Enabled = rising.Enabled = !Mode2D;
        (Mode2D ? sideways : rising).Launch(Node.Position + Offset, $"{score:+0;-0}", score < 0 ? coMinus : coPlus);
    }
}
