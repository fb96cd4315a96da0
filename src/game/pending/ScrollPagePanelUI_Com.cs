/*
 * Reports each stage as open whatever its index, and accepts the scrolling and refresh calls
 * without acting on them.
 */
namespace FreeKick.Game;

public class ScrollPagePanelUI_Com : Component
{
    public eLv1Stat GetMapIndexStat(int stageIndex) => eLv1Stat.Open;
    public static void setAttributeNextLevelInCurrentPage(eLv1Stat state) { }
    public void InitSettingScroll() { }
    public void UpdateScrollRowItem() { }
    public void SetVisibleScrollpagePanelUI() { }
}
