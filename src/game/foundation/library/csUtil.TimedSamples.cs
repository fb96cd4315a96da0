/*
 * Spreads work over frames as routines, enumerators that StartRoutine runs for the component, and
 * schedules plain calls through After and Every. callinVoidFn starts several routines side by
 * side, while Die steps WaitForAnimation itself so that its phases follow in order. Two handles
 * are kept between calls: movement, which setting vTarget replaces, and countDown, which
 * Start_invoke replaces and CountDownInvoke ends.
 */
using static System.FormattableString;

namespace FreeKick.Game;

// Samples of routines, and of delayed and repeated calls.
public partial class csUtil
{
    const float NearEnough = 0.05f;

    /// <summary>What moves, and what it is sent to.</summary>
    public Node trThis = null!, trTarget = null!;

    public Animator m_Animation = null!;
    public float smoothing = 1;
    public bool bTemp = true;
    public int timerSeconds = 5;

    Routine? movement;
    Tween? countDown;

    /// <summary>Setting it sends <see cref="trThis"/> there from wherever it has got to.</summary>
    public Vector3 vTarget
    {
        get;
        set
        {
            field = value;
            // The old movement has to stop first, or two routines would pull trThis towards
            // different targets in the same frame.
            movement?.Stop();
            movement = this.StartRoutine(ieMovementNear(value));
        }
    }

    public void callinVoidFn()
    {
        this.StartRoutine(ieAct_1_Inact());
        this.StartRoutine(ieStart_Print());
        // The position is read once here, so trThis doesn't follow trTarget if that moves later.
        vTarget = trTarget.Position;
    }

    public IEnumerator<Wait> ieAct_1_Inact()
    {
        Node.Show();
        yield return Wait.Seconds(1.5f);
        Node.Hide();
    }

    public IEnumerator<Wait> ie_5_Print() => csTimer.Start(5, () => Print("after 5's"));

    public IEnumerator<Wait> ieStart_Print()
    {
        this.StartRoutine(ie_5_Print());
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> ieMovementNear(Vector3 target)
    {
        for (var step = 0; Vector3.Distance(trThis.Position, target) > NearEnough; step++)
        {
            if (step > 0)
                Print("far");
            // Each frame covers a share of what is left: with smoothing 1 and a frame of 0.02 that
            // is 2%. The steps shrink on the way, so the loop settles for NearEnough and doesn't
            // wait for an exact hit.
            trThis.Position = Maths.Lerp(trThis.Position, target, smoothing * Time.Delta);
            yield return Wait.Frame;
        }
        Print("Near!");
        yield return Wait.Seconds(1);
    }

    /// <summary>Waits for the node to show and then for two seconds; so it is for another component to run.</summary>
    public IEnumerator<Wait> Start_Cor()
    {
        while (!Node.Active)
            yield return Wait.Seconds(0.1f);
        for (var began = Time.Now; Time.Now - began < 2;)
            yield return Wait.Seconds(0.2f);
    }

    public void _use_coroutine()
    {
        this.StartRoutine(co1TimeLong()).Stop();
        this.StartRoutine(coRepeatByTime());
        this.StartRoutine(coBreak());
    }

    public void _UseNot_All_coroutine() => this.StopRoutines();

    public IEnumerator<Wait> coRepeatByTime()
    {
        while (true)
            yield return Wait.Seconds(5);
    }

    public IEnumerator<Wait> coBreak()
    {
        while (!bTemp)
            yield return Wait.Frame;
    }

    public IEnumerator<Wait> co1TimeLong() => Enumerable.Repeat(Wait.Frame, 200).GetEnumerator();

    /// <summary>Waits until the next frame would take an animation past a share of its length.</summary>
    public IEnumerator<Wait> WaitForAnimation(string name, float ratio, bool play)
    {
        if (play)
            m_Animation.Play(name);
        // Another state counts as no progress, so the wait also covers the time before the named
        // one begins. With a ratio of 0.5 and a frame of 0.02 it ends at a progress of about 0.48.
        while (Progress() + float.Epsilon + Time.Delta < ratio)
            yield return Wait.EndOfFrame;

        float Progress() => m_Animation.State == name ? m_Animation.ClipTime / m_Animation.Clip.Length : 0;
    }

    public IEnumerator<Wait> Die()
    {
        for (var falling = WaitForAnimation("die", 0.5f, play: true); falling.MoveNext();)
            yield return falling.Current;
        DropPickupItem();
        // Playing again would restart the animation; this wait carries on from where the first one
        // left it.
        for (var lying = WaitForAnimation("die", 1, play: false); lying.MoveNext();)
            yield return lying.Current;
        Node.Destroy();
    }

    public void DropPickupItem() { }

    /// <summary>Despite its name, takes the node's material from opaque white to clear, a tenth each frame.</summary>
    public IEnumerator<Wait> FadeIn()
    {
        var material = On<MeshView>(Node).Material;
        material.Blend = Blend.Alpha;
        for (var tenths = 10; tenths >= 0; tenths--)
        {
            material.Color = Color.White.WithAlpha(tenths / 10f);
            yield return Wait.Frame;
        }
    }

    public void Start_invoke()
    {
        this.After(5, printInvoke);
        countDown?.Kill();
        // The first call comes after 3 seconds, then one each second; from 5, they print 4, 3, 2,
        // 1 and 0, and the last kills the tween.
        countDown = this.Every(1, CountDownInvoke, firstDelay: 3);
    }

    public void printInvoke() => Print(Invariant($"printInvoke:{Time.Now}"));

    public void CountDownInvoke()
    {
        Print(Invariant($"CountDownInvoke:{--timerSeconds}"));
        if (timerSeconds <= 0)
            countDown?.Kill();
    }
}
