namespace FreeKick.Playtest;

/// <summary>How a stage went. A bonus stage can't be lost, and has no stars.</summary>
public sealed record StageDifficulty(int Number, double WinRate, int? BestStars)
{
    public int Chapter => (Number - 1) / DifficultyCurve.StagesPerChapter + 1;
}

/// <summary>The win rates of a run of stages, and where they stray from the curve that the campaign is designed to.</summary>
/// <param name="Stages">The stages that were played, in order.</param>
/// <param name="CampaignLength">How many stages there are in all.</param>
public sealed record DifficultyCurve(StageDifficulty[] Stages, int CampaignLength)
{
    public const int StagesPerChapter = csStatic.StagesPerChapter, OpeningStages = 10, ClosingStages = 20;
    public const double LeastAtTheOpening = 0.85, LeastAtTheClose = 0.3, MostAtTheClose = 0.6, LeastOfAnyStage = 0.15;

    /// <summary>By how much luck alone may lift a chapter's two hundred plays above those of the chapter before.</summary>
    const double Luck = 0.05;

    /// <summary>
    /// The last chapters are each built some 0.07 harder than the one before, and no stage of theirs but a bonus game is easy:
    /// a stage made much easier there shows on its own, where its chapter's average would hide it.
    /// </summary>
    const int ClosingChapters = 3;
    const double MostOfALateStage = 0.9;

    public (int Number, double WinRate)[] Chapters =>
        [.. Stages.GroupBy(stage => stage.Chapter).Select(chapter => (chapter.Key, chapter.Average(stage => stage.WinRate)))];

    /// <summary>The averages are judged only when the whole campaign was played.</summary>
    public IEnumerable<string> Faults => Stages.Length == CampaignLength ? StageFaults.Concat(CurveFaults()) : StageFaults;

    IEnumerable<string> StageFaults =>
    [
        .. Stages.Where(stage => stage.WinRate < LeastOfAnyStage).Select(stage => $"stage {stage.Number} is too hard"),
        .. Stages.Where(stage => stage.BestStars < 3).Select(stage => $"stage {stage.Number} never gave three stars"),
        .. Stages.Where(stage => IsLate(stage.Chapter) && stage.BestStars != null && stage.WinRate > MostOfALateStage)
            .Select(stage => $"stage {stage.Number} is too easy for the last chapters"),
    ];

    bool IsLate(int chapter) => chapter > CampaignLength / StagesPerChapter - ClosingChapters;

    IEnumerable<string> CurveFaults()
    {
        if (Stages.Take(OpeningStages).Average(stage => stage.WinRate) < LeastAtTheOpening)
            yield return "the opening is too hard";
        if (Stages.TakeLast(ClosingStages).Average(stage => stage.WinRate) is < LeastAtTheClose or > MostAtTheClose)
            yield return "the close is too hard or too easy";
        var chapters = Chapters;
        foreach (var (before, chapter) in chapters.Zip(chapters.Skip(1)))
        {
            if (chapter.WinRate > before.WinRate + Luck)
                yield return $"chapter {chapter.Number} is easier than the one before";
            else if (IsLate(chapter.Number) && chapter.WinRate >= before.WinRate)
                yield return $"chapter {chapter.Number} is no harder than the one before";
        }
    }
}
