namespace FreeKick.Game;

/// <summary>The stored states of the stage buttons, nine to a page under "stage_0", "stage_1" and so on.</summary>
public static class StagePages
{
    public const int StagesPerPage = MissionTable.StagesPerPage;

    const int Locked = (int)eLv1Stat.Lock, Open = (int)eLv1Stat.Open, HighestState = (int)eLv1Stat.None;

    /// <summary>
    /// A page's states. An absent page is all locked but for the game's first stage. A damaged one keeps the states read
    /// before the damage, and the rest are as on an absent page.
    /// </summary>
    /// <param name="page">The page's number.</param>
    /// <param name="lastReached">The furthest stage reached, which stays open when its page is damaged.</param>
    public static List<int> Load(int page, int lastReached)
    {
        string key = SaveKeys.StagePage(page);
        var stored = Prefs.Get(key);
        if (stored is null or "" or csUtil.Vacant)
            return DefaultPage(page);

        List<int> states = [];
        if (stored is not string text)
            DamagedRecords.SetAside(key, $"It is not a list of {StagesPerPage} stage states.");
        else if (Parse(text, states) is { } fault)
            DamagedRecords.KeepMended(key, $"{fault} The first {states.Count} are kept, and the others are as on a new page.");
        else
            return states;

        List<int> mended = [.. states, .. DefaultPage(page).Skip(states.Count)];
        if (lastReached >= 0 && lastReached / StagesPerPage == page && lastReached % StagesPerPage >= states.Count)
            mended[lastReached % StagesPerPage] = Open;
        Save(page, mended);
        return mended;
    }

    public static void Save(int page, List<int> states) =>
        csUtil.saveStringToPref(SaveKeys.StagePage(page), csUtil.convertToStringFromIntList_pref(states));

    static List<int> DefaultPage(int page) => [page == 0 ? Open : Locked, .. Enumerable.Repeat(Locked, StagesPerPage - 1)];

    // Reads the states up to the first that is none, and says what is amiss there.
    static string? Parse(string text, List<int> states)
    {
        try
        {
            csUtil.parsingFromStringToIntList_pref(text, csUtil.IntSeparator, states, out _);
        }
        catch (FormatException fault)
        {
            return $"Its piece {fault.Message}";
        }

        int unknown = states.FindIndex(state => state is < Locked or > HighestState);
        if (unknown >= 0)
        {
            string fault = $"Its piece \"{states[unknown]}\" is no stage state.";
            states.RemoveRange(unknown, states.Count - unknown);
            return fault;
        }
        return states.Count < StagesPerPage ? $"It holds {states.Count} stage states, not {StagesPerPage}." : null;
    }
}
