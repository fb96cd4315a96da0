namespace FreeKick.Game;

/// <summary>
/// The five pages of stage buttons in a <see cref="ScrollRectSnap"/>, and its arrows. Only stored states count here.
/// </summary>
public sealed class csScrollRectChangeText : Component
{
    public const int LvsCnt = StagePages.StagesPerPage;

    /// <summary>How many pages lie on each side of the current one.</summary>
    public const int Reach = 2;

    /// <summary>The buttons of each page, from two before the current one to two after it.</summary>
    public csLevel1Panel[][] Levels = [];

    public Node btnLeft = null!, btnRight = null!;

    /// <summary>The stored states of the same pages.</summary>
    List<int>[] states = [];

    static int CurrentPage => csStatic.instance.curPgIdx;

    /// <summary>A stage's stored state, whatever the last stage reached is.</summary>
    public static eLv1Stat GetMapIndexStat(int index) => (eLv1Stat)Read(index / LvsCnt)[index % LvsCnt];

    public static void SetAttributeCurrentLevelInStageIndex(int stage, eLv1Stat st) =>
        ScrollPagePanelUI_Com.SetAttributeCurrentLevelInStageIndex(stage, st);

    public static void setAttributeCurrentLevelInCurrentPage(eLv1Stat st) =>
        ScrollPagePanelUI_Com.setAttributeCurrentLevelInCurrentPage(st);

    public static void setAttributeNextLevelInCurrentPage(eLv1Stat st) =>
        ScrollPagePanelUI_Com.setAttributeNextLevelInCurrentPage(st);

    public static void loadToSt1LisFromPref(string key, List<int> list) => ScrollPagePanelUI_Com.loadToSt1LisFromPref(key, list);

    public static void saveToSt1PrefFromList(List<int> list, string key) =>
        ScrollPagePanelUI_Com.saveToSt1PrefFromList(list, key);

    public static string setTitleName(string name) => name;

    public void setLevelsPage(int pageIdx)
    {
        states = [.. Enumerable.Range(CurrentPage - Reach, 2 * Reach + 1).Select(Read)];
        Fill(pageIdx);
    }

    /// <summary>After a turn of the page: reads only the two pages that lie ahead.</summary>
    public void setLevelsPageDirection(int pageIdx, ePage dir)
    {
        states = dir switch
        {
            ePage.prev => [Read(CurrentPage - 2), Read(CurrentPage - 1), .. states[1..^1]],
            ePage.next => [.. states[1..^1], Read(CurrentPage + 1), Read(CurrentPage + 2)],
            _ => states,
        };
        Fill(pageIdx);
    }

    static List<int> Read(int page)
    {
        List<int> stored = [];
        loadToSt1LisFromPref(SaveKeys.StagePage(page), stored);
        return stored;
    }

    void Fill(int pageIdx)
    {
        var pages = csStatic.instance.maxPg;
        btnLeft.SetActive(pageIdx >= 1);
        btnRight.SetActive(pageIdx < pages - 1);

        foreach (var (column, buttons) in Levels.Index())
        {
            var page = CurrentPage + column - Reach;
            foreach (var (slot, button) in buttons.Index())
            {
                var stage = page >= 0 && page < pages ? page * LvsCnt + slot : -1;
                button.InitSettingDatas(stage, states[column][slot] == (int)eLv1Stat.Open, false, 0);
            }
        }
    }
}
