/*
 * Build makes one canvas, adds the controller to it, and then calls the layout classes one by one,
 * storing the panels they return in the controller's fields. The order of calls is the drawing
 * order, and some calls also need what an earlier one returned. The controller itself goes into
 * several layouts, which wire buttons to it.
 */
namespace FreeKick.Game;

/// <summary>Builds the screen controller and, on one canvas, every panel that it shows.</summary>
public static class ScreenSetup
{
    /// <summary>
    /// The lobby must be finished before this call, because its Glide and Kicker are read here.
    /// </summary>
    public static csUIControl Build(Node root, LobbyRoom lobby)
    {
        var canvas = root.Canvas("Screens");
        var screens = canvas.Add(new csUIControl
        {
            m_ISTweenAnimationUI = true,
            m_InitMinSize = new Vector3(0.75f),
            m_DurationSec = 0.22f,
            m_EaseType = Ease.OutBack,
            CamRoomMov = lobby.Glide,
        });

        // From back to front. All but the title start hidden.
        screens.Start_Panel = TitleScreen.Title(canvas, screens);
        screens._ScrollPage = StageListLayout.Build(canvas);
        // Built before the bars, so they lie behind them, and because the bottom bar needs their
        // Open actions for its buttons.
        var (balls, kickers) = (BrowserScreens.Balls(canvas), BrowserScreens.Kickers(canvas, lobby.Kicker));
        screens._TopBarUI = BarsLayout.Top(canvas, screens);
        screens.BottomPanelUICom = BarsLayout.Bottom(canvas, balls.Open, kickers.Open);
        screens._FirstUI = TitleScreen.Curtain(canvas);

        screens._PlayingUI = HudLayout.Build(canvas);

        screens.cs321 = StageStartScreens.Countdown(canvas);
        screens._MissionBegin = StageStartScreens.Begin(canvas);

        screens.ExtraPanelUICom = LostStageScreens.Continue(canvas);
        screens._MissionFail = LostStageScreens.Failure(canvas);
        // Takes the HUD from the field, so it must stay below the call to HudLayout.
        screens._MissionSuccessCom = RewardLayout.Build(canvas, screens._PlayingUI);
        screens._MinigameUI = BonusScreens.Intro(canvas);
        screens._PlayingMinigameResult = BonusScreens.Result(canvas);

        screens._Pause = PauseScreen.Build(canvas, screens);
        // Reaches into the success panel's ClearAniRect, so that panel has to exist by now.
        screens._Pause.Node.Add(new Eclipse { Covered = screens._MissionSuccessCom.ClearAniRect.Add<Tint>() });

        screens._Option = OptionScreens.Build(canvas);
        screens.FreeGoldPanelUICom = GiftScreens.FreeGold(canvas);
        screens.DailyGiftPanelUICom = GiftScreens.DailyGift(canvas);

        screens.QuitPanelUICom = TitleScreen.Quit(canvas);
        screens.csMessage = MessagePanel(canvas);
        SaveTroubleLayout.Build(canvas, screens._PlayingUI);
        return screens;
    }

    /// <summary>
    /// Builds the general question with two answers. Both buttons hide the panel when clicked, and
    /// the panel keeps them, its title and its comment in fields so that the text can be set for
    /// each question.
    /// </summary>
    static csMessagePanel MessagePanel(Node canvas)
    {
        var panel = canvas.Dialog("YesNo").Add<csMessagePanel>();
        var column = panel.Node.CardColumn();
        panel.Title = column.Text("Heading", Theme.DialogInnerWidth, Theme.TitleSize, Theme.Gold);
        panel.Comment = column.Paragraph("Comment", Theme.DialogInnerWidth, 110);

        var answers = column.Row();
        panel.BtnNo = answers.Button("No", Theme.Blue, panel.Node.Hide, Theme.HalfButtonWidth).Keyed("U_Cancle");
        panel.BtnYes = answers.Button("Yes", Theme.Go, panel.Node.Hide, Theme.HalfButtonWidth).Keyed("U_확인");
        return panel;
    }
}
