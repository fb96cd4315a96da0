namespace FreeKick.Game;

/// <summary>The questions that several screens ask.</summary>
public static class Questions
{
    /// <summary>OK stays on the screen; any other answer asks to go home.</summary>
    public static void NotEnoughGold(Action<DialogResult> answered) => Ask("돈 부족", "Warring", "U_확인", "U_Cancle", answered);

    /// <summary>OK gives the bonus game up.</summary>
    public static void LeaveBonusGame(Action<DialogResult> answered) =>
        Ask("지금 나가면 보너스모드를 다시할수 없습니다.", "Notice", "나가기", "계속하기", answered);

    static void Ask(string message, string title, string ok, string cancel, Action<DialogResult> answered) =>
        ModalTopCanvas.OkCancelMessageBoxShow(
            SmartString.Format(message), SmartString.Format(title), answered, SmartString.Format(ok), SmartString.Format(cancel));
}
