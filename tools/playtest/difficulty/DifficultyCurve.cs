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

    public (int Number, double WinRate)[] Chapters =>
        [.. Stages.GroupBy(stage => stage.Chapter).Select(chapter => (chapter.Key, chapter.Average(stage => stage.WinRate)))];

    /// <summary>The averages are judged only when the whole campaign was played.</summary>
    public IEnumerable<string> Faults => Stages.Length == CampaignLength ? StageFaults.Concat(CurveFaults()) : StageFaults;

    IEnumerable<string> StageFaults =>
    [
        .. Stages.Where(stage => stage.WinRate < LeastOfAnyStage).Select(stage => $"stage {stage.Number} is too hard"),
        .. Stages.Where(stage => stage.BestStars < 3).Select(stage => $"stage {stage.Number} never gave three stars"),
    ];

    IEnumerable<string> CurveFaults()
    {
        if (Stages.Take(OpeningStages).Average(stage => stage.WinRate) < LeastAtTheOpening)
            yield return "the opening is too hard";
        if (Stages.TakeLast(ClosingStages).Average(stage => stage.WinRate) is < LeastAtTheClose or > MostAtTheClose)
            yield return "the close is too hard or too easy";
        foreach (var (before, chapter) in Chapters.Zip(Chapters.Skip(1)))
        {
            if (chapter.WinRate > before.WinRate + Luck)
                yield return $"chapter {chapter.Number} is easier than the one before";
        }
    }
}
