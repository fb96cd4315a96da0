namespace FreeKick.Game;

/// <summary>The stored states of the stage buttons, nine to a page under "stage_0", "stage_1" and so on.</summary>
public static class StagePages
{
    public const int StagesPerPage = MissionTable.StagesPerPage;

    const int Locked = (int)eLv1Stat.Lock, Open = (int)eLv1Stat.Open;

    /// <summary>
    /// A page's states. An absent page is all locked but for the game's first stage. Every integer reads as it is stored,
    /// even one that names no state of ours. A damaged page keeps every state read before the first piece that is no
    /// integer; the states lost are as on an absent page.
    /// </summary>
    /// <param name="page">The page's number.</param>
    /// <param name="lastReached">The furthest stage reached, which stays open when its state is lost.</param>
    public static List<int> Load(int page, int lastReached)
    {
        string key = SaveKeys.StagePage(page);
        var stored = Prefs.Get(key);
        if (stored is null or "" or csUtil.Vacant)
            return DefaultPage(page);

        var read = new Page(DefaultPage(page));
        if ((stored as string ?? (stored as ForeignValue)?.Text) is not { } text)
        {
            DamagedRecords.SetAside(key, $"It is not a list of {StagesPerPage} stage states.");
            read.LoseFrom(0);
        }
        else
        {
            if (stored is ForeignValue)
                read.Faults.Add(DamagedRecords.UndecodableText);
            read.Parse(text);
            if (read.Faults.Count == 0)
                return read.States;
            DamagedRecords.KeepMended(key, string.Join(" ", read.Faults));
        }

        if (lastReached >= 0 && lastReached / StagesPerPage == page && read.Lost.Contains(lastReached % StagesPerPage))
            read.States[lastReached % StagesPerPage] = Open;
        Save(page, read.States);
        return read.States;
    }

    public static void Save(int page, List<int> states) =>
        csUtil.saveStringToPref(SaveKeys.StagePage(page), csUtil.convertToStringFromIntList_pref(states));

    static List<int> DefaultPage(int page) => [page == 0 ? Open : Locked, .. Enumerable.Repeat(Locked, StagesPerPage - 1)];

    // A page as it is read: the states up to the damage, and the defaults in the slots after it, which are lost.
    sealed class Page(List<int> defaults)
    {
        public List<int> States { get; } = [];
        public HashSet<int> Lost { get; } = [];
        public List<string> Faults { get; } = [];

        public void Parse(string text)
        {
            try
            {
                csUtil.parsingFromStringToIntList_pref(text, csUtil.IntSeparator, States, out _);
                if (States.Count < StagesPerPage)
                    Faults.Add($"It holds {States.Count} stage states, not {StagesPerPage}, and the others are as on a new page.");
            }
            catch (FormatException fault)
            {
                Faults.Add($"Its piece {fault.Message} The {States.Count} before it are read, and the others are as on a new page.");
            }
            LoseFrom(States.Count);
        }

        public void LoseFrom(int slot)
        {
            for (; slot < StagesPerPage; slot++)
            {
                States.Add(defaults[slot]);
                Lost.Add(slot);
            }
        }
    }
}
