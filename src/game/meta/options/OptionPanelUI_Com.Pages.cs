/*
 * Moves the options between the main page, the help and the language list, and lays the consent
 * page over the main one. Opening a page registers its back handler and then shows it; leaving
 * removes the handler and brings the main page back. ShowOnly keeps the first three pages
 * exclusive, while the consent page is switched by itself. Closing only hides the node, and
 * OnHidden does the rest of the clean-up.
 */
namespace FreeKick.Game;

// The panel's four pages. Each open page has a handler on the back-key stack, so the key closes the newest first.
public sealed partial class OptionPanelUI_Com
{
    /// <summary>The main page.</summary>
    public Node OptionPanelUICom = null!;

    public HelperInfoPanelUI_Com HelperInfoPanelUICom = null!;
    public LangPanelUI_Com LangPanelUICom = null!;
    public GDPRTextPanelUI_Com GDPRTextPanelUICom = null!;

    static BackKeyEventManager BackKey => BackKeyEventManager.GetI;

    public void SetVisibleOptionSettingDatas()
    {
        RegistBackEvent_Option();
        // Must come before the refresh, because UpdateOptionSettingDatas returns at once while the
        // node is inactive.
        Node.Show();
        // Starts at the main page even if the panel was last hidden with the help or the language
        // list open.
        SetShowHelperInfoPanel(false);
        UpdateOptionSettingDatas();
    }

    public void _On_CloseOptionPanelUICom() => Node.Hide();

    public void SetDirectVisibleHelper() => _On_ShowHelpInfoPanelView();

    public void _On_ShowHelpInfoPanelView()
    {
        RegistBackEvent_HelperUI();
        SetShowHelperInfoPanel(true);
    }

    /// <summary>Leaves the help for where it was opened from: the main page or the stage list.</summary>
    public void _On_BackHelperInfoViewClick()
    {
        UnRegistBackEvent_HelperUI();
        SetShowHelperInfoPanel(false);
        // With the flag set the whole panel closes, and OnHidden then clears the flag; otherwise
        // the main page, just shown, stays.
        if (Screens.IsClickScrollHelp)
            _On_CloseOptionPanelUICom();
    }

    public void _On_ShowLangPanel()
    {
        RegistBackEvent_LangUI();
        SetShowLangSelectPanel(true);
    }

    public void _On_HideLangPanel()
    {
        UnRegistBackEvent_LangUI();
        SetShowLangSelectPanel(false);
    }

    public void _On_ShowGDPRPanelView()
    {
        RegistBackEvent_GDPRUI();
        SetShowGDPRPanel(true);
    }

    public void _On_BackEvent_GDPRUI()
    {
        UnRegistBackEvent_GDPRUI();
        SetShowGDPRPanel(false);
    }

    public void SetShowHelperInfoPanel(bool flag) => ShowOnly(flag ? HelperInfoPanelUICom.Node : OptionPanelUICom);

    public void SetShowLangSelectPanel(bool flag)
    {
        // The list is made active first, then filled and scrolled to the current language. Going
        // back to the main page skips that work.
        ShowOnly(flag ? LangPanelUICom.Node : OptionPanelUICom);
        if (flag)
            LangPanelUICom.SetVisibleLangPanelUICom();
    }

    /// <summary>The consent page lies over the main page, which stays.</summary>
    public void SetShowGDPRPanel(bool flag) => GDPRTextPanelUICom.Node.SetActive(flag);

    // However the panel goes, nothing of it stays on the back-key stack.
    protected override void OnHidden()
    {
        // Removes all four handlers without asking which pages were open, since the panel can be
        // hidden from any of them.
        UnRegistBackEvent_Option();
        UnRegistBackEvent_HelperUI();
        UnRegistBackEvent_LangUI();
        UnRegistBackEvent_GDPRUI();
        // ShowOnly does not touch the consent page, so without this it would still cover the main
        // page at the next opening.
        SetShowGDPRPanel(false);
        // Left set, it would make the next visit to the help close the whole panel on leaving,
        // even when opened from the main page.
        Screens.IsClickScrollHelp = false;
    }

    void ShowOnly(Node page)
    {
        // Passing the help's node, for example, switches the help on and the main page and
        // language list off.
        foreach (var each in new[] { OptionPanelUICom, HelperInfoPanelUICom.Node, LangPanelUICom.Node })
            each.SetActive(each == page);
    }

    /// <summary>
    /// The back key takes the same way out as the panel's own close call; the count is not used.
    /// </summary>
    void _On_CallBackEvent_Option(int count) => _On_CloseOptionPanelUICom();

    void _On_CallBackEvent_HelperUI(int count) => _On_BackHelperInfoViewClick();

    void _On_CallBackEvent_LangUI(int count) => _On_HideLangPanel();

    void _On_CallBackEvent_GDPRUI(int count) => _On_BackEvent_GDPRUI();

    void RegistBackEvent_Option() => BackKey.AddBackCallFN(_On_CallBackEvent_Option);

    void UnRegistBackEvent_Option() => BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_Option);

    void RegistBackEvent_HelperUI() => BackKey.AddBackCallFN(_On_CallBackEvent_HelperUI);

    void UnRegistBackEvent_HelperUI() => BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_HelperUI);

    void RegistBackEvent_LangUI() => BackKey.AddBackCallFN(_On_CallBackEvent_LangUI);

    void UnRegistBackEvent_LangUI() => BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_LangUI);

    void RegistBackEvent_GDPRUI() => BackKey.AddBackCallFN(_On_CallBackEvent_GDPRUI);

    void UnRegistBackEvent_GDPRUI() => BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_GDPRUI);
}
