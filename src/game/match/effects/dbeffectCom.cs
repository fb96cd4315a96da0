/*
 * Waits for a kick, lights the children, counts the second down in frame time and puts them out;
 * effectOn stays set, so later kicks do nothing until hiding clears it.
 */
namespace FreeKick.Game;

/// <summary>Lights its children for a second at the first kick after it is shown.</summary>
public sealed class dbeffectCom : Component
{
    const float LitSeconds = 1;

    public Node[] Child = [];

    bool effectOn;
    float Timer;

    protected override void OnFrame()
    {
        if (effectOn && Timer > 0)
        {
            Timer -= Time.Delta;
        }
        else if (effectOn)
        {
            Light(false);
        }
        else if (ShootAI.shareAI.IsShoot)
        {
            (effectOn, Timer) = (true, LitSeconds);
            Light(true);
        }
    }

    protected override void OnHidden()
    {
        // Timer may keep a remainder, but the next kick sets it afresh.
        effectOn = false;
        Light(false);
    }

    void Light(bool lit)
    {
        foreach (var child in Child)
            child.SetActive(lit);
    }
}
