namespace FreeKick.Game;

/// <summary>The lobby's bottom bar.</summary>
public sealed class BottomPanelUI_Com : Component
{
    public void _On_OptionBTN() => csStatic.instance.ui.selectOption();

    public void _On_ReviewBTN() => WebPages.Open(GameSettings.Current.ReviewPageUrl);

    public void _On_MoreGameBTN() => WebPages.Open(WebPages.DeveloperPage);

    public void _On_Rank2BTN() =>
        ModalTopCanvas.OKBGMessageBoxShow(LanguageM.GetTextValue("Not Use WorldRanking.."), LanguageM.GetTextValue("Notice"), null, "OK");
}
