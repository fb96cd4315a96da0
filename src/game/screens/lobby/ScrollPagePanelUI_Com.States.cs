namespace FreeKick.Game;

// The stored stage states: one preference text for each page of nine stages.
public sealed partial class ScrollPagePanelUI_Com
{
    public const int RowItemLvsCnt = 9;

    /// <summary>A stage's state. Every stage below the last one reached is open, whatever its page says.</summary>
    public static eLv1Stat GetMapIndexStat(int stageIndex)
    {
        if (stageIndex < 0)
        {
            Debug.LogErrorFormat("Scroll GetmpMapIndex Stat : {0}", stageIndex);
            return eLv1Stat.Lock;
        }

        var (page, damaged) = ReadPage(KeyOfPage(stageIndex / RowItemLvsCnt));
        var state = (eLv1Stat)page[stageIndex % RowItemLvsCnt];

        // A lost page must not lock the player out of the stage that they have reached.
        var reached = stageIndex < LastReachedStage || damaged && stageIndex == LastReachedStage;
        return state == eLv1Stat.Lock && reached ? eLv1Stat.Open : state;
    }

    public static void SetAttributeCurrentLevelInStageIndex(int stageIndex, eLv1Stat state)
    {
        var key = KeyOfPage(stageIndex / RowItemLvsCnt);
        var (page, damaged) = ReadPage(key);
        if (damaged && LastReachedStage >= 0 && KeyOfPage(LastReachedStage / RowItemLvsCnt) == key)
            page[LastReachedStage % RowItemLvsCnt] = (int)eLv1Stat.Open;

        page[stageIndex % RowItemLvsCnt] = (int)state;
        saveToSt1PrefFromList(page, key);
    }

    public static void setAttributeCurrentLevelInCurrentPage(eLv1Stat state) =>
        SetAttributeCurrentLevelInStageIndex(csStatic.instance.curLevelIndex, state);

    public static void setAttributeNextLevelInCurrentPage(eLv1Stat state) =>
        SetAttributeCurrentLevelInStageIndex(csStatic.instance.curLevelIndex + 1, state);

    public static string KeyOfPage(int page) => FormattableString.Invariant($"stage_{page}");

    /// <summary>Fills the list with a page's nine states; an absent or damaged page gives the default ones.</summary>
    public static void loadToSt1LisFromPref(string key, List<int> list)
    {
        list.Clear();
        list.AddRange(ReadPage(key).States);
    }

    public static void saveToSt1PrefFromList(List<int> list, string key) =>
        csUtil.saveStringToPref(key, csUtil.convertToStringFromIntList_pref(list));

    /// <summary>A page that is absent counts as lost too: winning a stage always writes the page of the next.</summary>
    static (List<int> States, bool Damaged) ReadPage(string key)
    {
        var states = new List<int>();
        try
        {
            csUtil.parsingFromStringToIntList_pref(csUtil.loadToStringFromPref(key), csUtil.IntSeparator, states, out _);
            if (states.Count >= RowItemLvsCnt && states.TrueForAll(state => Enum.IsDefined((eLv1Stat)state)))
                return (states, false);
        }
        catch (FormatException)
        {
        }

        states = [.. new int[RowItemLvsCnt]];
        if (key == KeyOfPage(0))
            states[0] = (int)eLv1Stat.Open;
        return (states, true);
    }
}
