/*
 * Shows and hides panels through a table indexed by eUI slot. FillPanelTable has to run first,
 * because a slot without a node is silently ignored. When popping is on, some panels scale in and
 * some of those also scale out. One that scales out stays active until its tween ends, and its
 * PopVeil marks it as leaving meanwhile.
 */
namespace FreeKick.Game;

// The panel table, and how panels pop in and out.
public sealed partial class csUIControl
{
    /// <summary>Whether panels pop.</summary>
    public bool m_ISTweenAnimationUI;

    /// <summary>
    /// Only X is used, as the scale where a pop in starts and a pop out ends.
    /// </summary>
    public Vector3 m_InitMinSize = new(0.5f);
    public float m_DurationSec = 0.2f;
    public Ease m_EaseType = Ease.InBounce;

    /// <summary>
    /// Sized by _None, which therefore has to follow the real slots and is itself out of range as
    /// an index.
    /// </summary>
    readonly Node?[] allUI = new Node?[(int)eUI._None];

    /// <summary>Whether a panel is up. One that is popping out still counts.</summary>
    public bool IsShowing(eUI slot) => allUI[(int)slot]?.ActiveSelf == true;

    /// <summary>Shows a panel and hides all others.</summary>
    public void activeUIOnly(eUI slot)
    {
        for (var each = eUI._FirstUI; each < eUI._None; each++)
        {
            if (each == slot)
                activeUIAdd(each);
            else
                inactiveUI(each);
        }
    }

    /// <summary>Shows a panel together with those that are up.</summary>
    public void activeUIAdd(eUI slot)
    {
        if (allUI[(int)slot] is not { } panel)
            return;

        // Takes back a leave in progress; otherwise the shield would go on catching the pointer
        // and inactiveUI would refuse to hide the panel.
        panel.Get<PopVeil>()?.IsLeaving = false;
        panel.Show();
        ShowTweenAniPanelUIUpdate(slot, panel);
        if (slot == eUI._TopBarUI)
            _TopBarUI.SetVisibleTopBarPanelUICom();
    }

    public void inactiveUI(eUI slot)
    {
        // A panel already leaving is left alone, as a second pop out would start again from full
        // scale.
        if (allUI[(int)slot] is not { ActiveSelf: true } panel || panel.Get<PopVeil>()?.IsLeaving == true)
            return;

        if (!HideTweenAniPanelUIUpdate(slot, panel))
            panel.Hide();
    }

    static bool PopsOut(eUI slot) => slot is eUI._MissionBegin or eUI._Pause or eUI._MissionFail or eUI._MissionSuccess;

    static bool PopsIn(eUI slot) => PopsOut(slot) || slot is eUI.FreeGoldPanelUI or eUI.QuitPanelUI;

    void ShowTweenAniPanelUIUpdate(eUI slot, Node panel)
    {
        // This also runs for a panel that is already up, which then pops in again.
        if (m_ISTweenAnimationUI && PopsIn(slot))
            Pop(panel, m_InitMinSize.X, 1, null);
    }

    /// <returns>Whether the panel pops out, and so will hide by itself.</returns>
    bool HideTweenAniPanelUIUpdate(eUI slot, Node panel)
    {
        if (!m_ISTweenAnimationUI || !PopsOut(slot))
            return false;

        // Raises the shield for as long as the panel shrinks; PopVeil lowers it once the panel is
        // hidden.
        panel.Get<PopVeil>()?.IsLeaving = true;
        Pop(panel, 1, m_InitMinSize.X, panel.Hide);
        return true;
    }

    /// <summary>Scales a panel at the pace of all the others.</summary>
    public void Pop(Node panel, float from, float to, Action? done) =>
        PanelEventAniManager_Com.GetI.SetScaleAnimation(panel, from, to, m_DurationSec, done, m_EaseType, true);

    void ShowOverOrAlone(eUI slot)
    {
        if (m_ISAddtiveUI)
            activeUIAdd(slot);
        else
            activeUIOnly(slot);
    }

    void FillPanelTable()
    {
        for (var slot = eUI._FirstUI; slot < eUI._None; slot++)
        {
            allUI[(int)slot] = PanelOf(slot);
            // The veil copies the smallest scale now, so later changes to m_InitMinSize don't
            // reach it. With 0.5, a panel at scale 0.75 has alpha 0.5.
            if (m_ISTweenAnimationUI && PopsIn(slot))
                PanelOf(slot)!.Add(new PopVeil { SmallestScale = m_InitMinSize.X });
        }
    }

    Node? PanelOf(eUI slot) => slot switch
    {
        eUI._FirstUI => _FirstUI,
        eUI._TopBarUI => _TopBarUI.Node,
        eUI._PlayingUI => _PlayingUI.Node,
        eUI._MinigameUI => _MinigameUI.Node,
        eUI._PlayingMinigameResult => _PlayingMinigameResult.Node,
        eUI._Pause => _Pause.Node,
        eUI._3210 => _3210,
        eUI._Option => _Option.Node,
        eUI._ScrollPage => _ScrollPage.Node,
        eUI._MissionBegin => _MissionBegin.Node,
        eUI._MissionFail => _MissionFail.Node,
        eUI._MissionSuccess => _MissionSuccess,
        eUI.ExtraPanelUI => ExtraPanelUICom.Node,
        eUI.BottomPanelUI => BottomPanelUICom.Node,
        eUI.FreeGoldPanelUI => FreeGoldPanelUICom.Node,
        eUI.QuitPanelUI => QuitPanelUICom.Node,
        _ => null,
    };
}
