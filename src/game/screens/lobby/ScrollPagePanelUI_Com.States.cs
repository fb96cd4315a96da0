using System.Globalization;

namespace FreeKick.Game;

// The stored stage states: one preference text for each page of nine stages.
public sealed partial class ScrollPagePanelUI_Com
{
    public const int RowItemLvsCnt = StagePages.StagesPerPage;

    /// <summary>A stage's state. Every stage below the last one reached is open, whatever its page says.</summary>
    public static eLv1Stat GetMapIndexStat(int stageIndex)
    {
        if (stageIndex < 0)
        {
            Debug.LogErrorFormat("Scroll GetmpMapIndex Stat : {0}", stageIndex);
            return eLv1Stat.Lock;
        }

        var state = (eLv1Stat)StagePages.Load(stageIndex / RowItemLvsCnt, LastReachedStage)[stageIndex % RowItemLvsCnt];
        return state == eLv1Stat.Lock && stageIndex < LastReachedStage ? eLv1Stat.Open : state;
    }

    public static void SetAttributeCurrentLevelInStageIndex(int stageIndex, eLv1Stat state)
    {
        var (page, slot) = Math.DivRem(stageIndex, RowItemLvsCnt);
        var states = StagePages.Load(page, LastReachedStage);
        states[slot] = (int)state;
        StagePages.Save(page, states);
    }

    public static void setAttributeCurrentLevelInCurrentPage(eLv1Stat state) =>
        SetAttributeCurrentLevelInStageIndex(csStatic.instance.curLevelIndex, state);

    public static void setAttributeNextLevelInCurrentPage(eLv1Stat state) =>
        SetAttributeCurrentLevelInStageIndex(csStatic.instance.curLevelIndex + 1, state);

    /// <summary>Fills the list with the nine states under a key such as "stage_3".</summary>
    public static void loadToSt1LisFromPref(string key, List<int> list)
    {
        list.Clear();
        list.AddRange(StagePages.Load(int.Parse(key.Split('_')[^1], CultureInfo.InvariantCulture), LastReachedStage));
    }

    public static void saveToSt1PrefFromList(List<int> list, string key) =>
        csUtil.saveStringToPref(key, csUtil.convertToStringFromIntList_pref(list));
}
