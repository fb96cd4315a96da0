namespace FreeKick.Game;

/// <summary>Tries the floating texts out: while it is on, it sends up a running count on a ring of five of them.</summary>
public class csQuadTweenManager : Component
{
    const int RingSize = 5;
    const float StepSeconds = 0.35f;

    /// <summary>The texts, each with a <see cref="csTweenMoveUP"/>.</summary>
    public Node[] goQuad = [];

    public Color coPlus = Color.White, coMinus = Color.White;

    /// <summary>Requests, taken in the next frame, to switch on and to switch off.</summary>
    public bool Begin, End;

    int curidx;
    bool _OnOffCor, _EndCor;
    Tween? wait;

    public int score { get; private set; }

    public void BeginCor()
    {
        if (!_OnOffCor)
            _OnOffCor = _EndCor = true;
    }

    public void EndCor() => _OnOffCor = _EndCor = false;

    /// <summary>One step of the count.</summary>
    public void RunCoroutine()
    {
        _EndCor = false;
        RandomTest(++score);

        // A wait left over from before it was switched off would set a second count going beside this one.
        wait?.Kill();
        wait = this.After(StepSeconds, () => _EndCor = _OnOffCor);
    }

    public void RandomTest(int Score)
    {
        goQuad[curidx].Get<csTweenMoveUP>()!.Launch(Node.Position, $"{Score:+0;-0}", Score >= 1 ? coPlus : coMinus);
        curidx = (curidx + 1) % RingSize;
    }

    protected override void OnFrame()
    {
        if (Begin)
            BeginCor();
        if (End)
            EndCor();
        Begin = End = false;

        if (_EndCor)
            RunCoroutine();
    }
}

/// <summary>The same count under a second name.</summary>
public sealed class csQuadTweenManagerB : csQuadTweenManager;
