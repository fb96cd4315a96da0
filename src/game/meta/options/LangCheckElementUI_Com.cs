/*
 * Shows one language as a toggle and reports its index to the options panel when it is switched
 * on. SetLangCheckDatas has to run first, since the index is -1 until then.
 */
namespace FreeKick.Game;

/// <summary>An entry of the language list, labelled with the language's own name.</summary>
public sealed class LangCheckElementUI_Com : Component
{
    // In the order of E_ContryType.
    static readonly string[] Names =
    [
        "English", "한국어", "日本語", "中文(简体)", "中文(繁體)", "Français", "Deutsch",
        "Русский", "ไทย", "Tiếng Việt", "Italiano", "Português", "Español", "Bahasa Indonesia",
    ];

    public Label LangLabel = null!;
    public Toggle ThisToggle = null!;
    public OptionPanelUI_Com? m_ParentOptionUICom;

    int m_LangIndex = -1;

    public void SetLangCheckDatas(bool selected, int index)
    {
        m_LangIndex = index;
        Node.Name = ((E_ContryType)index).ToString();
        // An index outside the names is labelled "English".
        LangLabel.Text = Names.ElementAtOrDefault(index) ?? Names[0];
        SetDirectCheck(selected);
    }

    public void SetDirectCheck(bool flag) => ThisToggle.IsOn = flag;

    public void _On_ChangeSelect(bool on)
    {
        // Switching off is not reported, so moving the choice saves the new language only.
        if (on)
            _On_SelectLang();
    }

    public void _On_SelectLang() => m_ParentOptionUICom?.SetChangeContryType(m_LangIndex);
}
