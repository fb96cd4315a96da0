namespace FreeKick.Game;

/// <summary>The help page: a story and seven lessons. It opens at its top.</summary>
public sealed class HelperInfoPanelUI_Com : Component
{
    public ScrollView Lessons = null!;

    protected override void OnShown() => Lessons.Progress = default;
}
