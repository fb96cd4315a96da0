namespace FreeKick.Art;

/// <summary>The icons and pictures of the interface, at three pixels for each unit of its layout.</summary>
static class UiArt
{
    public static void Make()
    {
        GlyphArt.Make();
        RewardArt.Make();
        ObjectiveArt.Make();
        SkillArt.Make();
        GuideArt.Make();
        LessonArt.Make();
        DecorationArt.Make();
        TileArt.Make();
        TitleArt.Make();
    }
}
