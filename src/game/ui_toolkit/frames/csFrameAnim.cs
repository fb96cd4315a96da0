namespace FreeKick.Game;

/// <summary>Steps through a sheet of frames for as long as its node is showing.</summary>
public sealed class csFrameAnim : FrameSheet
{
    /// <summary>While it is off, the endless stepping rests.</summary>
    public bool EnableModeAnim = true;

    /// <summary>Whether the last single step's wait is over, for whoever starts the next.</summary>
    public bool bCoroutineUV;

    /// <summary>Seconds between steps.</summary>
    public float fTime = 0.05f;

    /// <summary>How single steps go: round and round, or by scrolling. With neither, they play the sequence twice.</summary>
    public bool bLoop, bUseSmoothScroll;

    public float fScrollVelocity = 0.01f;

    int iLoopCount;
    Routine? stepper;

    public void UpdateUVLoop() => Show(iCurrentFrame = Wrapped(iCurrentFrame + 1));

    /// <summary>One single step, and the wait after it.</summary>
    public IEnumerator<Wait> RunCoroutineUV()
    {
        bCoroutineUV = false;
        UpdateUV();
        yield return Wait.Seconds(fTime);
        bCoroutineUV = true;
    }

    public void UpdateUV()
    {
        if (bUseSmoothScroll)
        {
            Driven.TextureOffset += new Vector2(0, fScrollVelocity);
            return;
        }

        if (!bLoop && iCurrentFrame >= Length - 1)
            iLoopCount++;
        if (bLoop || iLoopCount < 2)
            UpdateUVLoop();
    }

    /// <summary>Comes to rest on the last frame.</summary>
    public void SetAnimOff()
    {
        EnableModeAnim = false;
        Show(Length - 1);
    }

    public void AnimPlay() => bCoroutineUV = true;

    public void AnimStop() => bCoroutineUV = false;

    protected override void OnShown()
    {
        stepper?.Stop();
        stepper = this.StartRoutine(StepForEver());
    }

    IEnumerator<Wait> StepForEver()
    {
        while (true)
        {
            if (EnableModeAnim)
                UpdateUVLoop();
            yield return Wait.Seconds(fTime);
        }
    }
}
