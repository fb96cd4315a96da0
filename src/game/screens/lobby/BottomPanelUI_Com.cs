namespace FreeKick.Game;

/// <summary>The lobby's bottom bar. A button whose page the settings don't name is not placed.</summary>
public sealed class BottomPanelUI_Com : Component
{
    public void _On_OptionBTN() => csStatic.instance.ui.selectOption();

    public void _On_ReviewBTN() => Host.OpenPage(GameSettings.Current.ReviewPageUrl!);

    public void _On_MoreGameBTN() => Host.OpenPage(GameSettings.Current.DeveloperPage!);

    public void _On_Rank2BTN() =>
        ModalTopCanvas.OKBGMessageBoxShow(
            LanguageM.GetTextValue("Not Use WorldRanking.."), LanguageM.GetTextValue("Notice"), null, "OK");
}
