namespace FreeKick.Game;

/// <summary>The stored states of the stage buttons, nine to a page under "stage_0", "stage_1" and so on.</summary>
public static class StagePages
{
    public const int StagesPerPage = MissionTable.StagesPerPage;

    const int Locked = (int)eLv1Stat.Lock, Open = (int)eLv1Stat.Open, HighestState = (int)eLv1Stat.None;

    /// <summary>A page's states. An absent page is all locked but for the game's first stage.</summary>
    /// <param name="page">The page's number.</param>
    /// <param name="lastReached">The furthest stage reached, which stays open when its page is damaged.</param>
    public static List<int> Load(int page, int lastReached)
    {
        var stored = Prefs.Get(SaveKeys.StagePage(page));
        if (stored is null or "" or csUtil.Vacant)
            return DefaultPage(page);
        if (stored is string text && Parse(text) is { } states)
            return states;

        DamagedRecords.SetAside(SaveKeys.StagePage(page), $"It is not a list of {StagesPerPage} stage states.");
        states = DefaultPage(page);
        if (lastReached >= 0 && lastReached / StagesPerPage == page)
            states[lastReached % StagesPerPage] = Open;
        Save(page, states);
        return states;
    }

    public static void Save(int page, List<int> states) =>
        csUtil.saveStringToPref(SaveKeys.StagePage(page), csUtil.convertToStringFromIntList_pref(states));

    static List<int> DefaultPage(int page) => [page == 0 ? Open : Locked, .. Enumerable.Repeat(Locked, StagesPerPage - 1)];

    static List<int>? Parse(string text)
    {
        try
        {
            List<int> states = [];
            csUtil.parsingFromStringToIntList_pref(text, csUtil.IntSeparator, states, out _);
            var known = states.TrueForAll(state => state is >= Locked and <= HighestState);
            return known && states.Count >= StagesPerPage ? states : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
