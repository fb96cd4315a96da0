using System.Globalization;

namespace FreeKick.Game;

/// <summary>Makes the number in a label count from what the label shows now to a target.</summary>
public sealed class csCountingTween : Component
{
    /// <summary>The label; when the scene gives none, the one on the same node.</summary>
    public Label? TextUI;

    public bool useMoneyFormat, m_TestRun, ISTimeScaleIgnore;
    public float m_Delay, m_Time = 0.5f;

    int m_LastVal;

    /// <summary>The count that was started last.</summary>
    public Tween? CountTweenDesc { get; private set; }

    bool IsCounting => CountTweenDesc is { IsAlive: true };
    Label Label => TextUI ??= Node.Get<Label>()!;

    /// <summary>
    /// Counts on by an amount, and ends showing <paramref name="p_lastval"/>, which a call during the count still changes.
    /// </summary>
    public void tweenIntAdd(int iVal, int p_lastval)
    {
        m_LastVal = p_lastval;
        if (IsCounting)
            return;

        var start = Read(Label.Text);
        Count(start, start + iVal, WriteInt).OnComplete(useMoneyFormat ? tweenIntAddEndingByMoneyFormat : tweenIntAddEnding);
    }

    public void tweenInt(int iVal) => Count(Read(Label.Text), iVal, WriteInt);

    public void tweenIntAddPercent(int iVal)
    {
        if (!IsCounting)
            Count(Read(Label.Text.Split('%')[0]), iVal, value => ResetPercentVal((int)value));
    }

    public void tweenIntAddPlus(int iVal)
    {
        if (!IsCounting)
            Count(Read(Label.Text.Split('+').ElementAtOrDefault(1)), iVal, value => Write($"+{(int)value}"));
    }

    /// <summary>Counts the balls or seconds left into the star gauge, and has the reward panel opened at zero.</summary>
    public void tweenGauge(int iVal)
    {
        var start = Read(Label.Text);
        if (useMoneyFormat)
        {
            Count(start, iVal, WriteInt);
            return;
        }

        var gaugeCheck = false;
        Count(start, iVal, value =>
        {
            var ui = csStatic.instance.ui;
            ui._PlayingUI.UpdateAddWeightScoreValFinal((int)value);
            WriteInt(value);
            if (value > 0 || gaugeCheck)
                return;

            ui._PlayingUI.UpdateAddWeightScoreValFinal(0);
            gaugeCheck = true;
            ui._MissionSuccessCom.SetVisiblePanelDelay();
        });
        NewSoundManager.share.OnScoreAddSound((int)start);
    }

    public void tweenFloat(float fVal, float fTime) => Count(Read(Label.Text), fVal, value => Write($"{(float)value}")).Delay(0);

    public void ResetIntVal(int p_val) => Write($"{p_val}");

    public void ResetPercentVal(int p_val) => Write($"{p_val}%");

    public void tweenIntAddEnding() => ResetIntVal(m_LastVal);

    public void tweenIntAddEndingByMoneyFormat() => Write($"{m_LastVal:N0}");

    public void tweenIntAddEndingPercent() => ResetPercentVal(m_LastVal);

    protected override void OnShown()
    {
        m_LastVal = 0;
        if (m_TestRun)
            tweenIntAdd(Dice.Range(1, 120), 100);
    }

    // A text without a number counts from 0 rather than stopping the screen that waits for the count.
    static double Read(string? text) =>
        double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0;

    // In doubles, since a float can't hold every score.
    Tween Count(double from, double to, Action<double> write) => CountTweenDesc =
        new Tween(Node, m_Time, t => write(double.Lerp(from, to, t))).Ease(Ease.Linear).Delay(m_Delay)
            .InRealTime(ISTimeScaleIgnore);

    void WriteInt(double value) => Write(useMoneyFormat ? (FormattableString)$"{value:N0}" : $"{(int)value}");

    void Write(FormattableString text) => Label.Text = FormattableString.Invariant(text);
}
