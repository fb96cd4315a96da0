namespace FreeKick.Game;

/// <summary>Holds loose markers, outside any pattern, so that they can be reset together.</summary>
public sealed class GoalPathCore_Com : Component
{
    public List<GoalPathElement_Com> ClonePathElementCom = [];

    public void SetInitSettingPath() => ClonePathElementCom.ForEach(marker => marker.SetResetPath());
}
