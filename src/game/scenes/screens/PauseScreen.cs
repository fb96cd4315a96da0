/*
 * Builds the pause dialog as one column of a heading, two sound switches and three buttons, and
 * hands the switches and the buttons' captions to the panel component.
 */
namespace FreeKick.Game;

/// <summary>Lays out the pause panel.</summary>
public static class PauseScreen
{
    public static PausePanelUI_Com Build(Node canvas, csUIControl screens)
    {
        var panel = canvas.Dialog("PausePanel").Add<PausePanelUI_Com>();
        var column = panel.Node.CardColumn();
        column.Headline("Heading", Theme.DialogInnerWidth).Keyed("U_Paused");

        var switches = column.Row();
        // Goes through a lambda, so _Option is looked up at the click and needn't be set when this
        // is built. The work is done by the options panel's own handler, which the switches there
        // use too.
        panel.BGMSoundTlg = switches.MuteSwitch(
            "Music", Icon.Music, muted => screens._Option._On_ChangeBGMTlg(muted), Theme.HalfButtonWidth);
        panel.EffectSoundTlg = switches.MuteSwitch(
            "Effects", Icon.Speaker, muted => screens._Option._On_ChangeEffectTlg(muted), Theme.HalfButtonWidth);

        column.Box("Rule", Theme.DialogInnerWidth, 2).Shape("Line", null, Theme.SoftText.WithAlpha(0.2f));
        panel.DF_ContinueBTNLabel = column.Button("Resume", Theme.Go, panel._On_SelectResume, icon: Icon.Play).Label;
        panel.DF_RestartBTNLabel = column.Button("Restart", Theme.Blue, panel._On_RetryMissionClick, icon: Icon.Retry).Label;
        panel.DF_QuitBTNLabel = column.Button("Home", Theme.Blue, panel._On_BackMainClick, icon: Icon.Home).Label;
        return panel;
    }
}
