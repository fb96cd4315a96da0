namespace FreeKick.Playtest;

// The ways through the screens, by the clicks that a player makes. Stages go by the numbers that a player sees, from 1.
public sealed partial class TestGame
{
    const int MostWheelTurns = 400, FramesToAGlance = 10;

    public csUIControl Screens => csStatic.instance.ui;

    /// <summary>
    /// Starts the game again with the save of someone who has cleared every stage before <paramref name="reached"/>
    /// and has had today's gift.
    /// </summary>
    public TestGame WithProgress(int reached = 1, int gold = 5000)
    {
        var saved = PlayerDataManager.GetI;
        for (var cleared = 0; cleared < reached - 1; cleared++)
            saved.SetStageStarCount(cleared, 3 - cleared % 5 / 2, save: false);
        ScrollPagePanelUI_Com.SetAttributeCurrentLevelInStageIndex(reached - 1, eLv1Stat.Open);
        saved.PPlayerExtendData.SetSelectLastStageIndex(reached - 1);
        saved.PPlayerDailyGiftData.SetCurrentDay();
        saved.AddNSubGold(gold - saved.PPlayerInfoData.Gold, flush: false);
        saved.SaveAllPlayerData(flush: true);
        return Restart();
    }

    /// <summary>Leaves the title, if it is up, and takes the daily gift, if one is due.</summary>
    public TestGame AtStageList()
    {
        if (Screens.isActiveStartPanel())
        {
            ClickWhenReady("Title/Start");
            Seconds(1.1f);
        }

        var gift = Screens.DailyGiftPanelUICom.Node;
        if (gift.Active)
        {
            ClickWhenReady($"{gift.Name}/OK");
            Until(() => !gift.Active);
        }

        Until(() => Screens.IsAtHome);
        return this;
    }

    /// <summary>Scrolls the stage list until a stage's button is in reach.</summary>
    public TestGame ScrollToStage(int number)
    {
        AtStageList();
        for (var turns = 0; turns < MostWheelTurns && !CanClick($"Stage{number}"); turns++)
        {
            var inReach = UsableButtons.Select(button => button.Node.Get<csLevel1Panel>())
                .OfType<csLevel1Panel>().FirstOrDefault();
            Wheel(Engine.Screen.Size / 2, inReach?.MapIndexNum >= number ? 4 : -4);
            Frames(4);
        }
        return this;
    }

    /// <summary>Chooses an open stage, and waits until its begin panel or its bonus intro has faded in.</summary>
    public TestGame AtStageBegin(int number)
    {
        ScrollToStage(number).ClickWhenReady($"Stage{number}");
        Until(() => !Screens.IsShowing(eUI._ScrollPage) && Engine.Ui.InputEnabled);
        return this;
    }

    /// <summary>Goes from the title or the stage list to the first turn of an open stage.</summary>
    public TestGame StartStage(int number, bool skipTutorial = true) => AtStageBegin(number).KickOff(skipTutorial);

    /// <summary>Waits for the begin panel or the bonus intro, and goes on from it to the first turn.</summary>
    public TestGame KickOff(bool skipTutorial = true)
    {
        Until(() => Screens.IsShowing(eUI._MissionBegin) || Screens.IsShowing(eUI._MinigameUI));
        ClickWhenReady($"{(Screens._MinigameUI.Node.Active ? Screens._MinigameUI.Node : Screens._MissionBegin.Node).Name}/Play");
        Until(() => Screens.IsPlayOn);
        return skipTutorial ? PastTutorial() : this;
    }

    /// <summary>Waits until one of some buttons can be clicked, clicks it and names it.</summary>
    public string ClickFirstOf(params string[] paths)
    {
        Until(() =>
        {
            Frames(FramesToAGlance);
            return paths.Any(CanClick);
        }, what: string.Join(" or ", paths));
        var path = paths.First(CanClick);
        ClickWhenReady(path);
        return path;
    }

    /// <summary>Starts a stage that has just been won or lost again, without buying a continue.</summary>
    public void RetryStage() => ClickFirstOf("Reward/Retry", "Continue/Retry");

    /// <summary>Clicks on through whatever tutorial pages are up.</summary>
    public TestGame PastTutorial()
    {
        Until(() =>
        {
            ClickOnInTutorial();
            return Screens._PlayingUI.m_IsTutorialFinish;
        }, what: "the tutorial is over");
        return this;
    }

    /// <summary>Clicks the way on from the tutorial page that is up, if there is one.</summary>
    public void ClickOnInTutorial()
    {
        var hud = Screens._PlayingUI;
        if (!hud.m_IsTutorialFinish
            && UsableButtons.LastOrDefault(button => button.Node.IsWithin(hud._TutorialAni.Node)) is { } wayOn)
        {
            Click(wayOn.Node.ScreenRect.Center);
        }
    }

    /// <summary>Waits for the ball, swipes straight from it to a point of the goal mouth, and returns while it flies.</summary>
    public void KickAtGoal(float x = 0, float y = 1.2f)
    {
        Until(() => Kicker.IsTurnOpen);
        Swipe(Kicker.BallOnScreen, Kicker.OnScreen(new Vector3(x, y, 0)), frames: 6);
    }
}
